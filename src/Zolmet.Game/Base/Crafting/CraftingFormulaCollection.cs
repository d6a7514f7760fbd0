/*
 * Holds the formulas of the gameplay settings and finds one by a scan in list order, so the first
 * of two equal ids wins.
 */
namespace Zolmet.Game.Base.Crafting;

/// <summary>The catalogue of crafting formulas.</summary>
public sealed class CraftingFormulaCollection
{
    public List<CraftingFormula> list = [];

    public static CraftingFormulaCollection? Instance => GameplayDataSettings.Default?.craftingFormulas;

    public IReadOnlyList<CraftingFormula> Entries => list;

    public static bool TryGetFormula(string? id, out CraftingFormula formula)
    {
        // Without settings the scan runs over an empty list. A miss yields a new formula, whose
        // empty id fails IDValid, so the method returns false.
        formula = (Instance?.list ?? []).FirstOrDefault(each => each.IDValid && each.id == id, new CraftingFormula());
        return formula.IDValid;
    }
}
