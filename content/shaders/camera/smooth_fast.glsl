// Fast approximate anti-aliasing: finds which way an edge runs from the brightness around a pixel, and blurs along it.
#include "pass"

#ifdef FRAGMENT
const float LEAST_CONTRAST = 0.04;
const float LONGEST_BLUR = 3.0;

vec4 At(vec2 offset) { return textureLod(_MainTex, (gl_FragCoord.xy + offset) * _TargetSize.zw, 0.0); }

void main()
{
    vec4 middle = texelFetch(_MainTex, Pixel(), 0);
    vec4 corners = LUMA * mat4x3(At(vec2(-0.5)).rgb, At(vec2(0.5, -0.5)).rgb, At(vec2(-0.5, 0.5)).rgb, At(vec2(0.5)).rgb);
    float brightness = dot(middle.rgb, LUMA);
    float darkest = min(brightness, min(min(corners.x, corners.y), min(corners.z, corners.w)));
    float lightest = max(brightness, max(max(corners.x, corners.y), max(corners.z, corners.w)));

    vec2 slope = vec2(corners.y + corners.w - corners.x - corners.z, corners.z + corners.w - corners.x - corners.y);
    vec2 along = vec2(-slope.y, slope.x) / max(length(slope), 1e-4);

    // The nearer an edge is to level or upright, the longer its steps, and the farther the blur must reach.
    vec2 far = along * min(0.5 / max(min(abs(along.x), abs(along.y)), 1e-3), LONGEST_BLUR);
    vec4 narrow = (At(along * 0.5) + At(along * -0.5)) * 0.5;
    vec4 wide = (narrow + (At(far) + At(-far)) * 0.5) * 0.5;
    float wideBrightness = dot(wide.rgb, LUMA);
    vec4 blurred = wideBrightness < darkest || wideBrightness > lightest ? narrow : wide;
    o_Color = lightest - darkest < LEAST_CONTRAST ? middle : blurred;
}
#endif
