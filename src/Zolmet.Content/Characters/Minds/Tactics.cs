using Zolmet.Game.Characters.AI.Tasks;
using static Zolmet.Engine.Graphs.Behaviours.Behave;

namespace Zolmet.Content.Characters.Minds;

/// <summary>
/// The ways of fighting: a combat tree moves the legs while an attack tree works the weapon. A controller's
/// <c>combatMoveRange</c> is the distance at which it likes to keep its enemy.
/// </summary>
internal static class Tactics
{
    /// <summary>How far beyond its favourite distance a gunner still opens fire.</summary>
    private const float FiringMargin = 1.35f;
    private const float StrikingDistance = 1.5f;
    private const float ChestHeight = 0.5f;

    /// <summary>How long the glint before a blow stays bright.</summary>
    private const float GlintSeconds = 0.35f;

    /// <summary>Circles the enemy in short moves, with pauses in which it is easy to hit.</summary>
    public static readonly BehaviourTree Skirmish = Gunfight("Skirmish", rest: new(0.9f, 2), sector: 60);

    /// <summary>
    /// Skirmishes, but closes in on the player while the player's screen does not show it: from off the screen's edge,
    /// behind the HUD or under a treetop it would hurt someone who cannot see it to answer. For a volley in view.
    /// </summary>
    public static readonly BehaviourTree SkirmishInView = Gunfight(
        "SkirmishInView",
        rest: new(0.9f, 2),
        sector: 60,
        inView: true
    );

    /// <summary>Hardly ever stands still.</summary>
    public static readonly BehaviourTree Flank = Gunfight("Flank", rest: new(0.1f, 0.5f), sector: 110);

    /// <summary>Holds a spot for as long as it has a shot from there.</summary>
    public static readonly BehaviourTree Hold = Gunfight("Hold", rest: new(3.5f, 6), sector: 25);

    /// <summary>Runs straight in and stays there.</summary>
    public static readonly BehaviourTree Rush = Combat(
        "Rush",
        ai => Repeat(Charge(ai), Subtree(ai.combat_Attack_Tree), Recover(ai))
    );

    /// <summary>Darts in for one bite and circles off again, so that a pack comes from all sides.</summary>
    public static readonly BehaviourTree HitAndRun = Combat(
        "HitAndRun",
        ai => Repeat(Charge(ai), Subtree(ai.combat_Attack_Tree), Circle(ai, sector: 200), Recover(ai))
    );

    public static readonly BehaviourTree Strike = BehaviourTree.Of<AICharacterController>(
        "Strike",
        ai =>
            Sequence(
                Is(() => ai.IsEnemyWithin(StrikingDistance)),
                new SetRun { run = false },
                Race(Repeat(Chase(ai, stopAt: 0.8f)), new SpawnAlertFx { alertTime = 0.3f }),
                new Attack(),
                Delay(0.25f)
            )
    );

    /// <summary>
    /// Plants its feet and winds up for so many seconds, its weapon glinting all the while, then swings: whoever steps
    /// back while it glints is out of reach when the blow comes.
    /// </summary>
    public static BehaviourTree Swing(float windUp) =>
        BehaviourTree.Of<AICharacterController>(
            "Swing",
            ai =>
                Sequence(
                    Is(() => ai.IsEnemyWithin(StrikingDistance)),
                    new SetRun { run = false },
                    new StopMoving(),
                    // One glint fades within half a second, so a long wind-up glints again.
                    Glints(windUp),
                    new Attack(),
                    Delay(0.25f)
                )
        );

    /// <summary>
    /// Gives a warning of so many seconds, fires a burst and waits. One <paramref name="inView"/> starts, and fires, only
    /// while the player's screen shows it, if the player is its enemy.
    /// </summary>
    public static BehaviourTree Volley(float warning, bool inView = false) =>
        BehaviourTree.Of<AICharacterController>(
            "Volley",
            ai =>
                Sequence(
                    new CheckHoldGun(),
                    Invert(new CheckReloading()),
                    new TryToReloadIfEmpty(),
                    Invert(new CheckReloading()),
                    Is(() => HasShot(ai) && !(inView && IsOutOfThePlayersView(ai))),
                    new CheckTargetDistance
                    {
                        useTransform = true,
                        targetTransform = ai.Enemy,
                        useShootRange = true,
                    },
                    new SpawnAlertFx { alertTime = warning },
                    // It may have stepped out of view during the warning.
                    Is(() => !(inView && IsOutOfThePlayersView(ai))),
                    new Shoot { shootTimeRange = Bind(() => ai.shootTimeRange), semiTimeSpace = 0.45f },
                    Delay(Bind(() => ai.shootTimeSpaceRange))
                )
        );

