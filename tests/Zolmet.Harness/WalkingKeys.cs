namespace Zolmet.Harness;

/// <summary>The movement keys a player holds to walk a heading on the ground, as the camera shows it.</summary>
public sealed class WalkingKeys
{
    // The sine of 22.5 degrees: past it, a key adds to the direction more than it takes away.
    private const float Threshold = 0.38f;

    private readonly HashSet<Key> held = [];

    /// <summary>Whether any movement key is down.</summary>
    public bool AnyHeld => held.Count > 0;

    /// <summary>Presses and releases keys so that those held lead along the heading; a zero heading releases all.</summary>
    public void Steer(Vector3 heading, Camera eye)
    {
        var up = Vector3.Dot(heading, eye.Entity.Forward.Flat.Normalized);
        var right = Vector3.Dot(heading, eye.Entity.Right.Flat.Normalized);
        Set(Key.W, up > Threshold);
        Set(Key.S, up < -Threshold);
        Set(Key.D, right > Threshold);
        Set(Key.A, right < -Threshold);
    }

    private void Set(Key key, bool isDown)
    {
        if (isDown ? held.Add(key) : held.Remove(key))
            Devices.PostKey(key, isDown);
    }
}
