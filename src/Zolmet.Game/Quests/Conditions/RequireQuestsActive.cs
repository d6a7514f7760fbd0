namespace Zolmet.Game.Quests.Conditions;

/// <summary>Holds while all of some quests are accepted and not yet handed in.</summary>
public sealed class RequireQuestsActive : Condition
{
    public required int[] requiredQuestIDs;

    public int[] RequiredQuestIDs => requiredQuestIDs;

    public override bool Evaluate() => QuestManager.AreQuestsActive(requiredQuestIDs);
}
