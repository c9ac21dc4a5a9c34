// Flat cloud. The darker a vertex, the more it takes of the palette's shadow tint.
#include "common"
#include "shadows"

uniform vec4 _Color = vec4(1.0);

varying vec3 v_Color;

#ifdef VERTEX
void main()
{
    v_Color = _Color.rgb * mix(ShadowTint(), vec3(1.0), a_Color.rgb);
    gl_Position = ClipPosition();
}
#else
void main() { o_Color = vec4(v_Color, 1.0); }
#endif
