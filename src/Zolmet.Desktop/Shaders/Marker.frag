#include "Lighting.glsl"

uniform float Interactable = 1.0;

// A marker glows only while the player is free to act on it, and stays out of photographs.
void main()
{
    if (CameraModeOn > 0.5)
        discard;
    float glow = vAlbedoAndGlow.a * Interactable;
    oColor = vec4(shade(vAlbedoAndGlow.rgb, glow), glow);
}
