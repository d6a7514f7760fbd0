namespace Zolmet.Harness;

/// <summary>What the player owns at home, wherever it is kept.</summary>
public static class Belongings
{
    /// <summary>The money, the experience, and the units of each type of item that keeps.</summary>
    public static Dictionary<string, long> Count()
    {
        IEnumerable<Item?>?[] places =
        [
            [ItemUtilities.CharacterItem],
            PlayerStorage.Inventory,
            PlayerStorage.IncomingItemBuffer,
            LevelManager.Instance?.PetProxy?.inventory,
        ];
        return places
            .SelectMany(place => place ?? [])
            .OfType<Item>()
            .SelectMany(item => item.GetAllChildren(includingGrandChildren: true, excludeSelf: false))
            .Where(item => !item.Tags.Contains(ItemTags.DestroyInBase))
            .Select(item => (Name: $"item {item.TypeID}", Units: (long)item.StackCount))
            .Concat([(Name: "money", Units: EconomyManager.Money), (Name: "experience", Units: EXPManager.EXP)])
            .GroupBy(each => each.Name, each => each.Units)
            .ToDictionary(kind => kind.Key, kind => kind.Sum());
    }
}
