namespace Zolmet.Game.Quests.Conditions;

/// <summary>Holds once the player has died in the current raid.</summary>
public sealed class Condition_RaidDead : Condition
{
    public override bool Evaluate() => RaidUtilities.CurrentRaid.dead;
}
