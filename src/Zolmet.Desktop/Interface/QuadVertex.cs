namespace Zolmet.Desktop.Interface;

/// <summary>A corner of an interface quad, laid out as the six four-float attributes of the interface shader.</summary>
internal struct QuadVertex
{
    public const int AttributeCount = 6;

    public Vector2 Position;
    public Vector2 Uv;

    /// <summary>The offset from the middle of the shape, in pixels along the shape's own axes.</summary>
    public Vector2 Local;
    public Vector2 HalfSize;
    public Vector4 Color;

    /// <summary>Radius, border, softness and inner softness.</summary>
    public Vector4 Edge;

    /// <summary>Sweep start, sweep, greyness and the source of the paint.</summary>
    public Vector4 Fill;

    /// <summary>Left, bottom, right and top.</summary>
    public Vector4 Clip;
}
