#include "Surface.glsl"

uniform float _Range;
uniform vec4 _CenterPos;

const float EdgeWidth = 3.0;
const float HatchSpacing = 1.2;
const vec3 Gloom = vec3(0.03, 0.04, 0.06);

void main()
{
    // Faint hatching says that something is hidden here, where plain black would look like a hole in the world.
    float hatch = inside(abs(fract((vWorld.x + vWorld.z) / HatchSpacing) - 0.5) - 0.25);
    oColor = vec4(vColor.rgb + Gloom * (1.0 + 0.3 * hatch), vColor.a * smoothstep(_Range - EdgeWidth, _Range, distance(vWorld.xz, _CenterPos.xz)));
}
