namespace Zolmet.Content.Maps.Kit.Loot;

/// <summary>A kind of loot box: its look, its table and how long it takes to open. Its name is the text "Box_{Name}".</summary>
public sealed record BoxKind(string Name, Prop Look, LootTable Table, float OpeningSeconds = 0.4f)
{
    public static readonly BoxKind Supplies = new("Supplies", Chests.SupplyCrate, LootTables.Supplies);
    public static readonly BoxKind Toolbox = new("Toolbox", Chests.Toolbox, LootTables.Tools);
    public static readonly BoxKind Ammunition = new("Ammunition", Chests.AmmoCase, LootTables.Ammunition);
    public static readonly BoxKind Weapons = new("Weapons", Chests.WeaponCase, LootTables.Weapons, 0.8f);
    public static readonly BoxKind Medicine = new("Medicine", Chests.MedicineChest, LootTables.Medical);
    public static readonly BoxKind Hamper = new("Hamper", Chests.Hamper, LootTables.Provisions);
    public static readonly BoxKind Fridge = new("Fridge", Chests.Fridge, LootTables.Provisions);
    public static readonly BoxKind Suitcase = new("Suitcase", Chests.Suitcase, LootTables.Household);
    public static readonly BoxKind Cupboard = new("Cupboard", Chests.Cupboard, LootTables.Household);
    public static readonly BoxKind Locker = new("Locker", Chests.Locker, LootTables.Gear);
    public static readonly BoxKind Bin = new("Bin", Chests.Bin, LootTables.Junk);
    public static readonly BoxKind Safe = new("Safe", Chests.Safe, LootTables.Treasure, 2);
    public static readonly BoxKind Stash = new("Stash", Chests.Stash, LootTables.Treasure, 1.2f);

    /// <summary>Item types that it holds besides its draws.</summary>
    public int[] Contents { get; private init; } = [];

    public float ContentsChance { get; private init; } = 1;

    public BoxKind Holding(params int[] itemIds) => this with { Contents = itemIds };

    public BoxKind SometimesHolding(float chance, params int[] itemIds) =>
        this with
        {
            Contents = itemIds,
            ContentsChance = chance,
        };

    /// <summary>The same box with other odds of quality, such as <see cref="LootTable.Rich"/>.</summary>
    public BoxKind Graded(float[] qualities) => this with { Table = Table with { Qualities = qualities } };
}
