/*
 * Unlocks one item type in the economy once its perk is unlocked. WhenStarted does this without UI
 * if the item is still locked, OnUnlocked with UI; OnLocked isn't overridden, so locking the perk
 * takes nothing back.
 */
namespace Zolmet.Game.Base.Perks.Behaviours;

/// <summary>Lets the shops sell an item type, for good.</summary>
public sealed class UnlockStockShopItem : PerkBehaviour
{
    public required int itemTypeID;

    public override string Description =>
        "PerkBehaviour_UnlockStockShopItem"
            .ToPlainText()
            .Format(new { ItemDisplayName = ItemAssetsCollection.GetMetaData(itemTypeID).DisplayName });

    protected override void WhenStarted()
    {
        if (Unlocked && !EconomyManager.IsUnlocked(itemTypeID))
            EconomyManager.Unlock(itemTypeID, needConfirm: false, showUI: false);
    }

    protected override void OnUnlocked() => EconomyManager.Unlock(itemTypeID, needConfirm: false, showUI: true);
}
