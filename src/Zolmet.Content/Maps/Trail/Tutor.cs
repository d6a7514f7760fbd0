/*
 * Chains the lessons into one state machine, run by a CutScene under the level root. AddTo builds
 * each card up front, and Teach races the show, learn and praise sequence against a lapse line.
 * The first state waits until the level is inited and the `after` scene is inactive.
 */
using static Zolmet.Engine.Graphs.Behaviours.Behave;

namespace Zolmet.Content.Maps.Trail;

/// <summary>Takes the player through lessons: one card at a time, ticked off by the deed.</summary>
internal static class Tutor
{
    private const float PraiseSeconds = 0.9f;

    private static CharacterMainControl? Player => CharacterMainControl.Main;

    public static void AddTo(LevelParts level, CutScene after, Lesson[] lessons)
    {
        var root = level.Root.Child("Tutor");
        var course = new MachineState([
            Until(Is(() => LevelManager.LevelInited && !after.Entity.IsActive)),
            .. lessons.Select(
                (lesson, i) => Teach(lesson, new LessonCard(level, lesson, $"{i + 1} / {lessons.Length}"))
            ),
        ]);
        root.Add(
            new CutScene { playOnce = false, fsmOwner = root.Add(new StateMachineRunner { FirstState = course }) }
        );
    }

    /// <summary>
    /// Hiding sits outside the race, so a card is also hidden when its lesson lapses. With no
    /// player the Z comparison is false, so nothing lapses.
    /// </summary>
    private static BehaviourNode Teach(Lesson lesson, LessonCard card) =>
        Sequence(
            Race(
                Until(Is(() => Player?.Entity.Position.Z > lesson.LapsesAt)),
                Sequence(
                    Do(() => Begin(lesson, card)),
                    Until(Is(() => Player is { } player && lesson.IsLearnt(player))),
                    Until(Is(() => View.ActiveView is null)),
                    Do(card.Tick),
                    Delay(PraiseSeconds)
                )
            ),
            Do(card.Hide)
        );

    private static void Begin(Lesson lesson, LessonCard card)
    {
        if (Player is { } player)
            lesson.Prepare?.Invoke(player);
        card.Show();
    }
}
