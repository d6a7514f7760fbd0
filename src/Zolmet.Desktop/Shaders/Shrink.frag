#include "Filter.glsl"

// The clear background is black, so a filtered texel is its colour times its coverage.
void main()
{
    vec4 color = source(vPoint);
    if (color.a > 0.0)
    {
        oColor = vec4(color.rgb / color.a, color.a);
        return;
    }

    // Clear texels take their neighbours' colour, or filtering would draw a dark rim.
    vec2 reach = 2.5 / vec2(textureSize(uSource, 0));
    vec4 around = source(vPoint + reach) + source(vPoint - reach);
    reach.x = -reach.x;
    around += source(vPoint + reach) + source(vPoint - reach);
    oColor = vec4(around.rgb / max(around.a, 1e-3), 0.0);
}
