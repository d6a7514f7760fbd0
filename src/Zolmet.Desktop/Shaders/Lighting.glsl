#include "Surface.glsl"

uniform sampler2DShadow uShadowMap;
uniform sampler2D uFogMask;
// A loop of a known length is unrolled, and in software that makes each light cost a third.
#ifdef LIGHTS
const int uLightCount = LIGHTS;
#else
uniform int uLightCount;
#endif
uniform vec4 uLights[48]; // position and 1 / range squared, then colour and falloff

uniform vec4 _TarvUnknowColor = vec4(0.42, 0.5, 0.68, 1.0);
uniform float CameraModeOn; // photographs are taken without the fog of war
uniform vec4 SunFogColor = vec4(0.0); // alpha is the haze at the far distance
uniform float SunFogNearDistance = 41.0;
uniform float SunFogFarDistance = 72.0;

const float ShadowBias = 0.0006;
const float GlowBrightness = 2.6;

float sunlight()
{
    vec3 point = vShadowPoint - vec3(0.0, 0.0, ShadowBias);
    vec3 spread = vec3(0.5 / vec2(textureSize(uShadowMap, 0)), 0.0);
    float lit = 0.5 * (texture(uShadowMap, point + spread) + texture(uShadowMap, point - spread));
    bool isMapped = all(lessThan(abs(point - 0.5), vec3(0.5))) && uToSunAndShadowing.w > 0.0;
    return isMapped ? lit : 1.0;
}

vec3 lamplight()
{
    vec3 sum = vec3(0.0);
    for (int i = 0; i < uLightCount; i++)
    {
        vec4 place = uLights[2 * i];
        vec4 color = uLights[2 * i + 1];
        vec3 toLight = place.xyz - vWorld;
        float squared = dot(toLight, toLight) + 1e-4;
        float reach = max(0.0, 1.0 - squared * place.w);
        reach /= reach + color.a * (1.0 - reach);
        float facing = max(0.0, dot(vNormal, toLight) * inversesqrt(squared) * 0.8 + 0.2);
        sum += color.rgb * (reach * reach * facing);
    }
    return sum;
}

float unseen()
{
    // Looking a little in front of a wall leaves its near side clear and its far side fogged.
    vec2 point = (vWorld.xz + vNormal.xz * 0.35 - uFogArea.xy) / uFogArea.zw;
    return (1.0 - texture(uFogMask, point).r) * uSkyAndFogging.w * (1.0 - CameraModeOn);
}

vec3 fogged(vec3 color)
{
    return mix(color, vec3(dot(color, vec3(0.3, 0.59, 0.11))), 0.35) * _TarvUnknowColor.rgb;
}

vec3 underHaze(vec3 color)
{
    float depth = (1.0 / gl_FragCoord.w - SunFogNearDistance) / max(SunFogFarDistance - SunFogNearDistance, 0.01);
    return mix(color, SunFogColor.rgb, clamp(depth, 0.0, 1.0) * SunFogColor.a * (1.0 - uEquatorAndCoverage.w));
}

vec3 shade(vec3 albedo, float glow)
{
    vec3 day = albedo * (vAmbientAndSunning.rgb + uSunAndExposure.rgb * (vAmbientAndSunning.a * sunlight()));
    float fog = unseen();
    // Lamps are dimmed in the fog but keep their warmth, so that they still lead the eye at night.
    vec3 color = mix(day, fogged(day), fog) + albedo * lamplight() * (1.0 - 0.6 * fog);
    return toDisplay(mix(underHaze(color), albedo * GlowBrightness, glow));
}

// Alpha is what blooms, or in a still picture what is covered.
vec4 litSurface()
{
    return vec4(shade(vAlbedoAndGlow.rgb, vAlbedoAndGlow.a), max(vAlbedoAndGlow.a, uEquatorAndCoverage.w));
}
