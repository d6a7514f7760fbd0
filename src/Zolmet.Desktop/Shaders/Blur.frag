#include "Filter.glsl"

uniform vec4 uStep;

vec4 pair(float texels)
{
    return source(vPoint + uStep.xy * texels) + source(vPoint - uStep.xy * texels);
}

void main()
{
    oColor = pair(0.67) * 0.235 + pair(2.45) * 0.175 + pair(4.4) * 0.09;
}
