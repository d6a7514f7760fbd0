/*
 * Poses a Qell's joints in code from the animator's parameters. The constructor adds an animator
 * to the rig's root and registers the joints; a caller then adds motion with Loiter, for one who
 * stands about, or Fight, for one who moves and attacks. Fight sets up layers for legs, arms and
 * attacks, whose states switch on the readings in Motion. The pose methods work from the phase of
 * their state and keep nothing between frames.
 */
namespace Zolmet.Content.Models.Characters;

/// <summary>How a Qell moves: it breathes, waddles, rolls, shoulders and reloads a gun, recoils and swings.</summary>
internal sealed class QellAnimation
{
    public const float AttackTime = 0.3f;

    private static readonly Curve Kick = Curve.Straight((0, 1), (0.45f, 0));
    /// <summary>
    /// Winds up from 1 to 1.1, sweeps to -1 by 0.45 of the attack, which is 0.135 seconds, then
    /// eases back to -0.8.
    /// </summary>
    private static readonly Curve SwingArc = Curve.Through((0, 1), (0.1f, 1.1f), (0.45f, -1), (1, -0.8f));

    private readonly Joint hips,
        torso,
        head,
        rightHand,
        leftHand,
        leftFoot,
        rightFoot;

    public QellAnimation(QellRig rig)
    {
        Animator = rig.Root.Add(new Animator());
        hips = Animator.AddJoint(rig.Hips);
        torso = Animator.AddJoint(rig.Torso);
        head = Animator.AddJoint(rig.Head);
        rightHand = Animator.AddJoint(rig.RightHand);
        leftHand = Animator.AddJoint(rig.LeftHand);
        leftFoot = Animator.AddJoint(rig.LeftFoot);
        rightFoot = Animator.AddJoint(rig.RightFoot);
    }

    public Animator Animator { get; }

    /// <summary>For a Qell who stays put: it shifts its weight and looks about, once in so many seconds.</summary>
    public void Loiter(float seconds) =>
        Animator
            .AddLayer()
            .Loop(
                "Loiter",
                seconds,
                pose =>
                {
                    // Whole numbers of waves per loop bring the joints back to where they started,
                    // so the loop repeats without a jump.
                    pose.Scale(torso, y: 1 + 0.02f * pose.Wave(3));
                    pose.Turn(torso, roll: 2.5f * pose.Wave(2));
                    pose.Turn(head, yaw: 16 * pose.Wave(), roll: 4 * pose.Wave(2, 0.2f));
                    pose.Move(rightHand, 0.04f, -0.07f + 0.012f * pose.Wave(3), -0.1f);
                    pose.Move(leftHand, y: 0.012f * pose.Wave(3));
                }
            );

    public void Fight(Entity meleeSocket)
    {
        AddLegs(Animator.AddLayer());
        AddArms(Animator.AddLayer("Arms"));
        var blade = Animator.AddJoint(meleeSocket);
        // Starts at weight 0, so the attack shows only while that weight is raised.
        var attacks = Animator.AddLayer(Motion.AttackLayer, weight: 0);
        var ready = attacks.Loop("Ready");
        attacks.OnTrigger(
            Motion.AttackTrigger,
            attacks.Once("Attack", AttackTime, pose => Attack(pose, blade)).Then(ready),
            fade: 0
        );
    }

    private void AddLegs(AnimatorLayer layer)
    {
        var idle = layer.Loop("Idle", 2.2f, pose => pose.Scale(torso, y: 1 + 0.025f * pose.Wave()));
        // Pace 1 plays at 1.1 times the speed and pace 2 at 1.65, so the half-second cycle takes
        // about 0.45 and 0.3 seconds.
        var walk = layer.Loop("Walk", 0.5f, Waddle).AtSpeed(static a => 0.55f + 0.55f * a.Pace);
        var roll = layer.Once("Roll", CharacterTemplates.DashTime, Roll);
        idle.When(static a => a.IsDashing, roll, fade: 0).When(static a => a.IsMoving, walk);
        walk.When(static a => a.IsDashing, roll, fade: 0).When(static a => !a.IsMoving, idle);
        // Leads to walk even when the body has stopped; walk's own rule then passes on to idle.
        roll.When(static a => !a.IsDashing, walk, fade: 0.06f);
    }

