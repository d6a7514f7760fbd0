/*
 * Moves its entity's camera to the live virtual camera each time Sync runs. When the live camera
 * changes, BeginBlend records the view on show and a start time, and Sync works out the glide from
 * the time elapsed. Nothing advances by steps, so calling Sync again within a frame does not hurry
 * the glide.
 */
namespace Zolmet.Engine.Animation.Cameras;

/// <summary>Puts the camera on its entity where the live virtual camera is, gliding at a change and adding shakes.</summary>
public sealed class CameraDirector : Component
{
    private static readonly List<CameraDirector> enabled = [];

    private VirtualCamera? followed;
    /// <summary>
    /// Kept without the shake, so that a new glide does not start from a shaken position.
    /// </summary>
    private Shot shown;
    private Shot blendFrom;
    private float blendStart;
    private float blendTime;

    /// <summary>Happens after the late updates; call it sooner to project points with this frame's view.</summary>
    public void Sync()
    {
        // With no live camera the view stays where it was.
        if (VirtualCamera.Live is not { } live)
            return;
        if (live != followed)
            BeginBlend(live);

        var goal = new Shot(live.Entity.Position, live.Entity.Rotation, live.FieldOfView);
        var elapsed = Time.UnscaledNow - blendStart;
        // With a blend time of 0 this test fails at once, which cuts to the goal and avoids
        // dividing by 0.
        shown = elapsed < blendTime ? blendFrom.Towards(goal, Curve.Smooth.Evaluate(elapsed / blendTime)) : goal;

        Entity.SetPose(shown.Position + ImpulseSource.Offset, shown.Rotation);
        Entity.Require<Camera>().FieldOfView = shown.FieldOfView;
    }

    internal static void SyncAll()
    {
        foreach (var director in enabled)
            director.Sync();
    }

    protected override void WhenEnabled()
    {
        Entity.GetOrAdd<Camera>();
        // Makes the next Sync cut instead of gliding from an outdated view.
        followed = null;
        enabled.Add(this);
    }

    protected override void WhenDisabled() => enabled.Remove(this);

    private void BeginBlend(VirtualCamera next)
    {
        blendTime = followed.IsAlive() ? MathF.Min(followed.BlendTime, next.BlendTime) : 0;
        blendStart = Time.UnscaledNow;
        // Starts from the view on show, so a change in the middle of a glide does not jump.
        blendFrom = shown;
        followed = next;
    }

    private readonly record struct Shot(Vector3 Position, Quaternion Rotation, float FieldOfView)
    {
        public Shot Towards(Shot goal, float t) =>
            new(
                Vector3.Lerp(Position, goal.Position, t),
                Quaternion.Slerp(Rotation, goal.Rotation, t),
                float.Lerp(FieldOfView, goal.FieldOfView, t)
            );
    }
}