    /// <summary>Takes turns between an aimed burst and a wide sweep that has to be rolled through.</summary>
    public static readonly BehaviourTree Barrage = BehaviourTree.Of<AICharacterController>(
        "Barrage",
        ai =>
            Sequence(
                Subtree(Volley(warning: 0.5f)),
                Is(() => HasShot(ai)),
                new RotateAim { angle = -50, timeRange = new Vector2(0.4f) },
                new SpawnAlertFx { alertTime = 0.4f },
                new RotateAim
                {
                    angle = 100,
                    timeRange = new Vector2(1.6f),
                    shoot = true,
                },
                new SetAim { aimTarget = ai.Enemy },
                Delay(Bind(() => ai.shootTimeSpaceRange))
            )
    );

    private static BehaviourTree Gunfight(string name, Vector2 rest, float sector, bool inView = false) =>
        Combat(
            name,
            ai =>
                Parallel(
                    Repeat(
                        new CheckObsticle
                        {
                            useTransform = true,
                            targetTransform = ai.Enemy,
                            alwaysSuccess = true,
                        },
                        Do(() => ai.hasObsticleToTarget |= IsBodyScreened(ai) || inView && IsOutOfThePlayersView(ai)),
                        Delay(0.2f)
                    ),
                    Repeat(
                        Reactive(
                            While(Is(() => !HasShot(ai)), Chase(ai, stopAt: 1)),
                            Race(Sequence(new StopMoving(), Delay(rest), Circle(ai, sector)), Repeat(Dodge(ai)))
                        )
                    ),
                    Repeat(Subtree(ai.combat_Attack_Tree))
                )
        );

    /// <summary>Faces the enemy, takes a moment to believe it, then fights; and turns to a new enemy at once.</summary>
    private static BehaviourTree Combat(string name, Func<AICharacterController, BehaviourNode> fight) =>
        BehaviourTree.Of<AICharacterController>(
            name,
            ai =>
                Parallel(
                    Repeat(
                        Is(() => ai.aimTarget.IsAlive() && ai.aimTarget != ai.searchedEnemy?.Entity),
                        new SetAim { aimTarget = ai.Enemy }
                    ),
                    Sequence(
                        new SetAim { aimTarget = ai.Enemy },
                        new SetRun { run = false },
                        Delay(Bind(() => ai.reactionTime)),
                        fight(ai)
                    )
                )
        );

    /// <summary>Glints at the weapon for so many seconds, afresh each time one glint would fade.</summary>
    private static BehaviourNode Glints(float seconds)
    {
        var count = Math.Max(1, (int)MathF.Ceiling(seconds / GlintSeconds));
        var glints = new BehaviourNode[count];
        for (var i = 0; i < count; i++)
            glints[i] = new SpawnAlertFx { alertTime = seconds / count };
        return Sequence(glints);
    }

    private static bool HasShot(AICharacterController ai) =>
        !ai.hasObsticleToTarget && ai.IsEnemyWithin(ai.combatMoveRange * FiringMargin);

    /// <summary>The brain looks from the muzzle, which may poke through a wall, and sees past crates that stop bullets.</summary>
    private static bool IsBodyScreened(AICharacterController ai)
    {
        if (ai.searchedEnemy.OrNone() is not { } enemy)
            return false;
        var line = enemy.Entity.Position - ai.Entity.Position;
        var chest = ai.Entity.Position + Vector3.Up * ChestHeight;
        return PhysicsWorld.Raycast(
            chest,
            line.Normalized,
            out _,
            line.Length(),
            GameLayers.BlocksBullets,
            includeTriggers: false
        );
    }

    private static bool IsOutOfThePlayersView(AICharacterController ai) =>
        CharacterMainControl.Main is { } player
        && ai.searchedEnemy.OrNone() == player.mainDamageReceiver
        && ai.CharacterMainControl is { } self
        && !PlayersView.Shows(self);

    private static TraceTarget Chase(AICharacterController ai, float stopAt) =>
        new()
        {
            centerTransform = ai.Enemy,
            stopDistance = stopAt,
            recalculatePathTimeSpace = 0.3f,
        };

    private static BehaviourNode Charge(AICharacterController ai) =>
        Sequence(new SetRun { run = true }, Chase(ai, stopAt: StrikingDistance - 0.3f));

    private static BehaviourNode Recover(AICharacterController ai) =>
        Sequence(new StopMoving(), Delay(Bind(() => ai.shootTimeSpaceRange)));

    private static MoveToRandomPos Circle(AICharacterController ai, float sector) =>
        new()
        {
            useTransform = true,
            centerTransform = ai.Enemy,
            avoidRadius = Bind(() => ai.combatMoveRange * 0.75f),
            radius = Bind(() => ai.combatMoveRange),
            randomAngle = sector,
            overTime = 1.8f,
        };

    /// <summary>Rolls aside when hit. A dash leaves the move input set, hence the halt.</summary>
    private static BehaviourNode Dodge(AICharacterController ai) =>
        Sequence(
            Is(() => ai.canDash),
            new CheckHurt(),
            new Dash
            {
                directionMode = Dash.DashDirectionModes.targetTransform,
                targetTransform = ai.Enemy,
                verticle = true,
                dashTimeSpaceRange = Bind(() => ai.dashCoolTimeRange),
            },
            new StopMoving(),
            Delay(CharacterTemplates.DashTime)
        );
}
