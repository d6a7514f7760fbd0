namespace Zolmet.Game.Quests.Conditions;

/// <summary>Holds once all of some quests have been handed in.</summary>
public sealed class RequireQuestsFinished : Condition
{
    public required int[] requiredQuestIDs;

    public int[] RequiredQuestIDs => requiredQuestIDs;

    public override bool Evaluate() => QuestManager.AreQuestFinished(requiredQuestIDs);
}
