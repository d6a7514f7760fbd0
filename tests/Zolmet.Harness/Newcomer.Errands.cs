namespace Zolmet.Harness;

public sealed partial class Newcomer
{
    /// <summary>
    /// Does the chores that the cook asks for on arrival, as the quest texts say, and takes his next quest, which sends
    /// the newcomer out to a place in the first raid before coming home. Nothing at home fights back, so these steps
    /// are the scripted player's.
    /// </summary>
    public void SettleIn()
    {
        Take(QuestIds.SettlingIn);
        Player.Use(Player.Station("Burrow_Well"));
        Player.TakeStarterKit();
        Player.ShootTheDummy();
        HandInWhatIsDone();
        Take(QuestIds.ThereAndBack);
    }

    /// <summary>Hands in every quest whose tasks are done, which is worth the walk after any raid.</summary>
    public void HandInWhatIsDone()
    {
        foreach (var quest in QuestManager.Instance!.ActiveQuests.ToList())
            if (quest.tasks.All(task => task.IsFinished()))
                Player.HandIn(quest.id);
    }

    private void Take(int questId)
    {
        if (QuestManager.IsQuestAvaliable(questId))
            Player.Accept(questId);
    }

    /// <summary>Where a quest that is under way asks the newcomer to go on this map, as its mark shows on the map.</summary>
    private static Vector3? Errand()
    {
        foreach (var quest in QuestManager.Instance?.ActiveQuests ?? [])
        foreach (var task in quest.tasks)
            if (
                task is QuestTask_ReachLocation reach
                && !reach.IsFinished()
                && reach.location.LocationTransform is { } place
                && place.IsAlive()
            )
                return place.Position;
        return null;
    }
}
