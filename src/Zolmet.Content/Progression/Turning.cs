namespace Zolmet.Content.Progression;

/// <summary>Keeps its entity turning about its own axes.</summary>
public sealed class Turning : Component
{
    /// <summary>Pitch, yaw and roll.</summary>
    public required Vector3 degreesPerSecond;

    protected override void Update() =>
        Entity.LocalRotation = Quaternion.Normalize(
            Entity.LocalRotation * Quaternion.Euler(degreesPerSecond * Time.Delta)
        );
}
