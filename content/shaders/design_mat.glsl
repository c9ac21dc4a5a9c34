// The drawing mat under a design: ruled where the level may grow, plain beyond, with the board's shadow on it.
#include "common"

uniform vec4 _Allowed; // Like _Board: the middle on the ground, then half the size.
uniform vec4 _Board;
#flat _Allowed _Board

varying vec2 v_Place;

#ifdef VERTEX
void main()
{
    v_Place = WorldPosition().xz;
    gl_Position = ClipPosition();
}
#else
const vec3 DESK = vec3(0.16, 0.27, 0.40);
const vec3 MAT = vec3(0.23, 0.42, 0.58);
const vec3 CHALK = vec3(0.80, 0.92, 0.98);
const float MARGIN = 0.3;
const vec2 SHADOW_OFFSET = vec2(0.06, -0.16);

float Outside(vec2 place, vec4 box, float rounding)
{
    vec2 beyond = abs(place - box.xy) - box.zw + rounding;
    return length(max(beyond, 0.0)) + min(max(beyond.x, beyond.y), 0.0) - rounding;
}

void main()
{
    float pixel = length(fwidth(v_Place)) * 0.5;
    float outside = Outside(v_Place, _Allowed, 0.1);
    vec2 toLine = abs(fract(v_Place) - 0.5);
    float ruled = 1.0 - smoothstep(0.0, pixel * 1.5, min(toLine.x, toLine.y) - 0.004);
    float border = 1.0 - smoothstep(0.0, pixel * 1.5, abs(outside) - 0.012);

    vec3 color = DESK * mix(0.8, 1.0, smoothstep(0.0, 0.5, Outside(v_Place - SHADOW_OFFSET, _Allowed, 0.1) - MARGIN + 0.15));
    color = mix(MAT, color, smoothstep(-pixel, pixel, outside - MARGIN));
    color = mix(color, CHALK, max(0.2 * ruled * step(outside, 0.0), 0.55 * border));
    color *= mix(0.62, 1.0, smoothstep(0.0, 0.42, Outside(v_Place - SHADOW_OFFSET, _Board, 0.2)));
    o_Color = vec4(color, 1.0);
}
#endif
