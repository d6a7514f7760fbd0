#include "Filter.glsl"

uniform vec4 uSettings; // radius, bias, intensity, and 1 at full resolution

float depthOf(ivec2 texel)
{
    return uLens.w / (texelFetch(uDepth, texel, 0).r - uLens.z);
}

// On a flat surface two opposite neighbours average to the depth between them; in a crease they are nearer.
float crease(ivec2 texel, float depth, float reach, vec2 direction)
{
    // Near the picture's edge both neighbours come closer, so that they stay opposite.
    ivec2 room = min(texel, textureSize(uDepth, 0) - 1 - texel);
    ivec2 offset = clamp(ivec2(direction * reach), -room, room);
    vec2 rise = (depth - vec2(depthOf(texel + offset), depthOf(texel - offset))) / uSettings.x;
    float isNear = 1.0 - smoothstep(1.2, 2.6, max(rise.x, rise.y));
    return clamp(rise.x + rise.y - uSettings.y * 0.4, 0.0, 1.0) * isNear;
}

// Each pixel of a 4 x 4 tile looks another way; Soften.frag then averages the tile.
void main()
{
    ivec2 texel = ivec2(vPoint * vec2(textureSize(uDepth, 0)) - 0.25);
    float depth = depthOf(texel);
    float reach = float(textureSize(uDepth, 0).y) * uLens.y * 0.5 * uSettings.x / depth;
    ivec2 tile = ivec2(gl_FragCoord.xy) & 3;
    float place = float(tile.x + tile.y * 4);
    float spread = fract(place * 0.4375);
    vec2 direction = normalize(vec2(place + 0.5, 15.5 - place));
    float sum = crease(texel, depth, reach, direction * (0.25 + 0.75 * spread))
        + crease(texel, depth, reach, vec2(-direction.y, direction.x) * (1.0 - 0.75 * spread));

    // At full resolution there are texels enough to find the tight creases too: the foot of a pebble, a seam.
    if (uSettings.w > 0.5)
    {
        vec2 across = normalize(direction + vec2(-direction.y, direction.x));
        float near = reach * 0.35;
        sum += 0.7 * crease(texel, depth, near, across * (0.5 + 0.5 * spread))
            + 0.7 * crease(texel, depth, near, vec2(-across.y, across.x) * (1.0 - 0.5 * spread));
    }
    oColor = vec4(1.0 - sum * 0.45 * uSettings.z);
}
