namespace Zolmet.Game.Quests.Screens;

/// <summary>Which quests a tab of the giver screen lists.</summary>
[Flags]
public enum QuestStatus
{
    None = 0,
    Avaliable = 2,
    Active = 4,
    Finished = 8,
}
