// Looks up the merged shadow map, which holds how near the light each caster is: 1 nearest, 0 for none.

uniform mat4 _CustomShadowsMatrix;
uniform sampler2D _CustomShadowsTex;
uniform vec4 _CustomShadowsColor = vec4(0.55, 0.58, 0.78, 1.0);
uniform float _CustomShadowsCutoff = 0.3;
uniform float _ShadowMapTexelSize;
uniform float _UseShadowmap;
#flat _CustomShadowsColor _CustomShadowsCutoff _ShadowMapTexelSize _UseShadowmap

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

// A tint alone turns its opposite colour grey, so the richer a colour is, the more it deepens in its own hue instead.
vec3 ShadowTintOn(vec3 color)
{
    const float OWN_HUE = 0.55;
    const float LIGHTNESS = 1.1;
    vec3 hue = color / max(max(color.r, color.g), max(color.b, 0.01));
    float richness = min(3.5 * (1.0 - min(min(hue.r, hue.g), hue.b)), 1.0);
    return mix(ShadowTint(), LIGHTNESS * dot(ShadowTint(), LUMA) * hue, OWN_HUE * richness);
}

#ifdef FRAGMENT
// 1 if a caster in this texel is nearer the light than the given depth.
float Hidden(ivec2 texel, float depth) { return step(depth, texelFetch(_CustomShadowsTex, texel, 0).r); }

// The same for a texel and those right of it, above it, and both: x above, y above and right, z right, w the texel.
vec4 HiddenAround(ivec2 texel, float depth)
{
#ifdef GL_ARB_texture_gather
    // The corner between the four middles, which picks the same four however a coordinate is rounded.
    vec2 corner = (vec2(texel) + 1.0) * 2.0 * _ShadowMapTexelSize;
    return step(vec4(depth), textureGather(_CustomShadowsTex, corner));
#else
    return vec4(Hidden(texel + ivec2(0, 1), depth), Hidden(texel + 1, depth), Hidden(texel + ivec2(1, 0), depth),
        Hidden(texel, depth));
#endif
}

// From the share of a place that is hidden to its shadow: 0 in the sun, 1 in shadow.
float Shade(float share, vec3 coordinates)
{
    const float EDGE_SOFTNESS = 0.2;
    // Beyond the map all is sunlit; a caster on its border would otherwise be smeared out to the horizon.
    share *= float(clamp(coordinates.xy, 0.0, 1.0) == coordinates.xy);
    return smoothstep(_CustomShadowsCutoff - EDGE_SOFTNESS, _CustomShadowsCutoff + 2.5 * EDGE_SOFTNESS, share);
}

// The shadow on a model, from the four nearest texels.
float Shadow(vec3 coordinates)
{
    if (_UseShadowmap == 0.0 || _ShadowMapTexelSize == 0.0)
        return 0.0;

    float size = 0.5 / _ShadowMapTexelSize;
    float depth = max(coordinates.z, 0.001);
    vec2 place = clamp(coordinates.xy * size - 0.5, 0.0, size - 1.001);
    vec4 hidden = HiddenAround(ivec2(place), depth);
    vec2 columns = mix(hidden.wz, hidden.xy, fract(place.y));
    return Shade(mix(columns.x, columns.y, fract(place.x)), coordinates);
}

// The shadow on the ground, where steps in its edge would show: there, and only there, nine texels round them off.
float GroundShadow(vec3 coordinates)
{
    if (_UseShadowmap == 0.0 || _ShadowMapTexelSize == 0.0)
        return 0.0;

    float size = 0.5 / _ShadowMapTexelSize;
    float depth = max(coordinates.z, 0.001);
    vec2 place = clamp(coordinates.xy * size, 1.0, size - 1.001);
    ivec2 texel = ivec2(place);
    vec4 below = HiddenAround(texel - 1, depth);
    vec4 above = HiddenAround(texel, depth);
    vec4 corners = vec4(below.w, Hidden(texel + ivec2(1, -1), depth), Hidden(texel + ivec2(-1, 1), depth), above.y);
    float share = corners.x;
    if (corners != corners.xxxx)
    {
        vec2 after = 0.5 * fract(place) * fract(place), before = after + 0.5 - fract(place), own = 1.0 - before - after;
        vec3 across = vec3(before.x, own.x, after.x);
        share = dot(across, before.y * vec3(corners.x, below.z, corners.y)
            + own.y * vec3(below.x, above.w, above.z)
            + after.y * vec3(corners.z, above.x, corners.w));
    }

    return Shade(share, coordinates);
}

vec3 Darkened(vec3 color, float shadow)
{
    if (shadow > 0.0)
        color *= mix(vec3(1.0), ShadowTintOn(color), shadow);
    return color;
}

vec3 Shadowed(vec3 color, vec3 coordinates) { return Darkened(color, GroundShadow(coordinates)); }
#endif
