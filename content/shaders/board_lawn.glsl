// The board: a chequered lawn within a low edging.
#include "board"

uniform vec4 _EdgingColor;
#flat _EdgingColor

#ifdef FRAGMENT
const float EDGING = 0.12;
const float EDGING_HEIGHT = 0.07;
const float LINE = 0.022;

void main()
{
    float outside = Outside(v_Place);
    if (min(outside, Outside(v_Place + vec2(0.0, EDGING_HEIGHT))) > EDGING + LINE)
        discard;

    vec2 cell = floor(v_Place + _Cells * 0.5);
    vec3 color = mix(_LawnColor.rgb, vec3(1.0), 0.16 + 0.09 * mod(cell.x + cell.y, 2.0));
    color = mix(color, _GridColor.rgb, step(-LINE, outside));
    color = mix(color, _EdgingColor.rgb, step(0.0, outside));
    color = mix(color, _GridColor.rgb * 0.92, step(EDGING, outside));
    o_Color = vec4(Shadowed(color, v_Shadow), 1.0);
}
#endif
