/*
 * Defines the vocabulary of the reports: the event names and the records that the handlers fill
 * and RecordJson turns into text. The records hold plain values copied out of game objects, or
 * whole info values such as DamageInfo. Their member names are written in the style of the
 * payload, so treat a rename as a change to the report's format.
 */
using System.Globalization;

namespace Zolmet.Game.Platform.Reports;

public partial class VornManager
{
    /// <summary>The names under which reports are filed.</summary>
    public enum EventName
    {
        /// <summary>
        /// Being first, this is zero and so the value of an unset EventName. The others count up
        /// from it, with delete_save_data at 3, so a name inserted midway renumbers those after it.
        /// </summary>
        none,
        app_start,
        begin_new_game,
        delete_save_data,
        raid_new,
        raid_end,
        scene_load_start,
        scene_load_finish,
        level_initialized,
        level_evacuated,
        main_character_dead,
        quest_activate,
        quest_complete,
        pay_money,
        pay_cost,
        item_to_inventory,
        item_to_storage,
        shop_purchased,
        craft_craft,
        craft_formula_unlock,
        enemy_kill,
        role_level_changed,
        building_built,
        building_destroyed,
        perk_unlocked,
        masterkey_unlocked,
        role_equip,
        item_sold,
        reward_claimed,
        item_use,
        interact_start,
        face_customize_begin,
        face_customize_finish,
        heartbeat,
        cheat_mode_changed,
    }

    private readonly record struct CheatModeStatusChangeContext(bool cheatModeActive);

    private readonly record struct InteractEventContext(string interactEntityName, string typeName);

    private readonly record struct ItemUseEventContext(int itemTypeID);

    /// <summary>
    /// The questID is -1 when the reward has no living quest.
    /// </summary>
    private readonly record struct RewardClaimEventContext(int questID, int rewardID);

    /// <summary>
    /// The stockShopID is empty when the shop was gone at the time of the sale.
    /// </summary>
    private readonly record struct ItemSoldEventContext(string stockShopID, int itemID, int price);

    private readonly record struct EquipEventContext(string slotKey, int contentItemTypeID);

    private readonly record struct MasterKeyUnlockContext(int keyID);

    private readonly record struct PerkInfo(string perkTreeID, string perkName);

    /// <summary>
    /// Carries the ID from BuildingInfo, not the guid that the building events also pass.
    /// </summary>
    private readonly record struct BuildingEventContext(string buildingID);

    private readonly record struct LevelChangedEventContext(int from, int to);

    private readonly record struct EnemyKillInfo(string enemyPresetName, DamageInfo damageInfo);

    private readonly record struct PurchaseInfo(string shopID, int itemTypeID, int itemAmount);

    private readonly record struct ItemInfo(int itemId, int amount);

    /// <summary>
    /// The two preset texts fall back to "None" separately: a preset with a name but no key loses
    /// just the key.
    /// </summary>
    private readonly record struct CharacterDeathContext(
        DamageInfo damageInfo,
        string fromCharacterPresetName,
        string fromCharacterNameKey,
        LevelManager.LevelInfo levelInfo
    );

    /// <summary>A player as a service would file them. It identifies a person, so no report carries it.</summary>
    public readonly struct PlayerInfo
    {
        public readonly string role_name;
        public readonly string profession_type;
        /// <summary>
        /// Initializers of a struct run with its declared constructor. A default PlayerInfo skips
        /// them, leaving this and b_tour_indicator null.
        /// </summary>
        public readonly string gender = "";
        public readonly string level;
        public readonly string b_account_id;
        public readonly string b_role_id;
        public readonly string b_tour_indicator = "0";
        public readonly string b_zone_id;
        public readonly string b_sdk_uid;

        public PlayerInfo(
            int level,
            string accountID,
            int saveSlot,
            string location,
            string language,
            string displayName
        )
        {
            role_name = displayName;
            profession_type = language;
            // The parameter hides the field, hence "this". The invariant culture keeps the digits
            // the same on every system.
            this.level = level.ToString(CultureInfo.InvariantCulture);
            // One account ID fills all three identifiers.
            b_account_id = b_role_id = b_sdk_uid = accountID;
            b_zone_id = location;
        }

        public string ToJson() => RecordJson.ToText(this);
    }
}
