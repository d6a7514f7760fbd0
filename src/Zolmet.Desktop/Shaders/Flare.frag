#include "Surface.glsl"

void main()
{
    float core = max(0.0, 1.0 - dot(quadPoint(), quadPoint()));
    core *= core;
    oColor = vec4(vColor.rgb + core * core * 0.35, vColor.a * core);
}
