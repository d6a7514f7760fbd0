/*
 * Follows one director through two virtual cameras: it takes the first one's view, blends to the
 * one added later, and returns when that is switched off, with an impulse on top.
 */
namespace Zolmet.Tests.Engine.Animation;

public sealed class CameraDirectorTests
{
    [Fact]
    public void The_camera_enabled_last_takes_the_view_and_a_shake_leaves_no_trace()
    {
        using var engine = new HeadlessEngine();
        var view = Entity.Create("View").Add(new CameraDirector()).Entity;
        var follow = Entity.Create("Follow").Add(new VirtualCamera { FieldOfView = 20 });
        follow.Entity.Position = Vector3.UnitY;
        engine.Step();
        Assert.Equal(Vector3.UnitY, view.Position);

        var closeUp = Entity.Create("Close-up").Add(new VirtualCamera { FieldOfView = 50 });
        // Caught in the middle of the blend from 20 to 50; a second later it must be exactly 50.
        engine.StepSeconds(0.3f);
        Assert.InRange(view.Require<Camera>().FieldOfView, 30, 40);
        engine.StepSeconds(1);
        Assert.Equal(50, view.Require<Camera>().FieldOfView);

        closeUp.Entity.SetActive(false);
        follow.Entity.Add(new ImpulseSource()).Emit(Vector3.UnitX);
        engine.Step(2);
        // Both cameras stand at x 0, so this offset comes from the impulse alone.
        Assert.InRange(view.Position.X, 0.5f, 1);
        engine.StepSeconds(1);
        Assert.Equal(Vector3.UnitY, view.Position);
    }
}
