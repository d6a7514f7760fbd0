#include "Filter.glsl"

uniform vec4 uSettings; // radius, bias and intensity

// On a flat surface two opposite neighbours average to the depth between them; in a crease they are nearer.
float crease(float depth, vec2 reach, vec2 direction)
{
    vec2 rise = depth - vec2(depthAt(vPoint + direction * reach), depthAt(vPoint - direction * reach));
    rise /= uSettings.x * length(direction);
    float isNear = 1.0 - smoothstep(2.5, 5.0, max(rise.x, rise.y));
    return clamp((rise.x + rise.y - uSettings.y) * 0.6, 0.0, 1.0) * isNear;
}

void main()
{
    float depth = depthAt(vPoint);
    vec2 reach = uLens.xy * (0.5 * uSettings.x / depth);
    float sum = crease(depth, reach, vec2(0.0, 0.45))
        + crease(depth, reach, vec2(0.55, 0.0))
        + crease(depth, reach, vec2(0.55, 0.55))
        + crease(depth, reach, vec2(-0.7, 0.7));
    oColor = vec4(1.0 - sum * 0.125 * uSettings.z);
}
