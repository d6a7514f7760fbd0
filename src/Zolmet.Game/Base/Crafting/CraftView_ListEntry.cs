/*
 * Shows one formula's icon, name and amount in the craft view's list, and hands a click to Master.
 * It keeps no selected flag of its own: Refresh compares itself with Master's selection, so Master
 * has to change that selection before it notifies the entries.
 */
namespace Zolmet.Game.Base.Crafting;

/// <summary>One formula in a crafting station's list.</summary>
public sealed class CraftView_ListEntry : Component, IPointerClick
{
    public required Color normalColor;
    public required Color selectedColor;
    public required Image icon;
    public required Image background;
    public required Label nameText;

    public CraftView? Master { get; private set; }

    public CraftingFormula Formula { get; private set; } = new();

    public void Setup(CraftView master, CraftingFormula formula)
    {
        (Master, Formula) = (master, formula);
        icon.Sprite = formula.result.Meta.icon;
        nameText.Text = formula.result.NameAndAmount;
        // Repaints the background too, as a pooled entry can still carry the colour of its last
        // use.
        Refresh();
    }

    public void Refresh() => background.Color = Master?.GetSelection() == this ? selectedColor : normalColor;

    public void NotifySelected() => Refresh();

    public void NotifyUnselected() => Refresh();

    public void OnPointerClick(PointerEvent e) => Master?.SetSelection(this);
}
