// Puts a camera's finished picture on its target, graded.
#include "pass"

uniform mat4 _Grading;
uniform float _Vignette;
#flat _Grading _Vignette _TargetSize

#ifdef FRAGMENT
void main()
{
    vec4 color = texelFetch(_MainTex, Pixel(), 0);
    vec2 fromMiddle = gl_FragCoord.xy * _TargetSize.zw - 0.5;
    float corner = 2.0 * dot(fromMiddle, fromMiddle);
    o_Color = vec4((_Grading * color).rgb * (1.0 - _Vignette * corner * corner), color.a);
}
#endif
