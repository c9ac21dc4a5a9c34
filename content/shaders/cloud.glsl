// Flat colour, which no light or shadow reaches.
#include "common"

uniform vec4 _Color = vec4(1.0);

varying vec3 v_Color;

#ifdef VERTEX
void main()
{
    v_Color = a_Color.rgb * _Color.rgb;
    gl_Position = ClipPosition();
}
#else
void main() { o_Color = vec4(v_Color, 1.0); }
#endif
