// The start of every shader that covers its target.
in vec2 vPoint;
out vec4 oColor;

uniform sampler2D uSource;
uniform sampler2D uDepth;
uniform vec4 uLens; // the projection's scale in x and y, and its two depth terms

vec4 source(vec2 point)
{
    return textureLod(uSource, point, 0.0);
}

// Metres ahead of the camera.
float depthAt(vec2 point)
{
    return uLens.w / (textureLod(uDepth, point, 0.0).r - uLens.z);
}
