// Fast approximate anti-aliasing: finds the edge that a pixel lies on from the brightness around it, looks a short way
// along it for the end of its step, and takes its colour from that much nearer the other side.
#include "pass"
#flat _TargetSize

#ifdef FRAGMENT
const float LEAST_CONTRAST = 0.03;
const float LONGEST_SEARCH = 5.0;
const float SPECK_SMOOTHING = 0.5;

float Brightness(vec2 place)
{
    return dot(texelFetch(_MainTex, ivec2(clamp(place, vec2(0.0), _TargetSize.xy - 1.0)), 0).rgb, LUMA);
}

float BrightnessBetween(vec2 place) { return dot(textureLod(_MainTex, place * _TargetSize.zw, 0.0).rgb, LUMA); }

void main()
{
    vec2 here = gl_FragCoord.xy;
    float own = Brightness(here);
    vec2 before = vec2(Brightness(here - vec2(1.0, 0.0)), Brightness(here - vec2(0.0, 1.0))) - own;
    vec2 after = vec2(Brightness(here + vec2(1.0, 0.0)), Brightness(here + vec2(0.0, 1.0))) - own;
    vec2 strength = max(abs(before), abs(after));
    float contrast = max(strength.x, strength.y);

    vec2 axis = strength.x > strength.y ? vec2(1.0, 0.0) : vec2(0.0, 1.0);
    bool isAfter = dot(abs(after) - abs(before), axis) > 0.0;
    vec2 across = isAfter ? axis : -axis;
    float jump = dot(isAfter ? after : before, axis);

    // One way and then the other, in a single loop: a software renderer runs each loop's body once even for flat colour.
    float reach = contrast > LEAST_CONTRAST ? 1.0 : 0.0;
    vec2 ends = vec2(0.0);
    vec2 changes = vec2(0.0);
    while (reach != 0.0)
    {
        float change = BrightnessBetween(here + axis.yx * reach + across * 0.5) - own - jump * 0.5;
        bool hasEnded = abs(change) > contrast * 0.25;
        bool isDone = hasEnded || abs(reach) >= LONGEST_SEARCH;
        vec2 side = reach > 0.0 ? vec2(1.0, 0.0) : vec2(0.0, 1.0);
        ends = mix(ends, vec2(abs(reach) + (hasEnded ? -0.5 : 2.0)), side);
        changes = mix(changes, vec2(hasEnded ? change : 0.0), side);
        reach = isDone ? -side.x : reach + sign(reach);
    }

    bool turnsOurWay = (ends.x < ends.y ? changes.x : changes.y) * jump > 0.0;
    float cutOff = turnsOurWay ? 0.5 - min(ends.x, ends.y) / (ends.x + ends.y) : 0.0;
    float speck = min(abs(dot(before + after, vec2(0.25))) / max(contrast, LEAST_CONTRAST), 1.0);
    Put(textureLod(_MainTex, (here + across * max(cutOff, speck * speck * SPECK_SMOOTHING)) * _TargetSize.zw, 0.0));
}
#endif
