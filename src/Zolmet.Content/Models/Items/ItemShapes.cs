namespace Zolmet.Content.Models.Items;

/// <summary>Shapes that many item models share, in centimetres.</summary>
internal static class ItemShapes
{
    /// <summary>A box whose bevel suits a model described in centimetres.</summary>
    public static MeshPart Block(this MeshBuilder m, float width, float height, float depth, Color color)
    {
        var thinnest = MathF.Min(width, MathF.Min(height, depth));
        return m.Box(width, height, depth, color, bevel: thinnest < 3 ? 0 : thinnest * 0.16f);
    }

    /// <summary>A cylinder along z between two depths.</summary>
    public static MeshPart Pipe(
        this MeshBuilder m,
        float from,
        float to,
        float radius,
        Color color,
        float y = 0,
        float x = 0
    ) => m.Cylinder(radius, to - from, color, sides: 8).AlongZ().At(x, y, (from + to) / 2);

    /// <summary>A round plate that faces +z.</summary>
    public static MeshPart Disc(this MeshBuilder m, float radius, float thickness, Color color) =>
        m.Cylinder(radius, thickness, color, sides: 14).AlongZ();

    /// <summary>A ring that faces +z.</summary>
    public static MeshPart Ring(this MeshBuilder m, float radius, float thickness, Color color) =>
        m.Torus(radius, thickness, color).AlongZ();

    /// <summary>A plus sign that faces +z.</summary>
    public static MeshPart Cross(this MeshBuilder m, float size, Color color) =>
        m.Group(g =>
        {
            g.Block(size, size / 3, 1, color);
            g.Block(size / 3, size, 1, color);
        });

    /// <summary>A round rod bent through the points.</summary>
    public static MeshPart Bent(this MeshBuilder m, float radius, Color color, params Vector3[] points) =>
        m.Group(g =>
        {
            for (var i = 1; i < points.Length; i++)
                g.Rod(points[i - 1], points[i], radius, color);
            foreach (var point in points)
                g.Sphere(radius, color, sides: 6).At(point);
        });

    /// <summary>A carrying handle that stands on y = 0.</summary>
    public static MeshPart Handle(this MeshBuilder m, float width, Color color) =>
        m.Bent(
            1.2f,
            color,
            new(-width / 2, 0, 0),
            new(1.5f - width / 2, 4, 0),
            new(width / 2 - 1.5f, 4, 0),
            new(width / 2, 0, 0)
        );

    /// <summary>A tin with steel rims, about the origin.</summary>
    public static MeshPart Tin(this MeshBuilder m, float radius, float height, Color label) =>
        m.Group(g =>
        {
            g.Cylinder(radius, height - 1, label, sides: 12);
            g.Cylinder(radius - 1, height - 0.5f, Palette.Steel, sides: 12);
            g.Tube(radius + 0.3f, radius - 1, 1.5f, Palette.Steel, sides: 12)
                .At(0, 0.5f - height / 2, 0)
                .Repeat(2, y: height - 1);
        });
}
