namespace Zolmet.Game.Quests.Rewards;

/// <summary>A reward of items, sent to the storage dock: all of them, or none and it stays claimable.</summary>
public sealed class RewardItem : Reward
{
    public required int itemTypeID;
    public int amount = 1;

    private ItemMetaData? cachedMeta;

    public override Sprite? Icon => Meta.icon;

    public override string Description => $"{Meta.DisplayName} x{amount}";

    private ItemMetaData Meta => cachedMeta ??= ItemAssetsCollection.GetMetaData(itemTypeID);

    public static void SendItemToPlayerStorage(Item item) => PlayerStorage.Push(item, toBufferDirectly: true);

    protected override void OnClaim()
    {
        if (!Claiming)
            GenerateAndGiveItems().Forget();
    }

    private async Routine GenerateAndGiveItems()
    {
        Claiming = true;
        List<Item> items = [];
        try
        {
            // A reward that went away with its level is saved as unclaimed, so it must give nothing.
            if (!await TryCreateStacks(items) || IsDestroyed)
                return;
            Claimed = true;
            items.ForEach(SendItemToPlayerStorage);
        }
        finally
        {
            Claiming = false;
            if (!Claimed)
                items.ForEach(item => item.DestroyTree());
            ReportStatusChanged();
        }
        Master.NotifyRewardClaimed(this);
    }

    private async Routine<bool> TryCreateStacks(List<Item> items)
    {
        if (Meta.id <= 0)
            return false;
        for (var remaining = amount; remaining > 0 && Meta.maxStackCount > 0; remaining -= Meta.maxStackCount)
        {
            if (await ItemAssetsCollection.InstantiateAsync(itemTypeID) is not { } item)
                return false;

            // Also for a batch of one, since a new item may come as a larger stack.
            if (item.Stackable)
                item.StackCount = Math.Min(remaining, Meta.maxStackCount);
            items.Add(item);
        }
        return true;
    }
}
