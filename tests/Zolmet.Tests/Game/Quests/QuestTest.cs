/*
 * Gives the quest tests one quest of their own and a way to carry it through a restart. Accept
 * builds the plan, enters the level and activates the quest, and it has to come first because
 * EnterLevel relies on the stored plan. SaveAndRestart then saves, relaunches and enters the same
 * level again.
 */
namespace Zolmet.Tests.Game.Quests;

/// <summary>A game with quests of the test's own, on flat ground with a second area beside it.</summary>
public abstract class QuestTest() : GameTests(new())
{
    protected const int Id = 900;
    protected const string Annex = "TestGround_Annex";

    private QuestPlan? plan;

    /// <summary>
    /// Looks among active and finished quests, so it still works after completion, and throws
    /// unless there is exactly one.
    /// </summary>
    protected static Quest Live =>
        QuestManager.Instance!.ActiveQuests.Concat(QuestManager.Instance.HistoryQuests).Single();

    protected static MultiSceneLocation InAnnex => new(Annex, "Places/Middle");

    protected Quest Accept(Func<QuestPlan, QuestPlan> describe)
    {
        plan = describe(new QuestPlan(Id, QuestGiverID.Jeff));
        EnterLevel();
        QuestManager.Instance!.ActivateQuest(Id);
        game.Step(5);
        return Live;
    }

    protected void SaveAndRestart(Action? tamper = null)
    {
        SavesSystem.CollectSaveData();
        // Runs between collecting and writing, since collecting afterwards would replace the
        // altered values.
        tamper?.Invoke();
        SavesSystem.SaveFile();
        game.Relaunch();
        EnterLevel();
    }

    protected void Visit(MultiSceneLocation place)
    {
        game.Await(MultiSceneCore.Instance!.LoadAndTeleport(place));
        game.WaitUntilPlayable();
    }

    protected static int CountMarks() =>
        Component.FindEvery<SimplePointOfInterest>().Count(point => point.displayName == $"Quest_{Id}");

    private void EnterLevel()
    {
        // Added on each entry, also after a relaunch, and before the level is entered, so that a
        // saved quest finds its template.
        GameplayDataSettings.QuestCollection.Add(plan!.Template);
        game.Enter(
            new LevelPlan
            {
                Id = TestGround.Id,
                Areas = [.. TestGround.Plan().Areas, TestGround.Area(Annex, new Vector3(300, 0, 0))],
            }
        );
    }
}
