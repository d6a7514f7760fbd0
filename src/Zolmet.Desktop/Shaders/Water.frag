#include "Lighting.glsl"

void main()
{
    vec2 point = vWorld.xz;
    float time = uEyeAndTime.w;
    float ripple = sin(point.x * 3.1 + sin(point.y * 2.3 + time) * 1.4 + time * 0.8)
        * sin(point.y * 3.7 + sin(point.x * 1.7 - time * 0.7) * 1.6 - time * 0.6);
    vec3 albedo = vAlbedoAndGlow.rgb * (1.0 + 0.12 * ripple) + 0.16 * smoothstep(0.78, 0.92, ripple);
    oColor = vec4(shade(albedo, vAlbedoAndGlow.a), vColor.a);
}
