// What a river's water and its ripples share. u is the distance from the mouth, v runs from bank to bank.
#include "common"
#include "shadows"
#include "ground"

uniform sampler2D _MainTex; // The floor's bake.
uniform vec3 _Floor; // Its middle (x, z) and its side.
uniform vec4 _FoamColor1;
#flat _FoamColor1

varying vec2 v_Uv;
varying vec2 v_FloorUv;
varying vec3 v_Shadow;

#ifdef VERTEX
void main()
{
    v_Uv = a_Uv;
    v_FloorUv = (WorldPosition().xz - _Floor.xy) / _Floor.z + 0.5;
    v_Shadow = ShadowCoordinates(WorldPosition(), a_Normal);
    gl_Position = ClipPosition();
}
#else
float Inland() { return mix(FARTHEST, UnpackDistance(textureLod(_MainTex, v_FloorUv, 0.0).g), _Water); }
#endif
