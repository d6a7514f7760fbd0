/*
 * Builds the trees that carry a character from sensing to moving. Root runs two loops side by
 * side: one senses and keeps searchedEnemy up to date, the other reads it and picks combat, alert
 * or patrol, in that order. Perceive and Forget share the first loop, so forgetting is tried only
 * when nothing living was sensed. Escort and Pet both rest on Follow and differ in the place and
 * the slack they give it.
 */
using Zolmet.Game.Characters.AI.Tasks;
using static Zolmet.Engine.Graphs.Behaviours.Behave;
using Say = Zolmet.Game.Characters.AI.Tasks.PopText;

namespace Zolmet.Content.Characters.Minds;

/// <summary>The trees that all fighters share: the senses, the choice of what to do, and life between fights.</summary>
internal static class Habits
{
    /// <summary>The cone of sight starts above the head, so what stands close by has to be felt instead.</summary>
    private const float FeelingRange = 3;
    /// <summary>
    /// Counted for each occasion by itself, so a call about a noise does not silence the one for a
    /// spotted enemy.
    /// </summary>
    private const float QuietSeconds = 10;
    /// <summary>
    /// Bears on the text alone; in Call the sound is posted before the draw.
    /// </summary>
    private const float CallChance = 0.6f;

    /// <summary>
    /// Sets walking on each pass, as a fight may have left the character running. Reloading aside,
    /// 0.8 to 3 seconds go by before each move: 0.4, then 0.4 to 2.6.
    /// </summary>
    public static readonly BehaviourTree Patrol = BehaviourTree.Of<AICharacterController>(
        "Patrol",
        ai =>
            Sequence(
                new SetRun { run = false },
                // Guns are handed out empty, a moment after their owners appear.
                Delay(0.4f),
                new TryToReloadIfEmpty { poptextWhileReloading = "", SoundKey = "" },
                Delay(0.4f, 2.6f),
                new MoveToRandomPos
                {
                    centerPos = Bind(() => ai.patrolPosition),
                    radius = Bind(() => ai.patrolRange),
                    avoidRadius = 1f,
                }
            )
    );

    /// <summary>An ally's patrol: it stays at its leader's heels.</summary>
    public static readonly BehaviourTree Escort = BehaviourTree.Of<AICharacterController>(
        "Escort",
        ai => Follow(ai, Bind(() => ai.patrolPosition), Bind(() => ai.patrolRange))
    );

    /// <summary>
    /// On standby the pet keeps within 0.8 of its post, otherwise within 2.4 of its master. With no
    /// master the place is its own position, so there is no distance to close.
    /// </summary>
    public static readonly BehaviourTree Pet = BehaviourTree.Of<PetAI>(
        "Pet",
        pet =>
            Follow(
                pet.selfAiCharacterController,
                Bind(() => pet.standBy ? pet.standByPos : (pet.master.OrNone()?.Entity ?? pet.Entity).Position),
                Bind(() => pet.standBy ? 0.8f : 2.4f)
            )
    );

    /// <summary>Keeps looking and listening, and meanwhile fights, investigates or patrols.</summary>
    public static BehaviourTree Root(Dialect dialect) =>
        BehaviourTree.Of<AICharacterController>(
            "Fighter",
            (ai, board) =>
                Parallel(
                    Repeat(Delay(0.15f, 0.25f), FirstOf(Perceive(ai, board), Forget(ai, board, dialect))),
                    Repeat(
                        Reactive(
                            While(
                                ai.HasEnemy,
                                Hush(ai, dialect),
                                Call(board, dialect, "Spotted"),
                                Subtree(ai.combatTree)
                            ),
                            While(Is(() => ai.noticed), Subtree(ai.alertTree)),
                            Sequence(Do(() => ai.SetTarget(null)), Subtree(ai.patrolTree))
                        )
                    )
                )
        );

    /// <summary>Turns to a noise, perhaps walks over, looks about and loses interest.</summary>
    public static BehaviourTree Alert(Dialect dialect) =>
        BehaviourTree.Of<AICharacterController>(
            "Alert",
            (ai, board) =>
            {
                // Bound rather than read once, so that aiming and walking use the position held
                // when they ask for it.
                var source = Bind(() => ai.NoticeFromPos);
                // Nothing here clears the noticed mark. Forget does that once forgetTime has
                // passed, and until then Root can run this tree again. The walk is optional so
                // that losing the draw still leads on to looking about.
                return Sequence(
                    new StopMoving(),
                    new SetRun { run = false },
                    Call(board, dialect, "Heard"),
                    Delay(Bind(() => ai.reactionTime)),
                    new SetAim { useTransfom = false, aimPos = source },
                    Delay(0.6f, 1.2f),
                    Optional(
                        Chance(Bind(() => ai.traceTargetChance)),
                        new TraceTarget
                        {
                            traceTargetTransform = false,
                            centerPosition = source,
                            stopDistance = 1.5f,
                            recalculatePathTimeSpace = 0.6f,
                        }
                    ),
                    new RotateAim { angle = 70, timeRange = new Vector2(0.6f, 0.9f) },
                    new RotateAim { angle = -140, timeRange = new Vector2(1.2f, 1.6f) }
                );
            }
        );

