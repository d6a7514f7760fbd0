using Zolmet.Engine.Physics.Geometry;

namespace Zolmet.Engine.Physics;

/// <summary>A collider shaped as a box that turns and scales with its entity.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size
    {
        get;
        set => Reshape(ref field, value);
    } = Vector3.One;

    private protected override Shape Place(Vector3 center, Quaternion rotation, Vector3 scale) =>
        Shape.Box(center, rotation, Size * scale);
}
