namespace Zolmet.Game.Quests.Conditions;

/// <summary>Holds while the player has the hair and the armour of a Drevani.</summary>
public sealed class Condition_Drevani : Condition
{
    public int hairID = 6;
    public int armorID = 379;

    public override string DisplayText => "咦，你该不会是个Drevani吧？";

    public override bool Evaluate() => PlayerLook.Current == new PlayerLook(hairID, armorID);
}
