// The start of a shader that works pixel by pixel on a picture of its target's size.
#include "common"

uniform sampler2D _MainTex;

#ifdef VERTEX
void main() { gl_Position = vec4(a_Position, 1.0); }
#else
// A second target, where the device asks for the picture twice: a pass that can be so asked puts its colour with Put.
layout(location = 1) out vec4 o_Twin;

void Put(vec4 color)
{
    o_Color = color;
    o_Twin = color;
}

ivec2 Pixel() { return ivec2(gl_FragCoord.xy); }

vec4 Neighbour(sampler2D picture, ivec2 offset)
{
    return texelFetch(picture, clamp(Pixel() + offset, ivec2(0), ivec2(_TargetSize.xy) - 1), 0);
}
#endif
