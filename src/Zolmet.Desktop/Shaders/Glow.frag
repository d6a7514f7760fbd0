#include "Filter.glsl"

uniform vec4 uStep;

vec3 glow(vec2 corner)
{
    vec4 color = source(vPoint + corner * uStep.xy);
    return pow(color.rgb, vec3(4.0)) * color.a;
}

void main()
{
    oColor = vec4((glow(vec2(-1, -1)) + glow(vec2(-1, 1)) + glow(vec2(1, -1)) + glow(vec2(1, 1))) * 0.25, 1.0);
}
