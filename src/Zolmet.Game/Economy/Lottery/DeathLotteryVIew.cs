/*
 * Opens when a lottery raises OnRequestUI: Show stores the target, fills the cards and then opens
 * the view. The target has to be set first, since Setup reads it and each card finds its lottery
 * through this view. Cards are first laid out by past picks, and HandleRemaining then turns them
 * face up because no chances remain.
 */
namespace Zolmet.Game.Economy.Lottery;

/// <summary>The lottery's screen, which turns every card face up and lets none be taken.</summary>
public sealed class DeathLotteryVIew : View
{
    public required FadeGroup fadeGroup;
    public string remainingTextFormatKey = "DeathLottery_Remaining";
    public string noRemainingChances = "DeathLottery_NoRemainingChances";
    public required Label remainingCountText;

    /// <summary>At least as many as a set has cards.</summary>
    public required DeathLotteryCard[] cards;
    public required FadeGroup selectionBusyIndicator;

    /// <summary>
    /// Already completed, so ProcessingSelection is false.
    /// </summary>
    private readonly Routine selectTask = Routine.Completed;
    private DeathLottery? target;

    public DeathLottery? Target => target.OrNone();
    public int RemainingChances => Target?.RemainingChances ?? 0;
    public bool ProcessingSelection => !selectTask.IsCompleted;

    public void Show(DeathLottery target)
    {
        this.target = target;
        Setup();
        Open(null);
    }

    public void Setup()
    {
        // A lottery that is still loading or has no valid set reports an empty status; the cards
        // and texts then keep what they had.
        if (Target?.CurrentStatus is not { valid: true, candidates: { } candidates })
            return;

        // Cards beyond the set are not bound: with 10 cards and 8 candidates, the last two are
        // passed over.
        foreach (var (index, card) in cards.Take(candidates.Count).Index())
            card.Setup(this, index);
        RefreshTexts();
        // Has to follow the cards' Setup, which sets each face by past picks without animation and
        // would turn unpicked cards face down again.
        HandleRemaining();
    }

    public void RefreshTexts() =>
        remainingCountText.Text =
            RemainingChances > 0
                ? remainingTextFormatKey.ToPlainText().Format(new { amount = RemainingChances })
                : noRemainingChances.ToPlainText();

    public void HandleRemaining()
    {
        if (RemainingChances > 0)
            return;
        foreach (var card in cards)
            card.NotifyFacing(uncovered: true);
    }

    /// <summary>The lottery grants no picks, so a click takes nothing and costs nothing.</summary>
    public void NotifyEntryClicked(DeathLotteryCard? card, Cost cost) { }

    protected override void WhenCreated()
    {
        base.WhenCreated();
        DeathLottery.OnRequestUI += Show;
    }

    protected override void WhenDestroyed()
    {
        base.WhenDestroyed();
        DeathLottery.OnRequestUI -= Show;
    }

    protected override void OnOpen()
    {
        base.OnOpen();
        fadeGroup.Show();
        selectionBusyIndicator.SkipHide();
    }

    protected override void OnClose()
    {
        base.OnClose();
        fadeGroup.Hide();
    }
}
