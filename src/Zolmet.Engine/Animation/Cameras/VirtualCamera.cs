namespace Zolmet.Engine.Animation.Cameras;

/// <summary>A point of view. Of those enabled, the one enabled last is what a <see cref="CameraDirector"/> shows.</summary>
public sealed class VirtualCamera : Component
{
    private static readonly List<VirtualCamera> enabled = [];

    public static VirtualCamera? Live => enabled.Count > 0 ? enabled[^1] : null;

    /// <summary>The vertical angle of the lens, in degrees.</summary>
    public float FieldOfView { get; set; } = 40;

    /// <summary>Seconds that the view takes to glide to or from this camera. The shorter of two holds; 0 cuts.</summary>
    public float BlendTime { get; init; } = 0.6f;

    protected override void WhenEnabled() => enabled.Add(this);

    protected override void WhenDisabled() => enabled.Remove(this);
}