    private void AddArms(AnimatorLayer layer)
    {
        var free = layer.Loop("Free", 1, pose => pose.Move(rightHand, 0.04f, -0.06f, -0.08f));
        var aim = layer.Loop("Aim", 1, pose => pose.Move(leftHand, 0.36f, 0.08f, 0.27f));
        var reload = layer.Loop("Reload", 0.55f, Reload);
        free.When(static a => a.Holding == HandheldAnimationType.gun, aim);
        aim.When(static a => a.Holding != HandheldAnimationType.gun, free)
            .When(static a => !a.IsGunReady, reload, fade: 0.2f);
        // Putting the gun away in mid-reload also leads to aim, which then moves on to free.
        reload.When(static a => a.IsGunReady || a.Holding != HandheldAnimationType.gun, aim);
    }

    private void Waddle(PoseFrame pose)
    {
        var (pace, heading, step) = (pose.Animator.Pace, pose.Animator.Heading, pose.Wave());
        var stride = heading * step * (0.09f + 0.05f * pace);
        // A quarter of a cycle away from the stride, so a foot is highest as it passes the body;
        // the clamps below let only one foot leave the ground at a time.
        var lift = 0.09f * pose.Wave(1, 0.25f);
        var bounce = (0.03f + 0.02f * pace) * (1 - MathF.Abs(step));
        pose.Move(leftFoot, stride.X, MathF.Max(lift, 0), stride.Y);
        pose.Move(rightFoot, -stride.X, MathF.Max(-lift, 0), -stride.Y);
        pose.Move(torso, y: bounce);
        pose.Turn(torso, pitch: 6 * pace * heading.Y, roll: 5 * step - 5 * pace * heading.X);
        pose.Turn(head, pitch: -4 * pace * heading.Y + 3 * pose.Wave(2), roll: -3 * step);
        pose.Move(rightHand, y: bounce / 3);
        // With a gun, the left hand is left to the arms layer, so that the stride does not swing
        // it off the weapon.
        if (pose.Animator.Holding != HandheldAnimationType.gun)
            pose.Move(leftHand, y: bounce, z: -0.07f * pace * step);
    }

    private void Roll(PoseFrame pose)
    {
        var tuck = Curve.Arch.Evaluate(pose.Phase);
        // Taken the short way round, so that fading out of a finished roll does not unwind it.
        pose.Turn(hips, pitch: Scalar.DeltaAngle(0, 360 * pose.Phase));
        pose.Scale(hips, y: 1 - 0.25f * tuck);
        pose.Turn(head, pitch: 35 * tuck);
    }

    private void Reload(PoseFrame pose)
    {
        // Runs between 0 and 1, which carries the left hand from x 0.15 to 0.35 and back once a
        // loop.
        var reach = 0.5f + 0.5f * pose.Wave();
        pose.Turn(rightHand, pitch: -12 - 6 * reach);
        pose.Move(leftHand, 0.15f + 0.2f * reach, -0.06f + 0.12f * reach, 0.14f + 0.08f * reach);
        pose.Turn(head, pitch: 14, yaw: 10);
    }

    private void Attack(PoseFrame pose, Joint blade)
    {
        if (pose.Animator.Holding == HandheldAnimationType.meleeWeapon)
        {
            var side = SwingArc.Evaluate(pose.Phase);
            // The squared term bends the path into an arc: z is 0.1 where side is 1 or -1, and 0.3
            // in the middle of the sweep.
            pose.Move(rightHand, 0.28f * side - 0.18f, 0.08f, 0.3f - 0.2f * side * side);
            pose.Turn(blade, pitch: 50, yaw: 85 * side);
            pose.Turn(torso, pitch: 8, yaw: 35 * side);
            return;
        }

        // Anything but a melee weapon recoils: the kick is full at once and gone after 0.45 of the
        // attack.
        var kick = Kick.Evaluate(pose.Phase);
        pose.Move(rightHand, z: -0.09f * kick);
        pose.Move(leftHand, z: -0.09f * kick);
        pose.Turn(torso, pitch: -6 * kick, yaw: 5 * kick);
    }
}
