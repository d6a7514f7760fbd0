/*
 * Handles the game events that RegisterEvents subscribes to, turning each one's arguments into a
 * payload for ReportCustomEvent. Payloads are either the game's own objects or small records built
 * from a few of their members. Handlers given objects that may already be destroyed check them
 * first, and then either drop the report or put a substitute in the missing member. The signatures
 * have to match the events' delegates.
 */
using System.Globalization;

namespace Zolmet.Game.Platform.Reports;

public partial class VornManager
{
    /// <summary>
    /// Stands in for a missing character, preset or preset name, so those payload members are not
    /// null.
    /// </summary>
    private const string NoName = "None";

    private void OnNewRaid(RaidUtilities.RaidInfo raid) => ReportCustomEvent(EventName.raid_new, raid);

    private void OnRaidEnd(RaidUtilities.RaidInfo raid) => ReportCustomEvent(EventName.raid_end, raid);

    private void OnSceneLoadingStart(SceneLoadingContext context) =>
        ReportCustomEvent(EventName.scene_load_start, context);

    private void OnSceneLoadingFinish(SceneLoadingContext context) =>
        ReportCustomEvent(EventName.scene_load_finish, context);

    /// <summary>
    /// The event brings no arguments, so the level is described as it stands when the handler runs.
    /// </summary>
    private void OnLevelInitialized() =>
        ReportCustomEvent(EventName.level_initialized, LevelManager.GetCurrentLevelInfo());

    private void OnEvacuated() => ReportCustomEvent(EventName.level_evacuated, LevelManager.GetCurrentLevelInfo());

    private void OnMainCharacterDead(DamageInfo damage)
    {
        // A death without a living attacker, or with one that has no preset, leaves this null, and
        // both killer names below become "None".
        var killer = damage.fromCharacter.OrNone()?.characterPreset;
        var level = LevelManager.GetCurrentLevelInfo();
        var death = new CharacterDeathContext(damage, killer?.Name ?? NoName, killer?.nameKey ?? NoName, level);
        ReportCustomEvent(EventName.main_character_dead, death);
    }

    private void OnQuestActivated(Quest quest) => ReportQuest(EventName.quest_activate, quest);

    private void OnQuestCompleted(Quest quest) => ReportQuest(EventName.quest_complete, quest);

    /// <summary>
    /// Wraps the amount in a Cost with no items, which gives pay_money the same payload type as
    /// pay_cost.
    /// </summary>
    private void OnMoneyPaid(int amount) =>
        ReportCustomEvent(EventName.pay_money, new Cost { money = amount, items = [] });

    private void OnCostPaid(Cost cost) => ReportCustomEvent(EventName.pay_cost, cost);

    private void OnItemSentToPlayerInventory(Item item) => ReportItem(EventName.item_to_inventory, item);

    private void OnItemSentToPlayerStorage(Item item) => ReportItem(EventName.item_to_storage, item);

    /// <summary>
    /// Needs both objects alive, since it reads the shop's ID and the item's type and stack.
    /// OnItemSold is laxer and reports a sale without its shop.
    /// </summary>
    private void OnItemPurchased(StockShop shop, Item item)
    {
        if (shop.IsAlive() && item.IsAlive())
            ReportCustomEvent(
                EventName.shop_purchased,
                new PurchaseInfo(shop.merchantID, item.TypeID, item.StackCount)
            );
    }

    /// <summary>
    /// The payload is the formula; the crafted item itself is left out.
    /// </summary>
    private void OnItemCrafted(CraftingFormula formula, Item item) => ReportCustomEvent(EventName.craft_craft, formula);

    private void OnFormulaUnlocked(string formulaID) =>
        ReportCustomEvent(EventName.craft_formula_unlock, StrJson.Create("id", formulaID));

    /// <summary>
    /// Runs for deaths of any cause and keeps those dealt by the main character. A victim without a
    /// character or preset is still reported, under the name "None".
    /// </summary>
    private void OnHealthDead(Health health, DamageInfo damage)
    {
        if (!damage.IsFromMainCharacter)
            return;
        var victim = health.TryGetCharacter()?.characterPreset?.Name ?? NoName;
        ReportCustomEvent(EventName.enemy_kill, new EnemyKillInfo(victim, damage));
    }

