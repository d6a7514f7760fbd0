#include "Lighting.glsl"

uniform vec4 OC_CharacterPos;
uniform vec4 OC_CharacterViewDir;
uniform vec4 OC_AimPos;
uniform vec4 OC_AimViewDir;
uniform float ViewRange = 3.0;
uniform float ViewFadeRange = 1.5;
uniform float StartFadeHeight = 0.25;
uniform float HeightFadeRange = 0.75;

// 1 within the view range of the line of sight to a point, falling to 0 over the fade range.
float hides(vec3 point, vec3 viewDirection)
{
    vec3 offset = vWorld - point;
    float aside = length(offset - viewDirection * dot(offset, viewDirection));
    return 1.0 - smoothstep(ViewRange, ViewRange + ViewFadeRange + 1e-3, aside);
}

float bayer2(vec2 pixel)
{
    return fract(floor(pixel.x) * 0.5 + floor(pixel.y) * floor(pixel.y) * 0.75);
}

void main()
{
    float inTheWay = max(hides(OC_CharacterPos.xyz, OC_CharacterViewDir.xyz), hides(OC_AimPos.xyz, OC_AimViewDir.xyz));
    float high = smoothstep(StartFadeHeight, StartFadeHeight + HeightFadeRange + 1e-3, vWorld.y);
    vec2 pixel = mod(gl_FragCoord.xy, 4.0);
    if (inTheWay * high > bayer2(pixel) + bayer2(pixel * 0.5) * 0.25 + 0.03)
        discard;
    oColor = litSurface();
}
