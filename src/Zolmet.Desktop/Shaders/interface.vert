#version 330

layout(location = 0) in vec4 positionAndUv;
layout(location = 1) in vec4 localAndHalfSize;
layout(location = 2) in vec4 color;
layout(location = 3) in vec4 edge;
layout(location = 4) in vec4 fill;
layout(location = 5) in vec4 clip;

uniform vec2 screenSize;

out vec2 screen;
out vec2 uv;
out vec2 local;
out vec4 tint;
flat out vec2 halfSize;
flat out vec4 quadEdge;
flat out vec4 quadFill;
flat out vec4 quadClip;

void main()
{
    screen = positionAndUv.xy;
    uv = positionAndUv.zw;
    local = localAndHalfSize.xy;
    halfSize = localAndHalfSize.zw;
    tint = color;
    quadEdge = edge;
    quadFill = fill;
    quadClip = clip;
    gl_Position = vec4(screen / screenSize * 2.0 - 1.0, 0.0, 1.0);
}
