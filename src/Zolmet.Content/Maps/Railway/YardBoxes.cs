namespace Zolmet.Content.Maps.Railway;

/// <summary>The loot boxes of the Rail Yard, which are a grade better than those of the countryside.</summary>
internal static class YardBoxes
{
    public static readonly BoxKind Supplies = BoxKind.Supplies.Graded(LootTable.Good);
    public static readonly BoxKind Tools = BoxKind.Toolbox.Graded(LootTable.Good);
    public static readonly BoxKind Weapons = BoxKind.Weapons.Graded(LootTable.Good);
    public static readonly BoxKind Medicine = BoxKind.Medicine.Graded(LootTable.Good);
    public static readonly BoxKind Locker = BoxKind.Locker.Graded(LootTable.Good);
    public static readonly BoxKind Luggage = BoxKind.Suitcase.Graded(LootTable.Good);
    public static readonly BoxKind Safe = BoxKind.Safe.Graded(LootTable.Rich);
    public static readonly BoxKind Contraband = BoxKind.Supplies with { Table = LootTables.Treasure };
}
