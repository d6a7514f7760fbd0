// Filled from FrameUniforms.cs. Each fourth component carries the second thing in the name.
layout(std140) uniform Frame
{
    mat4 uWorldToClip;
    mat4 uWorldToSunClip;
    mat4 uWorldToShadow;
    vec4 uEyeAndTime;
    vec4 uToSunAndShadowing;
    vec4 uSunAndExposure;
    vec4 uSkyAndFogging;
    vec4 uEquatorAndCoverage;
    vec4 uGroundAndEdging;
    vec4 uFogArea;
    vec4 uViewRight;
    vec4 uViewUp;
};

vec3 toLinear(vec3 srgb)
{
    return srgb * (srgb * (srgb * 0.305306 + 0.682171) + 0.012523);
}

// A filmic curve, then a close and cheap fit to sRGB.
vec3 toDisplay(vec3 light)
{
    vec3 x = light * uSunAndExposure.w;
    vec3 root = sqrt(clamp(x * (2.45 * x + 0.09) / (x * (2.43 * x + 0.59) + 0.14), 0.0, 1.0));
    return root * (1.13 - 0.13 * root);
}
