#include "Surface.glsl"

uniform float _Progress;

// A rim, and a fill that grows from the middle as the skill gets ready.
void main()
{
    float radius = length(quadPoint());
    float fill = 0.1 + 0.22 * inside(radius - _Progress) * (0.4 + 0.6 * radius);
    oColor = vec4(vColor.rgb, vColor.a * inside(radius - 0.99) * max(fill, inside(0.96 - radius)));
}
