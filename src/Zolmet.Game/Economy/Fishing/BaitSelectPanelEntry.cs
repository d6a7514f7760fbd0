/*
 * A row does not keep its own selected state: a click goes to the panel, which stores the
 * selection and raises an event, and the row then redraws by comparing itself with it.
 */
namespace Zolmet.Game.Economy.Fishing;

/// <summary>One bait to choose from.</summary>
public sealed class BaitSelectPanelEntry : Component, IPointerClick
{
    public required Entity selectedIndicator;
    public required ItemDisplay itemDisplay;

    private BaitSelectPanel? master;
    private Item? targetItem;

    public Item? Target => targetItem.OrNone();
    public bool Selected => master?.GetSelection() == this;

    public void Setup(BaitSelectPanel master, Item item)
    {
        // Rows come from a pool and are set up repeatedly; without this, each reuse would add
        // another Refresh to the event.
        this.master?.onSetSelection -= Refresh;
        this.master = master;
        targetItem = item;
        itemDisplay.Setup(item);
        itemDisplay.showOperationButtons = false;
        master.onSetSelection += Refresh;
        Refresh();
    }

    public void Refresh() => selectedIndicator.SetActive(Selected);

    public void OnPointerClick(PointerEvent e)
    {
        e.Use();
        master?.NotifySelect(this);
    }

    /// <summary>
    /// The item tile has its own click event, so clicks on it are passed on to select the row.
    /// </summary>
    protected override void WhenCreated() => itemDisplay.onPointerClick += (_, e) => OnPointerClick(e);
}