    private void OnLevelChanged(int from, int to) =>
        ReportCustomEvent(EventName.role_level_changed, new LevelChangedEventContext(from, to));

    private void OnBuildingBuilt(int guid, BuildingInfo info) =>
        ReportCustomEvent(EventName.building_built, new BuildingEventContext(info.id));

    private void OnBuildingDestroyed(int guid, BuildingInfo info) =>
        ReportCustomEvent(EventName.building_destroyed, new BuildingEventContext(info.id));

    /// <summary>
    /// The perk is named after its entity. One without a Master gets an empty tree ID.
    /// </summary>
    private void OnPerkUnlockConfirmed(Perk perk)
    {
        if (perk.IsAlive())
            ReportCustomEvent(EventName.perk_unlocked, new PerkInfo(perk.Master?.perkTreeID ?? "", perk.Entity.Name));
    }

    private void OnMasterKeyUnlocked(int id) =>
        ReportCustomEvent(EventName.masterkey_unlocked, new MasterKeyUnlockContext(id));

    /// <summary>
    /// The pattern also demands content, so emptying a slot sends nothing; filling it or swapping
    /// its item does.
    /// </summary>
    private void OnMainCharacterSlotContentChanged(CharacterMainControl character, Slot slot)
    {
        if (character.IsAlive() && slot is { Content: { } content })
            ReportCustomEvent(EventName.role_equip, new EquipEventContext(slot.Key, content.TypeID));
    }

    /// <summary>
    /// The item is required, but a shop that is gone merely becomes an empty shop ID, so the price
    /// is still reported.
    /// </summary>
    private void OnItemSold(StockShop shop, Item item, int price)
    {
        if (item.IsAlive())
            ReportCustomEvent(
                EventName.item_sold,
                new ItemSoldEventContext(shop.OrNone()?.merchantID ?? "", item.TypeID, price)
            );
    }

    /// <summary>
    /// A reward whose quest is gone is filed under quest -1.
    /// </summary>
    private void OnRewardClaimed(Reward reward) =>
        ReportCustomEvent(
            EventName.reward_claimed,
            new RewardClaimEventContext(reward.master.OrNone()?.ID ?? -1, reward.ID)
        );

    private void OnItemUsed(Item item) => ReportCustomEvent(EventName.item_use, new ItemUseEventContext(item.TypeID));

    /// <summary>
    /// GetType gives the runtime class, so a subclass of InteractableBase is reported under its own
    /// name.
    /// </summary>
    private void OnInteractStart(InteractableBase target)
    {
        if (target.IsAlive())
            ReportCustomEvent(
                EventName.interact_start,
                new InteractEventContext(target.Entity.Name, target.GetType().Name)
            );
    }

    private void OnNewGameReport() { }

    private void OnCustomFaceStart() { }

    private void OnCustomFaceFinish() { }

    /// <summary>
    /// The event does not say which slot it was, so the current one is read here. It goes out as
    /// text, in digits that do not vary with the system's language.
    /// </summary>
    private void OnSaveDeleted()
    {
        var slot = SavesSystem.CurrentSlot.ToString(CultureInfo.InvariantCulture);
        ReportCustomEvent(EventName.delete_save_data, StrJson.Create("slot", slot));
    }

    private void OnCheatModeStatusChanged(bool active) =>
        ReportCustomEvent(EventName.cheat_mode_changed, new CheatModeStatusChangeContext(active));

    /// <summary>
    /// Shared by activation and completion, which differ in the event name alone. A dead quest is
    /// dropped before GetInfo is called on it.
    /// </summary>
    private void ReportQuest(EventName eventName, Quest quest)
    {
        if (quest.IsAlive())
            ReportCustomEvent(eventName, quest.GetInfo());
    }

    /// <summary>
    /// Reports the stack's size at the moment of the call, for inventory and storage alike.
    /// </summary>
    private void ReportItem(EventName eventName, Item item)
    {
        if (item.IsAlive())
            ReportCustomEvent(eventName, new ItemInfo(item.TypeID, item.StackCount));
    }
}
