// Looks up the merged shadow map, which holds how near the light each caster is: 1 nearest, 0 for none.

uniform mat4 _CustomShadowsMatrix;
uniform sampler2D _CustomShadowsTex;
uniform vec4 _CustomShadowsColor = vec4(0.55, 0.58, 0.78, 1.0);
uniform float _CustomShadowsCutoff = 0.3;
uniform float _ShadowMapTexelSize;
uniform float _UseShadowmap;

// For the vertex shader: where a point lies in the map. It is lifted off its surface, which would otherwise shade itself.
vec3 ShadowCoordinates(vec3 world, vec3 normal)
{
    const float LIFT_IN_TEXELS = 1.6;
    float mapsPerUnit = length(vec3(_CustomShadowsMatrix[0].x, _CustomShadowsMatrix[1].x, _CustomShadowsMatrix[2].x));
    float texel = 2.0 * _ShadowMapTexelSize / max(mapsPerUnit, 1e-4);
    return (_CustomShadowsMatrix * vec4(world + normal * texel * LIFT_IN_TEXELS, 1.0)).xyz;
}

// What a colour is multiplied by in full shadow: the palette's hue, but never so dark that it hides the puzzle.
vec3 ShadowTint()
{
    const float DEEPEST = 0.33;
    float depth = 1.0 - dot(_CustomShadowsColor.rgb, LUMA);
    return mix(vec3(1.0), _CustomShadowsColor.rgb, min(_CustomShadowsColor.a, DEEPEST / max(depth, 1e-3)));
}

#ifdef FRAGMENT
// 0 in the sun, 1 in shadow.
float Shadow(vec3 coordinates)
{
    const float EDGE_SOFTNESS = 0.3;
    if (_UseShadowmap == 0.0 || _ShadowMapTexelSize == 0.0)
        return 0.0;

    float size = 0.5 / _ShadowMapTexelSize;
    vec2 place = clamp(coordinates.xy * size - 0.5, 0.0, size - 1.001);
    ivec2 texel = ivec2(place);
    vec4 casters = vec4(
        texelFetch(_CustomShadowsTex, texel, 0).r, texelFetch(_CustomShadowsTex, texel + ivec2(1, 0), 0).r,
        texelFetch(_CustomShadowsTex, texel + ivec2(0, 1), 0).r, texelFetch(_CustomShadowsTex, texel + ivec2(1, 1), 0).r);
    vec4 hidden = step(max(coordinates.z, 0.001), casters);
    vec2 columns = mix(hidden.xy, hidden.zw, fract(place.y));
    float share = mix(columns.x, columns.y, fract(place.x));

    // Beyond the map all is sunlit; a caster on its border would otherwise be smeared out to the horizon.
    share *= float(clamp(coordinates.xy, 0.0, 1.0) == coordinates.xy);
    return smoothstep(_CustomShadowsCutoff - EDGE_SOFTNESS, _CustomShadowsCutoff + 2.0 * EDGE_SOFTNESS, share);
}

vec3 Shadowed(vec3 color, vec3 coordinates) { return color * mix(vec3(1.0), ShadowTint(), Shadow(coordinates)); }
#endif
