#include "Filter.glsl"

uniform vec4 uStep;

// Four filtered samples between texels average a 4 x 4 tile.
void main()
{
    vec2 low = vPoint - uStep.xy * 1.5;
    vec2 high = vPoint + uStep.xy * 0.5;
    oColor = (source(low) + source(high) + source(vec2(low.x, high.y)) + source(vec2(high.x, low.y))) * 0.25;
}
