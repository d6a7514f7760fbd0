namespace Zolmet.Engine.Rendering.Effects;

/// <summary>Shows a band through a list of points.</summary>
public sealed class LineRenderer : Renderer
{
    public LineRenderer() => Material = Material.Unlit;

    /// <summary>The points, which may be changed in place.</summary>
    public Vector3[] Points { get; set; } = [];

    /// <summary>Whether the points are in the world rather than in the entity's own space.</summary>
    public bool IsWorldSpace { get; set; }
    public float Width { get; set; } = 0.03f;
    public Color Color { get; set; } = Color.White;

    public override void Submit(DrawList list)
    {
        var pose = IsWorldSpace ? Matrix4x4.Identity : Entity.LocalToWorld;
        for (var i = 1; i < Points.Length; i++)
            list.AddStreak(
                Material,
                Vector3.Transform(Points[i - 1], pose),
                Vector3.Transform(Points[i], pose),
                Width,
                Color
            );
    }
}
