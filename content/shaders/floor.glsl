// The island and the sea, painted from baked fields.
#include "common"
#include "shadows"
#include "ground"
#include "ground_paint"

uniform sampler2D _MainTex;

varying vec2 v_Uv;
varying vec3 v_Shadow;

#ifdef VERTEX
void main()
{
    v_Uv = a_Uv;
    v_Shadow = ShadowCoordinates(WorldPosition(), a_Normal);
    gl_Position = ClipPosition();
}
#else
void main()
{
    vec3 ground = PaintGround(textureLod(_MainTex, v_Uv, 0.0), (v_Uv - 0.5) * BAKED_SIDE, GroundShadow(v_Shadow));
    o_Color = vec4(ground, 1.0);
}
#endif
