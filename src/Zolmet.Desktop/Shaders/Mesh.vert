#include "Frame.glsl"
#define PASSED out
#include "Varyings.glsl"

layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec4 aColor;
layout(location = 3) in vec4 aSurface; // glow, tinting, sway, openness
layout(location = 4) in mat4 aPose;
layout(location = 8) in vec4 aTint;
layout(location = 9) in vec4 aDetail;

uniform vec4 CharacterPos = vec4(0.0, -1000.0, 0.0, 0.0);
uniform vec4 _EdgeLightDirection = vec4(-1.0, 1.0, 0.0, 0.0);
uniform vec4 _EdgeLightColor = vec4(0.0);
uniform float _EdgeLightWidth = 0.001;

const float ShadowNormalOffset = 0.06;
const float EdgeTurnPerWidth = 250.0; // a wider rim reaches faces that are turned further from the edge light
const vec3 HurtColor = vec3(1.0, 0.36, 0.26);

// A smooth wave from -1 to 1 with a period of 1, far cheaper than a sine in software.
vec2 wave(vec2 x)
{
    vec2 ramp = abs(fract(x) * 2.0 - 1.0);
    return ramp * ramp * (6.0 - 4.0 * ramp) - 1.0;
}

vec3 bend(vec3 world)
{
    vec2 gust = wave(uEyeAndTime.w * vec2(0.31, 0.23) + world.xz * 0.11 + world.zx * 0.07) * vec2(0.06, 0.04);
    vec3 away = world - CharacterPos.xyz;
    vec2 push = away.xz * max(0.0, 1.0 - dot(away, away)) * 0.8;
    return vec3(gust + push, 0.0).xzy;
}

vec3 ambient(vec3 normal)
{
    vec3 light = mix(uEquatorAndCoverage.rgb, normal.y > 0.0 ? uSkyAndFogging.rgb : uGroundAndEdging.rgb, abs(normal.y));
    vec2 onScreen = vec2(dot(normal, uViewRight.xyz), dot(normal, uViewUp.xyz));
    float narrowness = clamp(1.0 - _EdgeLightWidth * EdgeTurnPerWidth, 0.0, 0.999);
    float edge = smoothstep(narrowness, 1.0, dot(onScreen, normalize(_EdgeLightDirection.xy + 1e-5)));
    return light + _EdgeLightColor.rgb * (edge * 0.5 * uGroundAndEdging.w);
}

void main()
{
    vec3 local = aPosition;
    local.x *= 1.0 - aDetail.z * (local.y + 0.5);
    vec3 world = (aPose * vec4(local, 1.0)).xyz;
    world += bend(world) * aSurface.z;

#ifdef CASTING
    gl_Position = uWorldToSunClip * vec4(world, 1.0);
#else
    // Dividing by the squared scale keeps normals true on stretched meshes.
    mat3 axes = mat3(aPose);
    vec3 squaredScale = vec3(dot(axes[0], axes[0]), dot(axes[1], axes[1]), dot(axes[2], axes[2]));
    vec3 normal = normalize(axes * (aNormal / max(squaredScale, 1e-12)));
    vec4 color = aColor * vec4(mix(vec3(1.0), aTint.rgb, aSurface.y), aTint.a);
    float hurt = clamp(aDetail.x, 0.0, 1.0);

    vWorld = world;
    vLocal = aPosition;
    vNormal = normal;
    vColor = color;
    vAlbedoAndGlow = vec4(mix(toLinear(color.rgb) * aSurface.w, HurtColor, hurt), max(aSurface.x, hurt * 0.35));
    vAmbientAndSunning = vec4(ambient(normal), max(0.0, dot(normal, uToSunAndShadowing.xyz)));
    vShadowPoint = (uWorldToShadow * vec4(world + normal * ShadowNormalOffset, 1.0)).xyz;
    vTint = aTint;
    vDetail = aDetail;
    gl_Position = uWorldToClip * vec4(world, 1.0);
#endif
}