    /// <summary>
    /// Tries sight, then nearness all round, then recent damage, and stops at the first that
    /// succeeds. Its failure is what lets Root go on to Forget.
    /// </summary>
    private static BehaviourNode Perceive(AICharacterController ai, Blackboard board)
    {
        var found = board.Variable<DamageReceiver?>("Found", null);
        // The check for life comes before the assignment, so a dead find never replaces the
        // current enemy. When the senses fail, searchedEnemy keeps its last value, and the
        // character goes on fighting an enemy out of sight until Forget clears it.
        return Sequence(
            FirstOf(
                new SearchEnemyAround
                {
                    useSight = true,
                    result = found,
                    setNullIfNotFound = true,
                },
                new SearchEnemyAround
                {
                    searchAngle = 360f,
                    searchDistance = FeelingRange,
                    result = found,
                    setNullIfNotFound = true,
                },
                new CheckHurt
                {
                    hurtTimeThreshold = 0.5f,
                    damageThreshold = 1,
                    cacheFromCharacterDmgReceiver = found,
                }
            ),
            Is(() => found.Value.IsAlive()),
            Do(() => ai.searchedEnemy = found.Value),
            new SetNoticedToTarget { target = found }
        );
    }

    /// <summary>
    /// Waits until forgetTime has passed since noticeTimeMarker. The call has to come before the
    /// clearing, because HasEnemy would be false afterwards; being optional, it is left out for a
    /// dead enemy while the clearing still happens.
    /// </summary>
    private static BehaviourNode Forget(AICharacterController ai, Blackboard board, Dialect dialect) =>
        Sequence(
            Is(() => ai.noticed || ai.searchedEnemy is not null),
            TimeSince(Bind(() => ai.noticeTimeMarker), Bind(() => ai.forgetTime)),
            Optional(ai.HasEnemy, Call(board, dialect, "GaveUp")),
            Do(() => (ai.noticed, ai.searchedEnemy) = (false, null))
        );

    /// <summary>Cries out, and often says why, unless the character did so a moment ago.</summary>
    private static BehaviourNode Call(Blackboard board, Dialect dialect, string occasion)
    {
        // An empty sequence succeeds, so the steps that follow the call in its surrounding
        // sequence still run.
        if (dialect == Dialect.Silent)
            return Sequence();

        // Starting at negative infinity lets the first call through without a wait.
        var lastCall = board.Variable($"Called{occasion}", float.NegativeInfinity);
        // The time is stamped before the draw, so a call whose text is not shown still starts the
        // quiet spell: one at second 100 holds back the next until 110. A Wolf that heard
        // something asks for PopText_Wolf_Heard.
        return Optional(
            TimeSince(lastCall, QuietSeconds),
            Do(() => lastCall.Value = Time.Now),
            new PostSound { SoundKey = "e_Voice_Alert" },
            Chance(CallChance),
            new Say { content = $"PopText_{dialect}_{occasion}" }
        );
    }

    /// <summary>
    /// Takes back what the character was saying, as a question about a noise no longer fits once it is shooting, and
    /// the line that fits the fight is said only by chance.
    /// </summary>
    private static BehaviourNode Hush(AICharacterController ai, Dialect dialect) =>
        dialect == Dialect.Silent ? Sequence() : Do(() => ai.CharacterMainControl?.PopText(""));

    /// <summary>
    /// Measured to the player even when the place to follow is elsewhere; without a player it is
    /// false.
    /// </summary>
    private static bool IsUnderfoot(AICharacterController ai) =>
        CharacterMainControl.Main is { } player && Vector3.Distance(ai.Entity.Position, player.Entity.Position) < 0.7f;

    /// <summary>
    /// Goes to the place only when farther off than the slack, since the inverted check fails
    /// within it and ends the sequence. With a slack of 2.4 it sets out beyond 2.4, stops at 1.44
    /// and runs while more than 3.6 away. The gap between setting out and stopping keeps it from
    /// starting anew at every small step of its leader. The repeated run check has no end of its
    /// own, so the race is over when the trace is.
    /// </summary>
    private static BehaviourNode Follow(AICharacterController ai, Variable<Vector3> place, Variable<float> slack) =>
        Sequence(
            new StopMoving(),
            Delay(0.2f),
            Optional(
                Is(() => IsUnderfoot(ai)),
                new MoveToRandomPos
                {
                    centerPos = place,
                    avoidRadius = 1.4f,
                    radius = 1.9f,
                    overTime = 1.5f,
                }
            ),
            Invert(new CheckTargetDistance { targetPoint = place, distance = slack }),
            Race(
                new TraceTarget
                {
                    traceTargetTransform = false,
                    centerPosition = place,
                    stopDistance = Bind(() => slack.Value * 0.6f),
                    recalculatePathTimeSpace = 0.3f,
                },
                Repeat(
                    new SetRun
                    {
                        run = Bind(() => Vector3.Distance(ai.Entity.Position, place.Value) > slack.Value * 1.5f),
                    },
                    Delay(0.4f)
                )
            )
        );
}
