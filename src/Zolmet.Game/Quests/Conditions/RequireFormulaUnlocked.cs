namespace Zolmet.Game.Quests.Conditions;

/// <summary>Holds once a crafting formula is known.</summary>
public sealed class RequireFormulaUnlocked : Condition
{
    public required string formulaID;

    public override bool Evaluate() => CraftingManager.IsFormulaUnlocked(formulaID);
}
