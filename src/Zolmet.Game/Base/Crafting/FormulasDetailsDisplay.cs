/*
 * Fills a panel with a formula's name, description, icon and cost, or swaps it for a placeholder.
 * Setup chooses between no formula, an unlocked one and a locked one; the last two share Show and
 * differ only in what they pass to it.
 */
namespace Zolmet.Game.Base.Crafting;

/// <summary>The result and the cost of the formula that is selected in the index.</summary>
public sealed class FormulasDetailsDisplay : Component
{
    private const string Unknown = "???";

    public required Label nameText;
    public required Image image;
    public required Label descriptionText;
    public required CostDisplay costDisplay;
    public required FadeGroup contentFadeGroup;
    public required FadeGroup placeHolderFadeGroup;
    public Sprite? unknownImage;

    /// <summary>
    /// The unlock state is read at the moment of the call, so a formula learned afterwards stays
    /// unknown here until Setup runs again.
    /// </summary>
    public void Setup(CraftingFormula? formula)
    {
        if (formula is not { } shown)
            SetupEmpty();
        else if (CraftingManager.IsFormulaUnlocked(shown.id))
            SetupFormula(shown);
        else
            SetupUnknown();
    }

    public void SetupEmpty()
    {
        contentFadeGroup.Hide();
        placeHolderFadeGroup.Show();
    }

    public void SetupFormula(CraftingFormula formula)
    {
        var result = formula.result.Meta;
        Show(result.DisplayName, result.Description, result.icon, formula.cost);
    }

    /// <summary>
    /// Takes no formula and passes an empty cost, so that nothing about a locked formula reaches
    /// the panel, not even its price.
    /// </summary>
    public void SetupUnknown() => Show(Unknown, Unknown, unknownImage, new Cost());

    private void Show(string name, string description, Sprite? icon, Cost cost)
    {
        nameText.Text = name;
        descriptionText.Text = description;
        image.Sprite = icon;
        costDisplay.Setup(cost);
        contentFadeGroup.Show();
        placeHolderFadeGroup.Hide();
    }
}
