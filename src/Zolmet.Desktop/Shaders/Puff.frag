#include "Surface.glsl"

void main()
{
    vec3 light = uSkyAndFogging.rgb + uSunAndExposure.rgb * 0.5;
    oColor = vec4(toDisplay(vAlbedoAndGlow.rgb * light), vColor.a * (1.0 - smoothstep(0.45, 1.0, length(quadPoint()))));
}
