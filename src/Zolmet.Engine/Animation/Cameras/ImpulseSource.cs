namespace Zolmet.Engine.Animation.Cameras;

/// <summary>Shakes the view: an impulse pushes the camera along a velocity and lets it swing back.</summary>
public sealed class ImpulseSource : Component
{
    private static readonly List<(ImpulseSource Source, Vector3 Velocity, float Start)> impulses = [];

    /// <summary>One sharp push and a slow return.</summary>
    public static Curve Kick { get; } = Curve.Through((0, 0), (0.15f, 1), (1, 0));

    /// <summary>Several swings that die away.</summary>
    public static Curve Rumble { get; } = Curve.Easing(t => MathF.Sin(t * 4 * MathF.Tau) * (1 - t) * (1 - t));

    /// <summary>The push over the impulse's life, in metres for each unit of velocity.</summary>
    public Curve Shape { get; init; } = Kick;

    public float Duration { get; init; } = 0.2f;

    public float Gain { get; init; } = 1;

    /// <summary>How far all running impulses together push the camera now.</summary>
    internal static Vector3 Offset
    {
        get
        {
            var offset = Vector3.Zero;
            foreach (var (source, velocity, start) in impulses)
            {
                var progress = (Time.UnscaledNow - start) / source.Duration;
                if (progress < 1)
                    offset += velocity * source.Shape.Evaluate(progress);
            }
            return offset;
        }
    }

    public void Emit(Vector3 velocity)
    {
        impulses.RemoveAll(static impulse => Time.UnscaledNow - impulse.Start >= impulse.Source.Duration);
        impulses.Add((this, velocity * Gain, Time.UnscaledNow));
    }
}
