using Zolmet.Engine.Physics.Geometry;

namespace Zolmet.Engine.Physics;

/// <summary>A collider shaped as a ball, which grows with the largest of its entity's scales.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    private protected override Shape Place(Vector3 center, Quaternion rotation, Vector3 scale) =>
        Shape.Sphere(center, MathF.Max(Radius, 0) * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}
