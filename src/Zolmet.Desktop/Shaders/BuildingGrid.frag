#include "Surface.glsl"

uniform float BuildingGrid_Building;
uniform vec4 BuildingGrid_AreaPosAndSize;
uniform vec4 BuildingGrid_BuildingPosAndSize;
uniform float BuildingGrid_CanBuild;

const vec3 Allowed = vec3(0.35, 0.9, 0.45);
const vec3 Refused = vec3(0.95, 0.25, 0.2);

// Cells are a metre wide and centred on whole coordinates.
float within(vec2 cell, vec4 cornerAndSize)
{
    vec2 beyond = abs(cell - cornerAndSize.xy - cornerAndSize.zw * 0.5) - cornerAndSize.zw * 0.5;
    return inside(max(beyond.x, beyond.y) - 0.02) * step(0.5, cornerAndSize.z);
}

void main()
{
    vec2 cell = vWorld.xz + 0.5;
    vec2 toLine = abs(fract(cell + 0.5) - 0.5);
    float line = max(inside(toLine.x - 0.02), inside(toLine.y - 0.02));
    float grid = within(cell, BuildingGrid_AreaPosAndSize) * (0.06 + 0.45 * line);
    float footprint = within(cell, BuildingGrid_BuildingPosAndSize);
    vec3 color = mix(vColor.rgb, mix(Refused, Allowed, BuildingGrid_CanBuild), footprint);
    oColor = vec4(color, max(grid, footprint * 0.55) * BuildingGrid_Building);
}
