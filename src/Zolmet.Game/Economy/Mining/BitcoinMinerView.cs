/*
 * Shows the mining rig's state and moves items between the player and the rig. Show opens the
 * registered view, and OnOpen binds the four item displays to the character, the storage and the
 * miner item, or closes again when the rig is not ready. RefreshStatus copies rate, times and
 * progress from the rig at each physics step. Double clicks, wired once in WhenCreated, fit cards
 * from either player grid, take cards out, or collect coins.
 */
using System.Globalization;

namespace Zolmet.Game.Economy.Mining;

/// <summary>The mining rig's screen, for fitting cards, collecting coins and reading its progress.</summary>
public sealed class BitcoinMinerView : View
{
    public const string ActiveCommentKey = "UI_BitcoinMiner_Active";
    public const string StoppedCommentKey = "UI_BitcoinMiner_Stopped";

    public required FadeGroup fadeGroup;
    public required InventoryDisplay inventoryDisplay;
    public required InventoryDisplay storageDisplay;
    public required ItemSlotCollectionDisplay minerSlotsDisplay;
    public required InventoryDisplay minerInventoryDisplay;
    public required Label commentText;
    public required Label remainingTimeText;
    public required Label timeEachCoinText;
    public required Label performanceText;
    public required Image fill;

    public static BitcoinMinerView? Instance
    {
        get => field.OrNone();
        private set;
    }

    public static void Show()
    {
        if (BitcoinMiner.Instance is not null)
            Instance?.Open(null);
    }

    public void RefreshStatus()
    {
        if (BitcoinMiner.Instance is not { } rig)
            return;

        // The rate is zero when the miner's inventory is full or the last measured performance was
        // zero. The rig's times are then TimeSpan.MaxValue, so dashes stand in for them.
        var active = rig.WorkPerSecond > 0;
        if (active)
        {
            remainingTimeText.ShowHours(rig.RemainingTime);
            timeEachCoinText.ShowHours(rig.TimePerCoin);
        }
        else
        {
            remainingTimeText.Text = timeEachCoinText.Text = "--:--:--";
        }
        commentText.Text = (active ? ActiveCommentKey : StoppedCommentKey).ToPlainText();
        fill.FillAmount = rig.NormalizedProgress;

        // Formatting into a stack buffer avoids a new string at each physics step. One decimal is
        // kept at most: 12.34 shows as 12.3, and 12 as 12.
        Span<char> digits = stackalloc char[16];
        rig.Performance.TryFormat(digits, out var length, "0.#", CultureInfo.InvariantCulture);
        performanceText.SetText(digits[..length]);
    }

    protected override void WhenCreated()
    {
        base.WhenCreated();
        Instance = this;
        minerSlotsDisplay.onElementDoubleClicked += TakeCard;
        inventoryDisplay.onDisplayDoubleClicked += FitCard;
        storageDisplay.onDisplayDoubleClicked += FitCard;
        minerInventoryDisplay.onDisplayDoubleClicked += TakeCoin;
    }

    protected override void PhysicsStep() => RefreshStatus();

    protected override void OnOpen()
    {
        base.OnOpen();
        // The rig creates its item asynchronously, so the rig can exist while its item does not;
        // binding the displays needs a finished load and a live item.
        if (
            ItemUtilities.CharacterItem is not { } character
            || BitcoinMiner.Instance is not { Loading: false, Item: { } miner }
        )
        {
            Log.Info("Failed");
            Close();
            return;
        }

        fadeGroup.Show();
        inventoryDisplay.Setup(character.Inventory);
        storageDisplay.ShowIfPresent(PlayerStorage.Inventory);
        minerSlotsDisplay.Setup(miner);
        minerInventoryDisplay.Setup(miner.Inventory);
    }

    protected override void OnClose()
    {
        Log.Info("Close");
        base.OnClose();
        fadeGroup.Hide();
    }

    private static void TakeCard(ItemSlotCollectionDisplay slots, SlotDisplay slot)
    {
        // The storage is offered as a destination only when one exists.
        if (slot.GetItem() is { } card)
            ItemUtilities.SendToPlayer(card, sendToStorage: PlayerStorage.Instance is not null);
    }

    private static void FitCard(InventoryDisplay grid, InventoryEntry cell, PointerEvent e)
    {
        if (cell.Item is { } card)
            BitcoinMiner.Instance?.Item?.TryPlug(card, emptyOnly: true, card.InInventory);
    }

    private static void TakeCoin(InventoryDisplay grid, InventoryEntry cell, PointerEvent e)
    {
        // Only the left button collects a coin, whereas FitCard accepts a double click of any
        // button.
        if (e.Button == PointerButton.Left && cell.Item is { } coin)
            ItemUtilities.SendToPlayer(coin);
    }
}
