#include "Surface.glsl"

uniform float _Range;
uniform vec4 _CenterPos;

const float EdgeWidth = 3.0;

void main()
{
    oColor = vec4(vColor.rgb, vColor.a * smoothstep(_Range - EdgeWidth, _Range, distance(vWorld.xz, _CenterPos.xz)));
}
