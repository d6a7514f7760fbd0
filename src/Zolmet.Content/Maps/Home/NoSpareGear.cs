namespace Zolmet.Content.Maps.Home;

/// <summary>Leaves out of the kit each sort of gear that the player came home with, so that it replaces only what was lost.</summary>
internal sealed class NoSpareGear : Component
{
    private static readonly Tag[] Sorts = [ItemTags.Gun, ItemTags.Melee, ItemTags.Backpack];

    public required ItemStarterkit kit;

    // The character is made before its area loads, and the kit is packed only when it starts.
    protected override void WhenCreated()
    {
        if (CharacterMainControl.Main?.CharacterItem is not { } character)
            return;

        var carried = character.GetAllChildren(includingGrandChildren: true, excludeSelf: true);
        foreach (var sort in Sorts.Where(sort => carried.Any(item => item.Tags.Contains(sort))))
            kit.items.RemoveAll(id => ItemAssetsCollection.GetMetaData(id).tags.Contains(sort));
    }
}
