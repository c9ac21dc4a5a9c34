// Streaks of foam that drift down a river in three lanes.
#include "river"
#flat _Time

#ifdef FRAGMENT
void main()
{
    float lane = floor(v_Uv.y * 3.0);
    float along = v_Uv.x * 0.8 + _Time * (lane == 1.0 ? 0.3 : 0.2) + lane * 0.37;
    vec2 fromMiddle = (fract(vec2(along, v_Uv.y * 3.0)) - 0.5) / vec2(0.16, 0.11);
    float streak = clamp((1.0 - length(fromMiddle)) * 3.0, 0.0, 1.0) * smoothstep(0.0, 0.6, Inland());
    o_Color = Premultiplied(vec4(_FoamColor1.rgb, 0.6 * streak));
}
#endif
