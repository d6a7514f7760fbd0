namespace Zolmet.Engine.Animation.Posing;

/// <summary>An entity that poses offset from its rest. Position, rotation or scale that no pose touches is left alone.</summary>
public sealed class Joint
{
    private readonly Vector3 restPosition;
    private readonly Quaternion restRotation;
    private readonly Vector3 restScale;
    private Vector3? shift;
    private Vector3? turn;
    private Vector3? growth;

    internal Joint(Entity entity)
    {
        Entity = entity;
        restPosition = entity.LocalPosition;
        restRotation = entity.LocalRotation;
        restScale = entity.LocalScale;
    }

    public Entity Entity { get; }

    internal void Shift(Vector3 offset) => shift = shift.GetValueOrDefault() + offset;

    internal void Turn(Vector3 degrees) => turn = turn.GetValueOrDefault() + degrees;

    internal void Grow(Vector3 fraction) => growth = growth.GetValueOrDefault() + fraction;

    internal void Apply()
    {
        if (Take(ref shift) is { } offset)
            Entity.LocalPosition = restPosition + offset;
        if (Take(ref turn) is { } degrees)
            Entity.LocalRotation = Quaternion.Euler(degrees) * restRotation;
        if (Take(ref growth) is { } fraction)
            Entity.LocalScale = restScale * (Vector3.One + fraction);
    }

    // A channel is written once more after its last offset, which puts it back to rest.
    private static Vector3? Take(ref Vector3? channel)
    {
        var sum = channel;
        channel = sum is { } value && value != Vector3.Zero ? Vector3.Zero : null;
        return sum;
    }
}
