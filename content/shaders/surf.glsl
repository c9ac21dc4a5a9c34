// Broken lines of foam that roll in to the shore. u goes once round the island, v out to sea.
#include "uv"

uniform vec4 _WaveColor;
#flat _WaveColor _Time

#ifdef FRAGMENT
const float TAU = 6.2831853;
const float WAVES_A_SECOND = 0.16;

void main()
{
    float around = v_Uv.x * TAU;
    float phase = v_Uv.y * 1.4 + _Time * WAVES_A_SECOND + 0.12 * sin(around * 9.0);
    float breaks = sin(around * 21.0 + floor(phase) * 2.4);
    float life = smoothstep(1.0, 0.7, v_Uv.y) * smoothstep(0.2, 0.4, v_Uv.y);
    float thickness = 0.06 * life * (breaks + 0.55) - 0.01;
    float foam = clamp((thickness - abs(fract(phase) - 0.5)) * 50.0, 0.0, 1.0);
    o_Color = Premultiplied(vec4(_WaveColor.rgb, 0.75 * foam));
}
#endif
