/*
 * Moves its entity along a circle of radius 1.5, one lap in about nine seconds, working out the
 * pose afresh from the clock each frame.
 */
namespace Zolmet.Content.Demo;

/// <summary>Bobs round a circle about where it started.</summary>
public sealed class DemoWalker : Component
{
    private Vector3 center;

    /// <summary>
    /// The entity must already stand in its place when this component is added, as the circle's
    /// centre is read only here.
    /// </summary>
    protected override void WhenCreated() => center = Entity.Position;

    protected override void Update()
    {
        // The centre's X shifts the phase, so walkers in a row do not move in step.
        var angle = Time.Now * 0.7f + center.X;
        var (sin, cos) = MathF.SinCos(angle);
        Entity.Position = center + new Vector3(sin * 1.5f, MathF.Abs(MathF.Sin(angle * 12)) * 0.07f, cos * 1.5f);
        // This is the direction of travel, the derivative of (sin, cos), so the walker looks where
        // it is going.
        Entity.Rotation = Quaternion.LookAlong(new Vector3(cos, 0, -sin));
    }
}
