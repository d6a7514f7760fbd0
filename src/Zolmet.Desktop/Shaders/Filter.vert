out vec2 vPoint;

// One triangle large enough to cover the target.
void main()
{
    vPoint = vec2(gl_VertexID & 2, (gl_VertexID << 1) & 2);
    gl_Position = vec4(vPoint * 2.0 - 1.0, 0.0, 1.0);
#ifdef FLIPPED
    vPoint.y = 1.0 - vPoint.y;
#endif
}
