namespace Zolmet.Game.Economy.Lottery;

/// <summary>A shrine that lays out the last dead character's gear as cards, mixed with filler, once for each death.</summary>
public sealed partial class DeathLottery : Component
{
    public const int MaxCandidateCount = 8;

    private const string SaveKey = "DeathLottery/status";

    public string selectNotificationFormatKey = "DeathLottery_SelectNotification";

    /// <summary>The price of the first pick, the second and so on; there are no more picks than prices.</summary>
    public OptionalCosts[] costs = [];

    private readonly List<Item?> itemInstances = [];
    private Status status;

    // Set from the start, so that a save ahead of the first load cannot erase the stored set.
    private bool loading = true;

    public static event Action<DeathLottery>? OnRequestUI;

    public static uint CurrentDeadCharacterToken => SavesSystem.Load<uint>(ItemSavesUtilities.DeadCharacterTokenKey);

    public int MaxChances => costs.Length;

    /// <summary>The screen offers no pick: the cards are only for looking at.</summary>
    public int RemainingChances => 0;
    public string SelectNotificationFormat => selectNotificationFormatKey.ToPlainText();
    public IReadOnlyList<OptionalCosts> Costs => costs;

    /// <summary>The item shown on each card; null where it could not be rebuilt.</summary>
    public IReadOnlyList<Item?> ItemInstances => itemInstances;
    public bool Loading => loading;
    public Status CurrentStatus => !loading && status.valid ? status : default;

    public void RequestUI() => OnRequestUI?.Invoke(this);

    /// <summary>The price of the next pick; empty when none is left.</summary>
    public OptionalCosts GetCost() => status.valid ? costs.ElementAtOrDefault(status.SelectedCount) : default;

    /// <summary>Pays for a card and hands over a copy of its item, with bullets if it is a gun.</summary>
    public async Routine<bool> Select(int index, Cost payWhenSucceed)
    {
        if (!CanSelect(index) || await ItemTreeData.InstantiateAsync(status.candidates?[index]) is not { } prize)
            return false;
        var bullets = prize.Entity.Get<ItemSetting_Gun>() is null ? null : await ItemUtilities.GenerateBullet(prize);

        // Another pick may have gone through while the items were being created.
        if (!CanSelect(index) || !EconomyManager.Pay(payWhenSucceed))
        {
            prize.DestroyTree();
            bullets.DestroyTree();
            return false;
        }

        status.selectedItems = [.. status.selectedItems ?? [], index];
        Deliver(bullets);
        Deliver(prize);
        NotificationText.Push(SelectNotificationFormat.Format(new { itemName = prize.DisplayName }));
        return true;
    }

    public void Save()
    {
        if (!loading)
            SavesSystem.Save(SaveKey, status);
    }

    public async Routine Load()
    {
        loading = true;
        ClearItemInstances();
        status = SavesSystem.Load<Status>(SaveKey);
        if (!status.valid || status.deadCharacterToken != CurrentDeadCharacterToken)
            await CreateNewStatus();

        // A stored set also stands when there is no dead character to build a newer one from.
        if (itemInstances.Count == 0)
            await LoadItemInstances();
        loading = false;
    }

    protected override void WhenCreated() => SavesSystem.OnCollectSaveData += Save;

    protected override void WhenStarted() => Load().Forget();

    protected override void WhenDestroyed() => SavesSystem.OnCollectSaveData -= Save;

    private static void Deliver(Item? item)
    {
        if (item is not null && !ItemUtilities.SendToPlayerCharacter(item))
            ItemUtilities.SendToPlayerStorage(item);
    }

    private bool CanSelect(int index) =>
        CurrentStatus is { candidates: { } candidates }
        && index >= 0
        && index < candidates.Count
        && status.SelectedCount < MaxChances
        && !status.IsSelected(index);

    /// <summary>A set of cards and the picks made from it, as a slot stores it.</summary>
    public struct Status
    {
        public bool valid;

        /// <summary>The death for which the set was built.</summary>
        public uint deadCharacterToken;
        public List<int>? selectedItems;
        public List<ItemTreeData?>? candidates;

        public readonly int SelectedCount => selectedItems?.Count ?? 0;

        public readonly bool IsSelected(int index) => selectedItems?.Contains(index) == true;
    }

    /// <summary>The price of one pick; only the first of the two is ever asked.</summary>
    public readonly record struct OptionalCosts(Cost costA, bool useCostB = false, Cost costB = default);
}
