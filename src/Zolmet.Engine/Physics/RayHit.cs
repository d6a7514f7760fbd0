namespace Zolmet.Engine.Physics;

/// <summary>
/// Where a cast met a collider. A sphere cast that starts inside one reports distance zero, the zero point and a
/// normal against its direction.
/// </summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public Entity Entity => Collider.Entity;
}
