namespace Zolmet.Engine.Audio;

/// <summary>The ears: placed sounds fade with their distance from it and pan along its right-hand axis.</summary>
public sealed class SoundListener : Component
{
    private const float FullVolumeWithin = 5;
    private const float WidestPan = 0.75f;

    private static SoundListener? current;

    /// <summary>The gains of the left and the right ear for a sound that carries <paramref name="range"/> metres.</summary>
    internal static Vector2 Hear(Vector3 position, float range)
    {
        if (range <= 0 || current is not { IsActiveAndEnabled: true })
            return Vector2.One;
        var offset = position - current.Entity.Position;
        var distance = offset.Length();
        if (distance >= range)
            return Vector2.Zero;
        var nearness = distance <= FullVolumeWithin ? 1 : (range - distance) / (range - FullVolumeWithin);
        var side = Vector3.Dot(offset, current.Entity.Right);
        var pan = WidestPan * side / MathF.Max(distance, FullVolumeWithin);
        return new Vector2(MathF.Sqrt(1 - pan), MathF.Sqrt(1 + pan)) * (nearness * nearness);
    }

    protected override void WhenEnabled() => current = this;
}
