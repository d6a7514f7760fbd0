/*
 * Binds one index of the lottery's set to a face, an item and a price tag. Setup takes its data
 * from the lottery behind the given view, and later calls reach that lottery through master, so a
 * card without a live view counts as unselected and ignores clicks. A click is passed on to the
 * view with the price of the next pick.
 */
namespace Zolmet.Game.Economy.Lottery;

/// <summary>One card of the lottery's screen; pointing at it shows what the next pick would cost.</summary>
public sealed class DeathLotteryCard : Component, IPointerClick, IPointerEnter, IPointerExit
{
    public required CardDisplay cardDisplay;
    public required ItemDisplay itemDisplay;
    public required CostDisplay costDisplay;
    public required Entity freeIndicator;
    public required FadeGroup costFade;
    public required Entity selectedIndicator;

    private DeathLotteryVIew? master;
    private int index;
    private Item? targetItem;

    public int Index => index;
    public bool Selected => Lottery?.CurrentStatus.IsSelected(index) == true;

    private DeathLottery? Lottery => master.OrNone()?.Target;

    public void Setup(DeathLotteryVIew? master, int index)
    {
        if (master?.Target is not { } lottery)
            return;

        // Both fields are stored before Selected is read below, because Selected looks up the
        // index through master.
        this.master = master;
        this.index = index;
        targetItem = lottery.ItemInstances.ElementAtOrDefault(index);
        itemDisplay.Setup(targetItem);
        cardDisplay.SetFacing(Selected, skipAnimation: true);
        Refresh();
    }

    public void Refresh() => selectedIndicator.SetActive(Selected);

    public void NotifyFacing(bool uncovered)
    {
        cardDisplay.SetFacing(uncovered);
        Refresh();
    }

    public void OnPointerClick(PointerEvent e)
    {
        if (Lottery is { } lottery)
            master?.NotifyEntryClicked(this, lottery.GetCost().costA);
    }

    public void OnPointerEnter(PointerEvent e)
    {
        // Once the picks reach MaxChances there is no next price to show; with no prices
        // configured, 0 >= 0 already stops here.
        if (Lottery is not { } lottery || lottery.CurrentStatus.SelectedCount >= lottery.MaxChances)
            return;

        var cost = lottery.GetCost().costA;
        costDisplay.Setup(cost);
        freeIndicator.SetActive(cost.IsFree);
        costFade.Show();
    }

    public void OnPointerExit(PointerEvent e) => costFade.Hide();

    protected override void WhenCreated() => costFade.Hide();
}
