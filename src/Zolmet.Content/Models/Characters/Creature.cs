namespace Zolmet.Content.Models.Characters;

/// <summary>
/// A character that is no Qell, in four meshes modelled about its feet: a body, a head, and two sets of legs that step
/// in turn. It attacks by jerking its head and body forwards, or backwards from a gun.
/// </summary>
internal sealed class Creature(string name)
{
    private const float AttackTime = 0.3f;
    private const float RingPerHitRadius = 1.35f;

    private static readonly Curve Jerk = Curve.Through((0, 0.3f), (0.3f, 1), (1, 0));

    public required Action<MeshBuilder> Body { get; init; }

    /// <summary>Modelled about the <see cref="Neck"/>.</summary>
    public required Action<MeshBuilder> Head { get; init; }

    /// <summary>The legs that step together; the others are their mirror image.</summary>
    public required Action<MeshBuilder> Legs { get; init; }

    public required Vector3 Neck { get; init; }
    public required float Height { get; init; }

    /// <summary>0 for one that nothing can find or hit.</summary>
    public required float HitRadius { get; init; }

    /// <summary>Enlarges the looks alone, to stand beside the Qell: the weapon and the hit radius stay as given.</summary>
    public float Stature { get; init; } = 1.2f;

    public Vector3 Weapon { get; init; } = new(0, 0.5f, 0.2f);
    public float Stride { get; init; } = 0.14f;
    public float StepSeconds { get; init; } = 0.45f;
    public bool IsMachine { get; init; }

    /// <summary>The colour of the ring at its feet, which only those that can be hit have.</summary>
    public Color Ring { get; init; } = ModelParts.FoeRing;

    private Mesh BodyMesh => field ??= MeshBuilder.Model($"{name}Body", Body);
    private Mesh HeadMesh => field ??= MeshBuilder.Model($"{name}Head", Head);
    private Mesh LegsMesh => field ??= MeshBuilder.Model($"{name}Legs", Legs);
    private Mesh OtherLegsMesh => field ??= MeshBuilder.Model($"{name}OtherLegs", m => m.Group(Legs).Scale(-1, 1, 1));

    public Template<CharacterModel> ToTemplate() => Template.Of(name, Build);

    private CharacterModel Build(Entity root)
    {
        root.LocalScale = new Vector3(Stature);
        var model = root.AddCharacterModel(root.Child("Weapon", Weapon / Stature), Height, HitRadius, IsMachine);
        model.autoSyncRightHandRotation = false;
        if (HitRadius > 0)
            root.AddFootRing(HitRadius * RingPerHitRadius, Ring);
        var animator = Animate(root);
        if (IsMachine)
            root.Add(
                new CharacterAnimationControl_PoseBlend
                {
                    animator = animator,
                    attackTime = AttackTime,
                    attackLayerWeightCurve = Motion.AttackWeight,
                }
            );
        else
            root.Add(
                new CharacterAnimationControl
                {
                    animator = animator,
                    attackTime = AttackTime,
                    attackLayerWeightCurve = Motion.AttackWeight,
                }
            );
        return model;
    }

    private Animator Animate(Entity root)
    {
        var animator = root.Add(new Animator());
        var body = animator.AddJoint(root.AddModel(BodyMesh).Entity);
        var head = animator.AddJoint(body.Entity.AddModel(HeadMesh, Neck).Entity);
        var legs = animator.AddJoint(root.AddModel(LegsMesh).Entity);
        var otherLegs = animator.AddJoint(root.AddModel(OtherLegsMesh).Entity);

        var gait = animator.AddLayer();
        var idle = gait.Loop(
            "Idle",
            4,
            pose =>
            {
                pose.Move(body, y: 0.012f * pose.Wave(3));
                pose.Turn(head, yaw: 14 * pose.Wave());
            }
        );
        var walk = gait.Loop(
            "Walk",
            StepSeconds,
            pose =>
            {
                var step = pose.Animator.Heading * Stride * pose.Wave();
                var lift = Stride * 0.5f * pose.Wave(1, 0.25f);
                pose.Move(legs, step.X, MathF.Max(lift, 0), step.Y);
                pose.Move(otherLegs, -step.X, MathF.Max(-lift, 0), -step.Y);
                pose.Move(body, y: 0.02f * pose.Animator.Pace * pose.Wave(2));
                pose.Turn(body, roll: 3 * pose.Wave());
                pose.Turn(head, pitch: 4 * pose.Wave(2));
            }
        );
        idle.When(static a => a.IsMoving, walk);
        walk.AtSpeed(static a => 0.5f + 0.6f * a.Pace).When(static a => !a.IsMoving, idle);

        var attacks = animator.AddLayer(Motion.AttackLayer, weight: 0);
        var ready = attacks.Loop("Ready");
        var attack = attacks.Once(
            "Attack",
            AttackTime,
            pose =>
            {
                var thrust = Jerk.Evaluate(pose.Phase) * (IsMachine ? -0.2f : 1);
                pose.Move(body, z: 0.28f * thrust);
                pose.Turn(head, pitch: 25 * thrust);
            }
        );
        attacks.OnTrigger(Motion.AttackTrigger, attack.Then(ready), fade: 0);
        return animator;
    }
}
