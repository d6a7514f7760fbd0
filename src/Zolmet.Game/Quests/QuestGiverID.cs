namespace Zolmet.Game.Quests;

/// <summary>The residents who hand out quests.</summary>
public enum QuestGiverID
{
    None,
    Jeff,
    Xavier,
    Orange,
    Bob,
    Mud,
    DemoTrophy,
}
