// Works out an island's fields from noise. A bake (no shadows) keeps the fields; otherwise they are painted at once.
#include "common"
#include "shadows"
#include "ground"
#include "ground_paint"

const int SHORE_POINTS = 128;

uniform float _Shore[SHORE_POINTS];
uniform float _Scale;
uniform float _Scale3;
uniform float _DistortionStrength;
uniform float _UseShadows;
uniform vec4 _GlobalTilingOffset;
uniform vec4 _PerlinTilingOffset;
uniform vec4 _WhiteNoiseOffset;
uniform vec4 _BlackNoiseOffset;
uniform vec4 _RotationData;

varying vec2 v_Place;
varying vec3 v_Shadow;

#ifdef VERTEX
void main()
{
    v_Place = (a_Uv - 0.5) * BAKED_SIDE;
    v_Shadow = ShadowCoordinates(WorldPosition(), a_Normal);
    gl_Position = ClipPosition();
}
#else
const float TAU = 6.2831853;
const float SHIFT_PER_OFFSET = 0.25;
const float BANK_HEIGHT = 0.2;

// Three channels of smooth noise, from -1 to 1.
vec3 Noise(vec2 place)
{
    vec2 cell = floor(place);
    vec2 t = smoothstep(0.0, 1.0, place - cell);
    vec3 below = mix(Hash(cell), Hash(cell + vec2(1, 0)), t.x);
    vec3 above = mix(Hash(cell + vec2(0, 1)), Hash(cell + 1.0), t.x);
    return 2.0 * mix(below, above, t.y) - 1.0;
}

vec2 Turned(vec2 place)
{
    vec2 shifted = place - _GlobalTilingOffset.zw * SHIFT_PER_OFFSET;
    return vec2(dot(_RotationData.xy, shifted), dot(_RotationData.zw, shifted));
}

float Inland(vec2 turned)
{
    vec2 onIsland = turned * abs(_GlobalTilingOffset.xy) + 1e-5;
    float around = fract(atan(onIsland.y, onIsland.x) / TAU) * float(SHORE_POINTS);
    int index = int(around) % SHORE_POINTS;
    float radius = mix(_Shore[index], _Shore[(index + 1) % SHORE_POINTS], fract(around));
    return length(turned) * (radius / length(onIsland) - 1.0);
}

vec4 Fields(vec2 place)
{
    vec2 turned = Turned(place);
    float inland = Inland(turned);

    vec2 spot = turned * _PerlinTilingOffset.xy * sqrt(abs(_GlobalTilingOffset.x * _GlobalTilingOffset.y));
    vec3 swirl = Noise(spot * (0.35 + 0.1 * abs(_Scale3)) + _PerlinTilingOffset.wz);
    vec2 bent = mat2(0.8, 0.6, -0.6, 0.8) * spot + swirl.xy * _DistortionStrength;
    float hills = Noise(bent * (0.12 + 0.055 * abs(_Scale)) + _PerlinTilingOffset.zw).x + 0.3 * swirl.z;

    // The land rises quickly from the beach and then levels out; the hills grow with it, so the beach is never lost.
    float height = (1.0 - exp(-max(inland, 0.0) / 1.5)) * (1.2 + 0.42 * hills);
    float flecks = max(Noise(spot * 0.4 + _WhiteNoiseOffset.xy).x, 0.0) - max(Noise(spot * 0.4 + _BlackNoiseOffset.xy).x, 0.0);
    float behind = Inland(Turned(place + vec2(0.0, BANK_HEIGHT)));
    return clamp(vec4(height / HIGHEST, PackDistance(inland), 0.5 + 0.5 * flecks, PackDistance(behind)), 0.0, 1.0);
}

void main()
{
    o_Color = Fields(v_Place);
    if (_UseShadows > 0.0)
        o_Color = vec4(PaintGround(o_Color, v_Place, GroundShadow(v_Shadow)), 1.0);
}
#endif
