namespace Zolmet.Tests.Game.Quests;

/// <summary>A game with quests of the test's own, on flat ground with a second area beside it.</summary>
public abstract class QuestTest : IDisposable
{
    protected const int Id = 900;
    protected const string Annex = "TestGround_Annex";

    private QuestPlan? plan;

    protected HeadlessGame Game { get; } = new();

    protected static Quest Live =>
        QuestManager.Instance!.ActiveQuests.Concat(QuestManager.Instance.HistoryQuests).Single();

    protected static MultiSceneLocation InAnnex => new(Annex, "Places/Middle");

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected Quest Accept(Func<QuestPlan, QuestPlan> describe)
    {
        plan = describe(new QuestPlan(Id, QuestGiverID.Jeff));
        EnterLevel();
        QuestManager.Instance!.ActivateQuest(Id);
        Game.Step(5);
        return Live;
    }

    protected void SaveAndRestart(Action? tamper = null)
    {
        SavesSystem.CollectSaveData();
        tamper?.Invoke();
        SavesSystem.SaveFile();
        Game.Relaunch();
        EnterLevel();
    }

    protected void Visit(MultiSceneLocation place)
    {
        Game.Await(MultiSceneCore.Instance!.LoadAndTeleport(place));
        Game.WaitUntilPlayable();
    }

    protected static int CountMarks() =>
        Component.FindEvery<SimplePointOfInterest>().Count(point => point.displayName == $"Quest_{Id}");

    private void EnterLevel()
    {
        GameplayDataSettings.QuestCollection.Add(plan!.Template);
        Game.Enter(
            new LevelPlan
            {
                Id = TestGround.Id,
                Areas = [.. TestGround.Plan().Areas, TestGround.Area(Annex, new Vector3(300, 0, 0))],
            }
        );
    }
}
