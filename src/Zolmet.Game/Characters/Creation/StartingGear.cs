namespace Zolmet.Game.Characters.Creation;

/// <summary>Rolls and hands out what a computer-controlled character begins with.</summary>
internal static class StartingGear
{
    private const int OwnCount = -1;

    public static async Routine<List<Item>> Generate(IEnumerable<RandomItemGenerateDescription> descriptions)
    {
        List<Item> gear = [];
        foreach (var description in descriptions)
            gear.AddRange(await description.Generate(OwnCount));
        return gear;
    }

    /// <summary>Equips each item or else bags it. What fits nowhere, or has lost its character, is destroyed.</summary>
    public static void HandOut(List<Item> gear, CharacterMainControl? character, bool tryWeapon)
    {
        foreach (var item in gear)
        {
            if (item.IsAlive() && !(character.IsAlive() && Stow(item, character, tryWeapon)))
                item.DestroyTree();
        }
    }

    public static Item? PrimaryWeapon(CharacterMainControl character) => character.PrimWeaponSlot()?.Content.OrNone();

    /// <summary>The caliber of the primary weapon; none when there is no such weapon or it takes no bullets.</summary>
    public static string? Caliber(CharacterMainControl character) =>
        PrimaryWeapon(character)?.Constants.GetString("Caliber") is { Length: > 0 } caliber ? caliber : null;

    /// <summary>Bags one stack of a random type among those that match.</summary>
    public static async Routine AddBullet(CharacterMainControl character, ItemFilter filter)
    {
        var typeIds = ItemAssetsCollection.Search(filter);
        if (typeIds.Length == 0 || await ItemAssetsCollection.InstantiateAsync(typeIds.GetRandom()) is not { } bullet)
            return;

        if (character.OrNone()?.CharacterItem?.Inventory.OrNone()?.AddItem(bullet) != true)
            bullet.DestroyTree();
    }

    private static bool Stow(Item item, CharacterMainControl character, bool tryWeapon) =>
        character.CharacterItem is { } body
        && (
            ItemUtilities.TryPlug(body, item, emptyOnly: false)
            || (
                tryWeapon
                && PrimaryWeapon(character) is { } weapon
                && ItemUtilities.TryPlug(weapon, item, emptyOnly: false)
            )
            || (body.Inventory is { } bag && ItemUtilities.AddAndMerge(bag, item, 0))
        );
}
