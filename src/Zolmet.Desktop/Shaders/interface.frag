#version 330

// Every length is in screen pixels. The result is premultiplied.
in vec2 screen;
in vec2 uv;
in vec2 local;
in vec4 tint;
flat in vec2 halfSize;
flat in vec4 quadEdge; // radius, border, softness, inner softness
flat in vec4 quadFill; // sweep start, sweep, greyness, paint
flat in vec4 quadClip; // left, bottom, right, top

uniform sampler2D atlas;
uniform sampler2D picture;

out vec4 result;

const float TURN = 6.2831853;
const float PAINT_ATLAS = 1.0;
const float PAINT_PICTURE = 2.0;

float ramp(float x, float width)
{
    float reach = 0.5 * max(width, 1.0);
    return smoothstep(-reach, reach, x);
}

float boxCoverage()
{
    vec2 corner = abs(local) - halfSize + quadEdge.x;
    float outside = length(max(corner, 0.0)) + min(max(corner.x, corner.y), 0.0) - quadEdge.x;
    float band = quadEdge.y > 0.0 ? ramp(outside + quadEdge.y, quadEdge.w) : 1.0;
    return ramp(-outside, quadEdge.z) * band;
}

float sweepCoverage()
{
    float fromMiddle = abs(fract(atan(local.x, local.y) / TURN - quadFill.x - 0.5 * quadFill.y + 0.5) - 0.5);
    return ramp((0.5 * quadFill.y - fromMiddle) * TURN * length(local), 1.0);
}

void main()
{
    vec4 paint = vec4(1.0);
    if (quadFill.w == PAINT_ATLAS)
    {
        paint = textureLod(atlas, uv, 0.0);
    }
    else if (quadFill.w == PAINT_PICTURE)
    {
        paint = texture(picture, uv);
        paint.rgb *= paint.a;
    }
    paint.rgb = mix(paint.rgb, vec3(dot(paint.rgb, vec3(0.299, 0.587, 0.114))), quadFill.z);

    vec2 inside = step(quadClip.xy, screen) * step(screen, quadClip.zw);
    float alpha = tint.a * inside.x * inside.y * boxCoverage();
    if (quadFill.y < 1.0)
    {
        alpha *= sweepCoverage();
    }
    result = paint * vec4(tint.rgb, 1.0) * alpha;
}
