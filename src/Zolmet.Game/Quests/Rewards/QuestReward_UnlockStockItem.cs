namespace Zolmet.Game.Quests.Rewards;

/// <summary>A reward that lets the shops sell an item.</summary>
public sealed class QuestReward_UnlockStockItem : Reward
{
    public const string descriptionFormatKey = "Reward_UnlockStockItem";

    public required int unlockItem;

    private ItemMetaData? cachedMeta;

    public int UnlockItem => unlockItem;

    public string DescriptionFormat => descriptionFormatKey.ToPlainText();

    public override Sprite? Icon => GetItemMeta().icon;

    public override string Description => DescriptionFormat.Format(new { ItemDisplayName = GetItemMeta().DisplayName });

    // Looked up on first use, because an offer shows the template, on which no hook runs.
    public ItemMetaData GetItemMeta() => cachedMeta ??= ItemAssetsCollection.GetMetaData(unlockItem);

    protected override void OnClaim()
    {
        EconomyManager.Unlock(unlockItem, needConfirm: true, showUI: true);
        Claimed = true;
    }
}
