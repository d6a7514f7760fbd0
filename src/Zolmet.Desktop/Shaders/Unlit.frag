#include "Surface.glsl"

void main()
{
    oColor = vec4(vColor.rgb, vColor.a * (1.0 - vDetail.w * (vLocal.y + 0.5)));
}
