namespace Zolmet.Content.Maps.Kit.Loot;

/// <summary>A kind of loot box: its look, its table and how long it takes to open. Its name is the text "Box_{Name}".</summary>
/// <remarks>Draws alone yield too few staples to build with, so the everyday kinds often hold a bundle besides.</remarks>
public sealed record BoxKind(string Name, Prop Look, LootTable Table, float OpeningSeconds = 0.4f)
{
    public static readonly BoxKind Supplies = new BoxKind(
        "Supplies",
        Chests.SupplyCrate,
        LootTables.Supplies
    ).SometimesHolding(0.8f, ItemIds.Planks);
    public static readonly BoxKind Toolbox = new BoxKind("Toolbox", Chests.Toolbox, LootTables.Tools).SometimesHolding(
        0.7f,
        ItemIds.ScrapMetal
    );
    public static readonly BoxKind Ammunition = new BoxKind(
        "Ammunition",
        Chests.AmmoCase,
        LootTables.Ammunition
    ).SometimesHolding(0.3f, ItemIds.Bolts);
    public static readonly BoxKind Weapons = new BoxKind(
        "Weapons",
        Chests.WeaponCase,
        LootTables.Weapons,
        0.8f
    ).SometimesHolding(0.5f, ItemIds.Planks);
    public static readonly BoxKind Medicine = new BoxKind(
        "Medicine",
        Chests.MedicineChest,
        LootTables.Medical
    ).SometimesHolding(0.6f, ItemIds.Cloth);
    public static readonly BoxKind Hamper = new BoxKind(
        "Hamper",
        Chests.Hamper,
        LootTables.Provisions
    ).SometimesHolding(0.3f, ItemIds.Herbs);
    public static readonly BoxKind Fridge = new("Fridge", Chests.Fridge, LootTables.Provisions);
    public static readonly BoxKind Suitcase = new BoxKind(
        "Suitcase",
        Chests.Suitcase,
        LootTables.Household
    ).SometimesHolding(0.7f, ItemIds.Cloth);
    public static readonly BoxKind Cupboard = new BoxKind(
        "Cupboard",
        Chests.Cupboard,
        LootTables.Household
    ).SometimesHolding(0.5f, ItemIds.Planks);
    public static readonly BoxKind Locker = new BoxKind("Locker", Chests.Locker, LootTables.Gear).SometimesHolding(
        0.5f,
        ItemIds.Cloth
    );
    public static readonly BoxKind Bin = new BoxKind("Bin", Chests.Bin, LootTables.Junk).SometimesHolding(
        0.5f,
        ItemIds.ScrapMetal
    );
    public static readonly BoxKind Safe = new("Safe", Chests.Safe, LootTables.Treasure, 2);
    public static readonly BoxKind Stash = new("Stash", Chests.Stash, LootTables.Treasure, 1.2f);

    /// <summary>Item types that it holds besides its draws.</summary>
    public int[] Contents { get; private init; } = [];

    public float ContentsChance { get; private init; } = 1;

    public BoxKind Holding(params int[] itemIds) => SometimesHolding(1, itemIds);

    public BoxKind SometimesHolding(float chance, params int[] itemIds) =>
        this with
        {
            Contents = itemIds,
            ContentsChance = chance,
        };

    /// <summary>The same box with other odds of quality, such as <see cref="LootTable.Rich"/>.</summary>
    public BoxKind Graded(float[] qualities) => this with { Table = Table with { Qualities = qualities } };
}
