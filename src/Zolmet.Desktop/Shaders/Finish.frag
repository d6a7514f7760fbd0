#include "Filter.glsl"

uniform sampler2D uBloom;
uniform sampler2D uOcclusion;
uniform vec4 uTexelAndBloom;
uniform vec4 uFocus; // distance, falloff and strength
uniform vec4 uFilter; // colour and saturation
uniform vec4 uVignette; // colour and strength

uniform float TeleportFXStrength;

const vec3 Luma = vec3(0.299, 0.587, 0.114);
const vec3 TeleportColor = vec3(0.02, 0.04, 0.08); // closes in from the corners while the picture dims

// Finds an edge from four corner samples, and blends along it.
vec3 antialiased()
{
    vec2 texel = uTexelAndBloom.xy;
    vec3 a = source(vPoint + texel * vec2(-0.5, -0.5)).rgb;
    vec3 b = source(vPoint + texel * vec2(0.5, -0.5)).rgb;
    vec3 c = source(vPoint + texel * vec2(-0.5, 0.5)).rgb;
    vec3 d = source(vPoint + texel * vec2(0.5, 0.5)).rgb;
    vec2 along = vec2(dot(c + d - a - b, Luma), dot(a + c - b - d, Luma));
    float contrast = length(along);
    if (contrast < 0.012)
        return (a + b + c + d) * 0.25;
    along *= texel * (0.62 * smoothstep(0.02, 0.08, contrast) / max(contrast, 1e-4));
    return (source(vPoint + along).rgb + source(vPoint - along).rgb) * 0.5;
}

vec3 defocused(vec3 sharp)
{
    const int Taps = 16;
    const float GoldenAngle = 2.39996;
    float blur = smoothstep(0.15, 1.0, abs(depthAt(vPoint) - uFocus.x) / (uFocus.x * uFocus.y)) * uFocus.z;
    vec2 reach = vec2(uLens.x / uLens.y, 1.0) * (0.009 * blur);
    vec3 sum = vec3(0.0);
    for (int i = 0; i < Taps; i++)
    {
        float angle = float(i) * GoldenAngle;
        sum += source(vPoint + vec2(cos(angle), sin(angle)) * sqrt((float(i) + 0.5) / float(Taps)) * reach).rgb;
    }
    return mix(sharp, sum / float(Taps), min(blur * 6.0, 1.0));
}

void main()
{
    vec3 color = antialiased();
#ifdef BLUR
    color = defocused(color);
#endif
#ifdef OCCLUSION
    color *= textureLod(uOcclusion, vPoint, 0.0).r;
#endif
#ifdef BLOOM
    // The curve lifts the faint skirt of a halo more than its core.
    vec3 halo = textureLod(uBloom, vPoint, 0.0).rgb;
    color += halo / (halo + 0.16) * (1.0 - color) * uTexelAndBloom.z;
#endif
    float outwards = dot(vPoint - 0.5, vPoint - 0.5);
    color = mix(vec3(dot(color, Luma)), color, uFilter.a) * uFilter.rgb;
    color = mix(color, uVignette.rgb, min(outwards * uVignette.a, 1.0));
    color = mix(color, TeleportColor, clamp(TeleportFXStrength * (0.3 + 2.5 * outwards), 0.0, 1.0));
    oColor = vec4(color, 1.0);
}
