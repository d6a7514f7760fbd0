namespace Zolmet.Engine.UI.Drawing;

/// <summary>A picture for the interface: either a texture or vector shapes. Build each once and share it.</summary>
public sealed class Sprite
{
    private const float IconSide = 24;
    private const float IconStroke = 2;

    private readonly Vector2 viewBox;

    public Sprite(Texture texture) => Texture = texture;

    public Sprite(Vector2 viewBox, params VectorShape[] shapes)
    {
        this.viewBox = viewBox;
        Shapes = shapes;
    }

    public string Name { get; init; } = "";

    /// <summary>The pixels, or none for a vector sprite.</summary>
    public Texture? Texture { get; }

    /// <summary>The layers of a vector sprite, back to front.</summary>
    public IReadOnlyList<VectorShape> Shapes { get; } = [];

    /// <summary>The texture's size in pixels, or the box in which the paths are drawn.</summary>
    public Vector2 Size => Texture is null ? viewBox : new Vector2(Texture.Width, Texture.Height);

    /// <summary>How much of <see cref="Size"/> makes one metre when the sprite stands in the world.</summary>
    public float PixelsPerUnit { get; init; } = 100;

    /// <summary>A white icon on a 24-unit square, from a stroked path, a filled path or both.</summary>
    public static Sprite Icon(string name, string? stroke = null, string? fill = null)
    {
        List<VectorShape> shapes = [];
        if (fill is not null)
            shapes.Add(new VectorShape(fill, Color.White));
        if (stroke is not null)
            shapes.Add(new VectorShape(stroke, Color.White, IconStroke));
        return new Sprite(new Vector2(IconSide), [.. shapes]) { Name = name, PixelsPerUnit = IconSide };
    }

    public override string ToString() => Name;
}
