// The open sea of the floor, which costs a fraction of the rest: drawn first, it leaves the floor to shade only the
// pixels that it discards, and gives the others the colour that the floor would.
#include "uv"
#include "shadows"
#include "ground"
#include "ground_paint"

uniform sampler2D _MainTex;

#ifdef FRAGMENT
void main()
{
    vec4 fields = textureLod(_MainTex, v_Uv, 0.0);
    float inland = UnpackDistance(fields.g);
    float behind = UnpackDistance(fields.a);
    float waterline = max(inland, behind);

    // Where neither the land, nor its bank, nor a shadow reaches, the floor paints the sea alone.
    if (_Water != 1.0 || Above(inland) > 0.0 || Above(behind) > 0.0 || waterline > -SHADOW_REACH)
        discard;
    o_Color = vec4(Sea(waterline, Fleck((v_Uv - 0.5) * BAKED_SIDE, fields.b)), 1.0);
}
#endif
