#include "Filter.glsl"

uniform vec4 uArea;
uniform vec4 uEye; // x, z and bearing
uniform vec4 uReach; // range, near range and the cone's share of a turn

const float Turn = 6.2831853;
const int Taps = 3;

// The source holds the distance to the first occluder on each bearing.
void main()
{
    vec2 offset = uArea.xy + vPoint * uArea.zw - uEye.xy;
    float away = length(offset);
    float bearing = atan(offset.x, offset.y + 1e-6) / Turn;

    float clear = 0.0;
    for (int i = -Taps; i <= Taps; i++)
    {
        float sight = source(vec2(bearing + float(i) / float(textureSize(uSource, 0).x), 0.5)).r;
        clear += (1.0 - smoothstep(sight + 0.1, sight + 0.8, away)) / float(2 * Taps + 1);
    }

    float aside = abs(fract(bearing - uEye.z / Turn + 0.5) - 0.5) * 2.0;
    float cone = uReach.z >= 1.0 ? 1.0 : 1.0 - smoothstep(uReach.z - 0.02, uReach.z + 0.03, aside);
    float far = cone * (1.0 - smoothstep(uReach.x - 2.0, uReach.x + 0.5, away));
    float near = 1.0 - smoothstep(uReach.y - 0.7, uReach.y + 0.7, away);
    oColor = vec4(clear * max(far, near));
}
