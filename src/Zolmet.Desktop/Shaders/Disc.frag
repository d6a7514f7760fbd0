#include "Surface.glsl"

void main()
{
    float hole = vDetail.x, dashes = vDetail.y, gap = vDetail.w;
    vec2 point = quadPoint();
    float radius = length(point);
    float turn = abs(atan(point.x, point.y + 1e-6)) / 3.14159265;
    float ring = inside(radius - 0.99) * (hole > 0.0 ? inside(hole * 0.99 - radius) : 1.0);
    float sector = gap > 0.0 ? inside(turn - 1.0 + gap) : 1.0;
    float dash = dashes > 0.0 ? inside(0.2 - abs(fract(turn * dashes * 0.5) - 0.5)) : 1.0;
    oColor = vec4(vColor.rgb, vColor.a * ring * sector * dash);
}
