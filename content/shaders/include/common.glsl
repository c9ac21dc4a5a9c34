// What every shader starts from. A file is compiled twice, with VERTEX and then FRAGMENT defined; "varying" declares a
// value that the first hands to the second. Colours that a shader puts out are multiplied by their opacity. A line
// "#flat name ..." hands uniforms declared outside either stage to the second as flat varyings, which a software driver
// reads once for a block of pixels, where it loads a uniform lane by lane.

uniform mat4 _Model;
uniform mat4 _ViewProjection;
uniform vec4 _TargetSize; // Width and height in pixels, then their inverses.
uniform float _Time; // Seconds. A solid material that reads it is drawn again in every frame, with all that it touches.

#ifdef VERTEX
#define varying out

layout(location = 0) in vec3 a_Position;
layout(location = 1) in vec2 a_Uv;
layout(location = 2) in vec4 a_Color;
layout(location = 3) in vec3 a_Normal;
layout(location = 4) in vec3 a_Channels;
layout(location = 5) in vec3 a_Outline;
layout(location = 6) in float a_Glow;

vec3 WorldPosition() { return (_Model * vec4(a_Position, 1.0)).xyz; }

// Also right in a blit and on the overlays.
vec4 ClipPosition() { return _ViewProjection * vec4(WorldPosition(), 1.0); }
#else
#define varying in

layout(location = 0) out vec4 o_Color;
#endif

const vec3 LUMA = vec3(0.299, 0.587, 0.114);

vec4 Premultiplied(vec4 color) { return vec4(color.rgb * color.a, color.a); }
