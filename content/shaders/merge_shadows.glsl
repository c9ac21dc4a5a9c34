// Keeps whichever of the static and the moving casters is nearer the light.
#include "pass"

uniform sampler2D _StaticTex;

#ifdef FRAGMENT
void main() { o_Color = vec4(1.0 - min(texelFetch(_MainTex, Pixel(), 0).r, texelFetch(_StaticTex, Pixel(), 0).r)); }
#endif
