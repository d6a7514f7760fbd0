/*
 * Gives box kinds and ground loot their draw ranges and category weights, which
 * LootTable.Configure copies into a loot source. Both ends of a range count, since Configure adds
 * one to the upper. Several box kinds may share a table, so a change here reaches them all.
 */
using static Zolmet.Content.Items.ItemTags;

namespace Zolmet.Content.Maps.Kit.Loot;

/// <summary>The loot tables that every map shares.</summary>
public static class LootTables
{
    /// <summary>
    /// Weights are relative and need no fixed sum: here they make 9.5, so Material gets 6 / 9.5,
    /// about 63% of draws.
    /// </summary>
    public static readonly LootTable Junk = new((1, 3), (ItemTags.Material, 6), (Valuable, 1.5f), (Food, 1), (Bait, 1));
    public static readonly LootTable Supplies = new(
        (2, 4),
        (ItemTags.Material, 6),
        (Food, 1.5f),
        (Medicine, 1),
        (Bullet, 1),
        (Electronics, 1)
    );
    public static readonly LootTable Tools = new(
        (2, 4),
        (ItemTags.Material, 6),
        (Electronics, 2.5f),
        (Tool, 1),
        (Melee, 0.7f)
    );
    public static readonly LootTable Provisions = new((2, 4), (Food, 3), (Drink, 2));
    public static readonly LootTable Medical = new((2, 3), (Medicine, 5), (Drink, 1));
    public static readonly LootTable Household = new(
        (2, 4),
        (Valuable, 3),
        (ItemTags.Material, 3),
        (Food, 1),
        (Backpack, 0.5f),
        (ItemTags.Key, 0.4f)
    );
    public static readonly LootTable Ammunition = new((2, 3), (Bullet, 5), (Throwable, 2), (Accessory, 1.5f))
    {
        Qualities = LootTable.Good,
    };
    /// <summary>
    /// Keeps the default Common qualities, which stop at 4, whereas Ammunition and Treasure can
    /// reach 5 through Good.
    /// </summary>
    public static readonly LootTable Weapons = new((1, 3), (Gun, 4), (Accessory, 3), (Bullet, 2), (Melee, 1));
    public static readonly LootTable Gear = new(
        (1, 3),
        (Armor, 2),
        (Helmat, 2),
        (Backpack, 2),
        (Medicine, 1),
        (Accessory, 1)
    );
    public static readonly LootTable Treasure = new(
        (2, 4),
        (Valuable, 6),
        (Electronics, 2),
        (Formula, 1.5f),
        (ItemTags.Key, 1)
    )
    {
        Qualities = LootTable.Good,
    };
}
