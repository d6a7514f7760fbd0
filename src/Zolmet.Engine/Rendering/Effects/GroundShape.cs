namespace Zolmet.Engine.Rendering.Effects;

/// <summary>Shows a disc, ring or sector lying flat just above its entity, and scaled with it.</summary>
public sealed class GroundShape : Renderer
{
    /// <summary>Enough to clear the paving and floorboards that are laid on the ground.</summary>
    private const float Lift = 0.06f;

    public GroundShape() => Material = Material.Disc;

    public float Radius { get; set; } = 1;

    /// <summary>The ring's width in metres, whatever the entity's scale; 0 fills the disc.</summary>
    public float Thickness { get; set; }

    /// <summary>The degrees shown, to both sides of the entity's forward axis together.</summary>
    public float Arc { get; set; } = 360;

    /// <summary>The number of dashes in a whole turn; 0 for an unbroken shape.</summary>
    public int Dashes { get; set; }
    public Color Color { get; set; } = Color.White;

    public override void Submit(DrawList list)
    {
        var pose = Matrix4x4.CreateScale(Radius * 2) * Entity.LocalToWorld;
        pose.M42 += Lift;
        var hole = Thickness > 0 ? MathF.Max(0, 1 - Thickness * 2 / pose.X.Length()) : 0;
        var instance = new DrawInstance(pose, Color * Tint, new Vector4(hole, Dashes, 0, 1 - Arc / 360));
        list.Add(Mesh.GroundQuad, Material, instance, Mesh.GroundQuad.Bounds.Transformed(pose), values: Values);
    }
}
