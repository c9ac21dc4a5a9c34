// Morphological anti-aliasing, second pass: follows each edge of a pixel to its two ends, takes it for one step of a
// slanted line, and mixes in as much of the pixel across the edge as that line cuts off.
#include "pass"
#flat _TargetSize

uniform sampler2D _Edges;

#ifdef FRAGMENT
const int LONGEST_SEARCH = 12;

// Whether there is an edge between the pixel at an offset and its neighbour one step away.
bool IsEdge(ivec2 offset, ivec2 towards)
{
    return dot(Neighbour(_Edges, offset + max(towards, 0)).rg, vec2(abs(towards))) > 0.5;
}

// How many pixels on the edge ends, and whether it then turns to this pixel's side (1) or away (-1).
vec2 FindEnd(ivec2 along, ivec2 across)
{
    int steps = 0;
    while (steps < LONGEST_SEARCH && IsEdge(along * (steps + 1), across))
        steps++;
    float turn = float(IsEdge(along * steps, along)) - float(IsEdge(along * steps + across, along));
    return vec2(float(steps) + 0.5, steps < LONGEST_SEARCH ? turn : 0.0);
}

float CutOff(ivec2 across)
{
    vec2 first = FindEnd(across.yx, across);
    vec2 second = FindEnd(-across.yx, across);
    float middle = (first.x + second.x) * 0.5;

    // From an end that turns our way the line falls from half a pixel to nothing at the middle of the step.
    vec2 near = vec2(first.x, second.x) - 0.5;
    vec2 far = min(near + 1.0, middle);
    vec2 area = max(far - near, 0.0) * 0.5 * (1.0 - (near + far) * 0.5 / middle);
    return dot(area, step(0.5, vec2(first.y, second.y)));
}

void main()
{
    vec4 own = Neighbour(_MainTex, ivec2(0));
    vec4 sides = vec4(Neighbour(_Edges, ivec2(0)).rg, Neighbour(_Edges, ivec2(1, 0)).r, Neighbour(_Edges, ivec2(0, 1)).g);
    vec4 mixedIn = vec4(0.0);
    float total = 0.0;
    while (sides != vec4(0.0))
    {
        vec4 side = sides.x > 0.0 ? vec4(1, 0, 0, 0) : sides.y > 0.0 ? vec4(0, 1, 0, 0) : vec4(0, 0, sides.z, 1.0 - sides.z);
        ivec2 across = ivec2(side.zw - side.xy);
        float share = CutOff(across);
        mixedIn += (Neighbour(_MainTex, across) - own) * share;
        total += share;
        sides *= 1.0 - side;
    }

    Put(own + mixedIn / max(1.0, total * 1.6));
}
#endif
