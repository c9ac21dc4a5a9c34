// A texture times the vertex colour and a tint.
#include "common"

uniform sampler2D _MainTex;
uniform vec4 _Color = vec4(1.0);

varying vec2 v_Uv;
varying vec4 v_Color;

#ifdef VERTEX
void main()
{
    v_Uv = a_Uv;
    v_Color = Premultiplied(a_Color * _Color);
    gl_Position = ClipPosition();
}
#else
void main() { o_Color = texture(_MainTex, v_Uv) * v_Color; }
#endif
