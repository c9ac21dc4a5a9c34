// Painted wood: three bands of light, shadows in the palette's tint, and an outline in a darker shade of the paint.
#include "common"
#include "shadows"

uniform vec4 _Color = vec4(1.0);
uniform vec4 _RChannel = vec4(1.0);
uniform vec4 _GChannel = vec4(1.0);
uniform vec4 _BChannel = vec4(1.0);
uniform vec4 _ForceColor;
uniform vec4 _ForceColorOutline;
uniform float _ForceColorFlag;
uniform float _ForceOutlineColorFlag;
uniform float _ForceTransparency;
uniform float _OutlineWidth; // Pixels.
uniform vec4 _SunDirection = vec4(-0.44, 0.88, -0.18, 0.0); // Towards the sun.

varying vec4 v_Paint;
#ifndef OUTLINE
varying vec3 v_Shadow;
varying vec3 v_ShadowTint;
varying vec2 v_SunAndGlow;
#endif

#ifdef VERTEX
const float GHOST_OPACITY = 0.62;

vec4 Paint()
{
    vec3 weights = a_Channels;
    vec3 channels = 1.0 - weights.x - weights.y - weights.z
        + weights.x * _RChannel.rgb + weights.y * _GChannel.rgb + weights.z * _BChannel.rgb;
    vec4 paint = a_Color * vec4(channels, 1.0) * _Color;

    // A trace of the model's own light and dark stays, so that a highlighted thing is still recognised.
    vec3 forced = mix(_ForceColor.rgb, sqrt(_ForceColor.rgb), dot(paint.rgb, LUMA));
    paint.rgb = mix(paint.rgb, forced, _ForceColorFlag);
    paint.a *= mix(1.0, mix(GHOST_OPACITY, min(_ForceColor.a, GHOST_OPACITY), _ForceColorFlag), _ForceTransparency);
    return paint;
}

#ifdef OUTLINE
const float OUTLINE_SHADE = 0.5;

// In world units. Without it, specks of outline show wherever one part barely pokes out of another.
const float OUTLINE_SETBACK = 0.02;

void main()
{
    // Squaring deepens the hue as it darkens, where plain dimming would turn it muddy.
    vec4 paint = Paint();
    vec3 ink = mix(paint.rgb, paint.rgb * paint.rgb, 0.45) * OUTLINE_SHADE * mix(vec3(1.0), ShadowTint(), 0.35);
    v_Paint = Premultiplied(vec4(mix(ink, _ForceColorOutline.rgb, _ForceOutlineColorFlag), paint.a));

    vec2 across = (mat3(_ViewProjection) * (mat3(_Model) * a_Outline)).xy * _TargetSize.xy;
    gl_Position = ClipPosition();
    gl_Position.xy += across / max(length(across), 1e-3) * _OutlineWidth * 2.0 * _TargetSize.zw;
    gl_Position.z += OUTLINE_SETBACK * length(transpose(mat3(_ViewProjection))[2]);
}
#else
void main()
{
    // The cofactors keep normals square to a stretched surface.
    mat3 model = mat3(_Model);
    mat3 cofactors = mat3(cross(model[1], model[2]), cross(model[2], model[0]), cross(model[0], model[1]));
    vec3 normal = normalize(cofactors * a_Normal) * sign(dot(model[0], cofactors[0]));

    v_Paint = Premultiplied(Paint());
    v_Shadow = ShadowCoordinates(WorldPosition(), normal);
    v_ShadowTint = ShadowTintOn(v_Paint.rgb);
    v_SunAndGlow = vec2(dot(normal, _SunDirection.xyz), a_Glow);
    gl_Position = ClipPosition();
}
#endif

#elif defined(OUTLINE)
void main() { o_Color = v_Paint; }
#else
const float SHADE_ENDS = 0.07;
const float FULL_SUN_BEGINS = 0.66;
const float BAND_BLEND = 0.02;
const float HALF_SUN = 0.6;

void main()
{
    float facing = v_SunAndGlow.x;
    float sun = HALF_SUN * smoothstep(-BAND_BLEND, BAND_BLEND, facing - SHADE_ENDS)
        + (1.0 - HALF_SUN) * smoothstep(-BAND_BLEND, BAND_BLEND, facing - FULL_SUN_BEGINS);
    float light = max(sun * (1.0 - Shadow(v_Shadow)), v_SunAndGlow.y);
    o_Color = vec4(v_Paint.rgb * mix(v_ShadowTint, vec3(1.0), light), v_Paint.a);
}
#endif
