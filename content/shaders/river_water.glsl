// A river's bed: sandy banks, a thread of foam, and water that takes the sea's colour at its mouth.
#include "river"

uniform vec4 _WaterColor;
uniform vec4 _SandColor;
#flat _WaterColor _SandColor

#ifdef FRAGMENT
const float WATER = 0.62;
const float FOAM = 0.06;
const float MOUTH = 0.36;
const float SHADOW_ON_WATER = 0.5;

void main()
{
    float inland = Inland();
    float side = v_Uv.y * 2.0 - 1.0;
    float across = abs(side) + 0.04 * sin(v_Uv.x * 2.3 + sign(side)) + 0.02 * sin(v_Uv.x * 5.9);
    float water = WATER + 0.25 * smoothstep(0.9, -0.2, inland);
    if (across > 0.94 || inland < (across < water - FOAM ? -MOUTH : 0.0))
        discard;

    vec3 color = mix(_WaterColor.rgb, _FoamColor1.rgb, 0.18 * step(0.36, across));
    color = mix(color, mix(_OuterWaterColor.rgb, _WaveColor.rgb, 0.34), smoothstep(0.9, 0.0, inland));
    color = mix(color, _FoamColor1.rgb, 0.85 * step(water - FOAM, across));
    color = mix(color, _SandColor.rgb, step(water, across));
    o_Color = vec4(Darkened(color, GroundShadow(v_Shadow) * mix(SHADOW_ON_WATER, 1.0, step(water, across))), 1.0);
}
#endif
