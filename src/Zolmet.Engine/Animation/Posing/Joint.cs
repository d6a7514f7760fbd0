namespace Zolmet.Engine.Animation.Posing;

/// <summary>An entity that poses offset from its rest. Position, rotation or scale that no pose touches is left alone.</summary>
/// <remarks>
/// Every character poses a few dozen joints each frame, so the channels are plain fields with flags beside them, and a
/// turn that has not changed since the frame before reuses its rotation.
/// </remarks>
public sealed class Joint
{
    private readonly Vector3 restPosition;
    private readonly Quaternion restRotation;
    private readonly Vector3 restScale;
    private Channel shift;
    private Channel turn;
    private Channel growth;
    private Vector3 lastDegrees;
    private Quaternion lastRotation;

    internal Joint(Entity entity)
    {
        Entity = entity;
        restPosition = entity.LocalPosition;
        restRotation = entity.LocalRotation;
        restScale = entity.LocalScale;
        lastRotation = restRotation;
    }

    public Entity Entity { get; }

    internal void Shift(Vector3 offset) => shift.Add(offset);

    internal void Turn(Vector3 degrees) => turn.Add(degrees);

    internal void Grow(Vector3 fraction) => growth.Add(fraction);

    internal void Apply()
    {
        if (shift.Take(out var offset))
            Entity.LocalPosition = restPosition + offset;
        if (turn.Take(out var degrees))
            Entity.LocalRotation = Turned(degrees);
        if (growth.Take(out var fraction))
            Entity.LocalScale = restScale * (Vector3.One + fraction);
    }

    private Quaternion Turned(Vector3 degrees)
    {
        if (degrees != lastDegrees)
            (lastDegrees, lastRotation) = (degrees, Quaternion.Euler(degrees) * restRotation);
        return lastRotation;
    }

    /// <summary>The sum of a frame's offsets to one of position, rotation or scale, and whether it is to be written.</summary>
    private struct Channel
    {
        private Vector3 sum;
        private bool isWritten;

        public void Add(Vector3 offset)
        {
            sum += offset;
            isWritten = true;
        }

        // A channel is written once more after its last offset, which puts it back to rest.
        public bool Take(out Vector3 value)
        {
            value = sum;
            if (!isWritten)
                return false;
            isWritten = sum != Vector3.Zero;
            sum = Vector3.Zero;
            return true;
        }
    }
}
