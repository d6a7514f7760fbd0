// The ring under a fighter: a crisp line with a shaded floor, which sets any fur off from any ground.
#include "Surface.glsl"

uniform float CameraModeOn; // photographs are taken without it

const float InnerEdge = 0.86;
const float FloorShade = 0.3;

void main()
{
    float radius = length(quadPoint());
    float line = inside(InnerEdge - radius);
    vec4 color = mix(vec4(vColor.rgb * 0.12, FloorShade), vColor, line);
    oColor = vec4(color.rgb, color.a * inside(radius - 0.99) * (1.0 - CameraModeOn));
}
