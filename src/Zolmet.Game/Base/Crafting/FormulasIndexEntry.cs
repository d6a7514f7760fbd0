/*
 * Paints one formula of the index as invalid, unlocked or locked, and passes a click to its
 * master. The unlock state is not stored but read on each Refresh, so a newly learned formula gets
 * its name only when the entry is refreshed.
 */
namespace Zolmet.Game.Base.Crafting;

/// <summary>One formula in the index, nameless until it is unlocked.</summary>
public sealed class FormulasIndexEntry : Component, IPointerClick
{
    public required Label displayNameText;
    public required Image image;
    public string lockedText = "???";
    public Sprite? lockedImage;

    private FormulasIndexView? master;
    private CraftingFormula formula = new();

    public CraftingFormula Formula => formula;

    public int ItemID => formula.result.id;

    public ItemMetaData Meta => formula.result.Meta;

    public bool Unlocked => CraftingManager.IsFormulaUnlocked(formula.id);

    /// <summary>
    /// Zero is a valid item id; only negative ones are not.
    /// </summary>
    public bool Valid => ItemID >= 0;

    public void Setup(FormulasIndexView master, CraftingFormula formula)
    {
        (this.master, this.formula) = (master, formula);
        Refresh();
    }

    /// <summary>
    /// Validity is tested first, because the unlocked case looks up the item's data. A formula
    /// "Soup" with item id -1 reads "! Soup !" even when it is unlocked.
    /// </summary>
    public void Refresh() =>
        (displayNameText.Text, image.Sprite) =
            !Valid ? ("! " + formula.id + " !", lockedImage)
            : Unlocked ? (formula.result.NameAndAmount, Meta.icon)
            : (lockedText, lockedImage);

    public void OnPointerClick(PointerEvent e) => master?.Select(this);
}
