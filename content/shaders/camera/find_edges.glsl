// Morphological anti-aliasing, first pass: red marks an edge on a pixel's left, green one below it.
#include "pass"
#flat _TargetSize

#ifdef FRAGMENT
const float LEAST_CONTRAST = 0.05;

// An edge beside a much stronger one is only that one's fringe.
const float WEAKEST_SHARE = 0.4;

float Contrast(vec4 from, ivec2 offset)
{
    vec3 difference = abs(from.rgb - Neighbour(_MainTex, offset).rgb);
    return max(difference.r, max(difference.g, difference.b));
}

void main()
{
    vec4 middle = Neighbour(_MainTex, ivec2(0));
    vec2 before = vec2(Contrast(middle, ivec2(-1, 0)), Contrast(middle, ivec2(0, -1)));
    vec2 after = vec2(Contrast(middle, ivec2(1, 0)), Contrast(middle, ivec2(0, 1)));
    o_Color = vec4(step(max(after * WEAKEST_SHARE, LEAST_CONTRAST), before), 0.0, 1.0);
}
#endif
