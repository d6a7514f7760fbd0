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

// Finds an edge from four corner averages, and blends along it. Everything it reads lies within one pixel of this
// one, so the nine pixels around it are read once and the filtering done here: a software driver runs both sides of a
// branch and filters each read on its own, which made six filtered reads dearer than nine plain ones.
vec3 antialiased()
{
    ivec2 size = textureSize(uSource, 0);
    ivec2 at = ivec2(vPoint * vec2(size));
    ivec2 lo = max(at - 1, ivec2(0));
    ivec2 hi = min(at + 1, size - 1);
    vec3 bl = texelFetch(uSource, ivec2(lo.x, lo.y), 0).rgb;
    vec3 bm = texelFetch(uSource, ivec2(at.x, lo.y), 0).rgb;
    vec3 br = texelFetch(uSource, ivec2(hi.x, lo.y), 0).rgb;
    vec3 cl = texelFetch(uSource, ivec2(lo.x, at.y), 0).rgb;
    vec3 cm = texelFetch(uSource, at, 0).rgb;
    vec3 cr = texelFetch(uSource, ivec2(hi.x, at.y), 0).rgb;
    vec3 tl = texelFetch(uSource, ivec2(lo.x, hi.y), 0).rgb;
    vec3 tm = texelFetch(uSource, ivec2(at.x, hi.y), 0).rgb;
    vec3 tr = texelFetch(uSource, ivec2(hi.x, hi.y), 0).rgb;
    vec3 a = (bl + bm + cl + cm) * 0.25;
    vec3 b = (bm + br + cm + cr) * 0.25;
    vec3 c = (cl + cm + tl + tm) * 0.25;
    vec3 d = (cm + cr + tm + tr) * 0.25;
    vec2 along = vec2(dot(c + d - a - b, Luma), dot(a + c - b - d, Luma));
    float contrast = length(along);
    // In pixels, and under one, so each end of the blend lies between this pixel and three of its neighbours.
    along *= 0.62 * smoothstep(0.02, 0.08, contrast) / max(contrast, 1e-4);
    vec2 toward = step(vec2(0.0), along);
    vec2 weight = abs(along);
    vec3 side = mix(cl, cr, toward.x);
    vec3 row = mix(bm, tm, toward.y);
    vec3 corner = mix(mix(bl, br, toward.x), mix(tl, tr, toward.x), toward.y);
    vec3 otherCorner = mix(mix(tr, tl, toward.x), mix(br, bl, toward.x), toward.y);
    vec3 ahead = mix(mix(cm, side, weight.x), mix(row, corner, weight.x), weight.y);
    vec3 behind = mix(mix(cm, cl + cr - side, weight.x), mix(bm + tm - row, otherCorner, weight.x), weight.y);
    return contrast < 0.012 ? (a + b + c + d) * 0.25 : (ahead + behind) * 0.5;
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
