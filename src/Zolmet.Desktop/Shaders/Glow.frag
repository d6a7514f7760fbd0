#include "Filter.glsl"

uniform vec4 uStep;

uniform vec4 SunFogSunColor = vec4(0.0);
uniform vec4 SunFogSunPoint = vec4(0.0); // the picture spans -1 to 1
uniform float SunFogSunSize = 1.0;
uniform float SunFogSunPower = 1.0;
uniform float SunFogSunAplhaGain;

vec3 glow(vec2 corner)
{
    vec4 color = source(vPoint + corner * uStep.xy);
    return pow(color.rgb, vec3(4.0)) * color.a;
}

// The sun's glare in the haze is as soft as bloom, and costs next to nothing at this size.
vec3 glare()
{
    float nearness = 1.0 - distance(vPoint * 2.0 - 1.0, SunFogSunPoint.xy) / max(SunFogSunSize, 1e-3);
    return SunFogSunColor.rgb * (pow(max(nearness, 1e-6), SunFogSunPower) * SunFogSunAplhaGain);
}

void main()
{
    vec3 glowing = glow(vec2(-1, -1)) + glow(vec2(-1, 1)) + glow(vec2(1, -1)) + glow(vec2(1, 1));
    oColor = vec4(glowing * 0.25 + glare(), 1.0);
}
