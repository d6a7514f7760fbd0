namespace Zolmet.Engine.Rendering.Volumes;

/// <summary>Brings a profile into the look, everywhere or within a box about its entity.</summary>
public sealed class Volume : Component
{
    public VolumeProfile Profile { get; set; } = new();
    public float Weight { get; set; } = 1;

    /// <summary>Higher priorities are blended later, and so win.</summary>
    public float Priority { get; set; }

    /// <summary>The box within which the volume applies, or none for everywhere.</summary>
    public Vector3? Size { get; set; }

    /// <summary>The distance outside the box over which the volume fades away.</summary>
    public float BlendDistance { get; set; }

    internal float WeightAt(Vector3 point)
    {
        var weight = Math.Clamp(Weight, 0, 1);
        if (Size is not { } size)
            return weight;
        var local = Quaternion.Conjugate(Entity.Rotation) * (point - Entity.Position);
        var outside = Vector3.Max(Vector3.Abs(local) - size / 2, Vector3.Zero).Length();
        if (outside == 0)
            return weight;
        return outside < BlendDistance ? weight * (1 - outside / BlendDistance) : 0;
    }

    protected override void WhenEnabled() => VolumeStack.Volumes.Add(this);

    protected override void WhenDisabled() => VolumeStack.Volumes.Remove(this);
}
