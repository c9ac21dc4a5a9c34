// Bands of ground, flecks, the bank and the sea, from the fields that "ground" describes.

const int MOST_BANDS = 5;

uniform vec4 Colors[MOST_BANDS];
uniform float Offsets[MOST_BANDS - 1];
uniform float _BandCount;
uniform float _EdgeWidth;
#flat Colors Offsets _BandCount _EdgeWidth

#ifdef FRAGMENT
// The offsets may come in any order: the band is the number of them that lie above the height.
vec3 Bands(float height)
{
    const float EDGE_SHADE = 0.025;
    float blur = max(fwidth(height), 1e-6);
    float band = 0.0;
    float edge = 0.0;
    for (int i = 0; i < MOST_BANDS - 1; i++)
    {
        float gap = float(i + 1) < _BandCount ? Offsets[i] - height : -HIGHEST;
        band += clamp(gap / blur + 0.5, 0.0, 1.0);
        edge = max(edge, clamp((_EdgeWidth - abs(gap)) / blur, 0.0, 1.0));
    }

    vec3 color = Colors[0].rgb;
    for (int i = 1; i < MOST_BANDS; i++)
        color = mix(color, Colors[i].rgb, clamp(band - float(i - 1), 0.0, 1.0));
    return color * (1.0 - EDGE_SHADE * edge);
}

// A short stroke of the brush in some of the cells of a grid: 1 for a light one, -1 for a dark one.
float Fleck(vec2 place, float gathering)
{
    const float CELL = 0.5;
    const vec2 SHAPE = vec2(0.2, 0.1);
    vec3 chance = Hash(floor(place / CELL));
    vec2 fromMiddle = (fract(place / CELL) - 0.25 - 0.5 * chance.xy) / SHAPE;
    float inside = clamp((0.6 + 0.4 * chance.x - length(fromMiddle)) * 5.0, 0.0, 1.0);
    float lean = gathering * 2.0 - 1.0;
    return inside * step(chance.z, abs(lean) * 1.2) * sign(lean);
}

// How far out to sea a shadow still shows, faintly.
const float SHADOW_REACH = 0.45;

// The sea at a distance inland (negative out there), with the foam along the shore and the flecks further out.
vec3 Sea(float waterline, float fleck)
{
    const float FOAM = 0.07;
    return mix(SeaColor(waterline), _WaveColor.rgb,
        max(0.85 * Above(waterline + FOAM), 0.22 * abs(fleck) * step(waterline, -1.0)));
}

vec3 PaintGround(vec4 fields, vec2 place, float shadow)
{
    float inland = UnpackDistance(fields.g);
    float behind = UnpackDistance(fields.a);
    float fleck = Fleck(place, fields.b);

    vec3 land = Bands(fields.r * HIGHEST);
    vec3 bank = land * mix(land, ShadowTint(), 0.5) * 0.86;
    land = fleck > 0.0 ? mix(land, vec3(1.0), 0.2 * fleck) : land * (1.0 + 0.08 * fleck);

    float waterline = max(inland, behind);
    vec3 sea = Sea(waterline, fleck);
    vec3 island = mix(mix(sea, bank, Above(behind)), land, Above(inland));

    vec3 color = mix(land, island, _Water);
    if (shadow > 0.0)
    {
        // Water holds a shadow faintly, and only by the shore: further out it would look like a thing of its own.
        float held = waterline > 0.0 ? 1.0 : 0.5 * smoothstep(-SHADOW_REACH, 0.0, waterline);
        color = Darkened(color, shadow * mix(1.0, held, _Water));
    }

    return color;
}
#endif
