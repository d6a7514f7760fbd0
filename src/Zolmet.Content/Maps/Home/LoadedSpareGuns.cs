namespace Zolmet.Content.Maps.Home;

/// <summary>
/// Loads each gun of the kit from the rounds that come with it, so that someone who lost everything walks away ready
/// to fight. A gun handed out into its slot chooses its rounds only once it is taken in hand, and even then it stays
/// empty until it is reloaded, so no order of the kit's contents would give a loaded gun.
/// </summary>
internal sealed class LoadedSpareGuns : Component
{
    public required ItemStarterkit kit;

    private readonly List<ItemSetting_Gun> packed = [];

    protected override void WhenCreated()
    {
        kit.OnInteractStartEvent += NoteGuns;
        kit.OnInteractFinishedEvent += Load;
    }

    protected override void WhenDestroyed()
    {
        kit.OnInteractStartEvent -= NoteGuns;
        kit.OnInteractFinishedEvent -= Load;
    }

    // The kit keeps its prepared items under itself until they are handed out.
    private void NoteGuns(CharacterMainControl character, InteractableBase station)
    {
        packed.Clear();
        packed.AddRange(kit.Entity.GetAllInChildren<ItemSetting_Gun>(includeInactive: true));
    }

    private void Load(CharacterMainControl character, InteractableBase station)
    {
        var bag = character.CharacterItem?.Inventory;
        foreach (var gun in packed)
        {
            // A gun that found no room stays with the kit, and must not take the rounds out of the bag with it.
            if (!gun.IsAlive() || gun.Item?.GetCharacterItem() != character.CharacterItem)
                continue;
            if (gun.BulletCount <= 0 && gun.AutoSetTypeInInventory(bag))
                gun.LoadBulletsFromInventory(bag);
        }
        packed.Clear();
    }
}
