// What the board's lawn and its grid lines share: a place in cells, from the middle of the board.
#include "common"
#include "shadows"

uniform vec2 _Cells; // With the border of one cell on each side.
uniform vec4 _GridColor;
uniform vec4 _LawnColor;
#flat _Cells _GridColor _LawnColor

varying vec2 v_Place;
varying vec3 v_Shadow;

#ifdef VERTEX
void main()
{
    v_Place = (a_Uv - 0.5) * _Cells;
    v_Shadow = ShadowCoordinates(WorldPosition(), a_Normal);
    gl_Position = ClipPosition();
}
#else
// The distance outside the cells, whose corners are rounded.
float Outside(vec2 place)
{
    const float ROUNDING = 0.12;
    vec2 beyond = abs(place) - (_Cells * 0.5 - 1.0) + ROUNDING;
    return length(max(beyond, 0.0)) + min(max(beyond.x, beyond.y), 0.0) - ROUNDING;
}
#endif
