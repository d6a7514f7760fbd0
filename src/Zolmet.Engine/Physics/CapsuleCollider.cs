using Zolmet.Engine.Physics.Geometry;

namespace Zolmet.Engine.Physics;

/// <summary>A collider shaped as a capsule along its entity's up axis.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    /// <summary>The length from tip to tip.</summary>
    public float Height
    {
        get;
        set => Reshape(ref field, value);
    } = 2;

    private protected override Shape Place(Vector3 center, Quaternion rotation, Vector3 scale)
    {
        var radius = MathF.Max(Radius, 0) * MathF.Max(scale.X, scale.Z);
        var toCap = rotation * Vector3.Up * MathF.Max(Height * scale.Y / 2 - radius, 0);
        return Shape.Capsule(center - toCap, center + toCap, radius);
    }
}
