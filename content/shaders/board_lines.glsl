// The board's grid lines, which end where the cells do.
#include "board"

#ifdef FRAGMENT
void main()
{
    if (Outside(v_Place) > -0.02)
        discard;

    o_Color = vec4(Shadowed(mix(_LawnColor.rgb, _GridColor.rgb, 0.45), v_Shadow), 1.0);
}
#endif
