// The start of every mesh shader.
#include "Frame.glsl"
#define PASSED in
#include "Varyings.glsl"

out vec4 oColor;

// Where on a quad, upright or lying, the pixel is: from -1 to 1.
vec2 quadPoint()
{
    return vec2(vLocal.x, vLocal.y + vLocal.z) * 2.0;
}

// 1 where the distance is negative, 0 where it is positive, and one pixel of blur between.
float inside(float signedDistance)
{
    return clamp(0.5 - signedDistance / max(fwidth(signedDistance), 1e-5), 0.0, 1.0);
}
