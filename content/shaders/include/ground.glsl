// How an island is painted from its fields. The fields are smooth, so the bands cut from them are sharp at any zoom.
//   r: the height that chooses the band     g: the distance inland
//   b: where light (high) and dark (low) flecks gather     a: the distance inland a little further from the viewer

const float BAKED_SIDE = 48.0;
const float HIGHEST = 2.0;
const float FARTHEST = 8.0;

uniform float _Water;
uniform vec4 _OuterWaterColor;
uniform vec4 _WaveColor;
#flat _Water _OuterWaterColor _WaveColor

float PackDistance(float inland) { return 0.5 + 0.5 * inland / FARTHEST; }

float UnpackDistance(float stored) { return (stored * 2.0 - 1.0) * FARTHEST; }

vec3 Hash(vec2 cell)
{
    vec3 p = fract(cell.xyx * vec3(0.1137, 0.1371, 0.0913));
    p += dot(p, p.yzx + 27.17);
    return fract((p.xxy + p.yzz) * p.zyx);
}

#ifdef FRAGMENT
// 0 below zero and 1 above, blended over one pixel.
float Above(float value) { return clamp(value / max(fwidth(value), 1e-6) + 0.5, 0.0, 1.0); }

vec3 SeaColor(float inland)
{
    const float SHALLOWS = 0.55;
    const float SHELF = 1.5;
    return mix(_OuterWaterColor.rgb, _WaveColor.rgb, 0.14 * Above(inland + SHELF) + 0.2 * Above(inland + SHALLOWS));
}
#endif
