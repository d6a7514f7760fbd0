#include "Surface.glsl"

uniform vec4 _Direction;
uniform float _Distance;
uniform float _Threshold = 0.85;
uniform float _Running;

const vec3 RunningColor = vec3(1.0, 0.72, 0.25);

// A ring at the running threshold and a dot where the stick is, both gone while standing still.
void main()
{
    vec2 point = quadPoint() * 1.15;
    float ring = inside(abs(length(point) - _Threshold) - 0.02) * 0.45;
    float stick = inside(distance(point, _Direction.xz * min(_Distance, 1.0)) - 0.11);
    oColor = vec4(mix(vColor.rgb, RunningColor, _Running), vColor.a * max(ring, stick) * min(_Distance * 4.0, 1.0));
}
