/*
 * Tests the animator's layers, states, transitions and triggers by the pose they leave on a joint.
 * The constructor makes an animator with one joint resting at height 1; each test adds its own
 * layers, sets parameters, steps the engine and reads the result. Poses are offsets from the rest
 * that a joint had when it was added, so a joint must be placed before AddJoint.
 */
namespace Zolmet.Tests.Engine.Animation;

public sealed class AnimatorTests : EngineTests<HeadlessEngine>
{
    private readonly Animator animator;
    private readonly Joint body;

    public AnimatorTests()
    {
        animator = Entity.Create("Model").Add(new Animator());
        body = animator.AddJoint(animator.Entity.Child("Body", Vector3.UnitY));
    }

    [Fact]
    public void Fading_states_and_weighted_layers_add_up_on_the_rest_pose()
    {
        var layer = animator.AddLayer();
        var idle = layer.Loop("Idle");
        var walk = layer.Loop("Walk", pose: pose => pose.Move(body, x: 4));
        idle.When(a => a.GetBool("Moving"), walk, fade: 0.5f);
        walk.When(a => !a.GetBool("Moving"), idle, fade: 0);
        animator.AddLayer("Attack", weight: 0).Loop("Swing", pose: pose => pose.Move(body, z: 2));
        // Settles the layer in Idle first, so that the fade starts with the next step.
        engine.Step();

        animator.SetBool("Moving", true);
        animator.SetLayerWeight(animator.FindLayer("Attack"), 0.5f);
        // A quarter of the 0.5 s fade gives 4 * 0.25 = 1 on x, and the half weighted layer gives 2
        // * 0.5 = 1 on z; y is the rest height.
        engine.Step(1, 0.125f);
        Assert.Equal(new Vector3(1, 1, 1), body.Entity.LocalPosition);

        animator.SetBool("Moving", false);
        animator.SetLayerWeight(animator.FindLayer("Attack"), 0);
        engine.Step();
        Assert.Equal(Vector3.UnitY, body.Entity.LocalPosition);
    }

    [Fact]
    public void A_trigger_plays_its_state_once_and_loops_raise_their_events_each_cycle()
    {
        var (steps, hits) = (0, 0);
        var layer = animator.AddLayer();
        var walk = layer.Loop("Walk", 0.5f).At(0.5f, () => steps++);
        layer.OnTrigger("Attack", layer.Once("Swing", 0.3f).At(0, () => hits++).Then(walk));
        // Two seconds hold four cycles of 0.5 s, hence four steps.
        engine.StepSeconds(2);
        Assert.Equal(4, steps);

        animator.SetTrigger("Attack");
        engine.Step();
        Assert.True(animator.IsIn(Animator.Hash("Swing")));
        // Longer than the 0.3 s swing, so it has gone back to Walk; a trigger that was not used up
        // would strike again.
        engine.StepSeconds(1);
        Assert.True(animator.IsIn(Animator.Hash("Walk")));
        Assert.Equal(1, hits);
    }

    [Fact]
    public void A_turn_follows_its_angle_each_frame_and_leaves_the_joint_at_rest_when_it_stops()
    {
        var rest = Quaternion.Euler(0, 30, 0);
        var shoulder = animator.Entity.Child("Arm");
        shoulder.LocalRotation = rest;
        var arm = animator.AddJoint(shoulder);
        animator.AddLayer().Loop("Aim", pose: pose => pose.Turn(arm, pitch: pose.Animator.GetFloat("Pitch")));
        var pitch = Animator.Hash("Pitch");

        // The repeated 40 would show a turn added to the last frame's instead of to the rest, and
        // the 0 must bring back the rest itself.
        foreach (var degrees in new[] { 40f, 40, 0, -20, 40 })
        {
            animator.SetFloat(pitch, degrees);
            engine.Step();
            var expected = Quaternion.Euler(degrees, 0, 0) * rest;
            // The dot product is the cosine of half the angle between the two, so this allows
            // about half a degree.
            Assert.True(Quaternion.Dot(expected, arm.Entity.LocalRotation) > 0.99999f, $"at {degrees} degrees");
        }
    }
}
