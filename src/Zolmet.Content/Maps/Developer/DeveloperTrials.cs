/*
 * Puts the components under trial on the debug view's root and binds buttons to their operations.
 * AddTo sends the item, format, timing and sound trials to the page it is given, and the click
 * trials and inventory displays to a new panel beside it. Apart from the click helpers, which sit
 * with their buttons, the components go on the root, so hiding the debug panel leaves them active.
 */
namespace Zolmet.Content.Maps.Developer;

/// <summary>A button for each operation of the trial behaviours. Most of them answer in the log.</summary>
internal static class DeveloperTrials
{
    private static readonly Template<Item> Holder = Template.Of(
        "TrialCharacter",
        root =>
        {
            root.Add(new SlotCollection { list = [new Slot { key = "Weapon" }] });
            return root.Add(new Item());
        }
    );

    private static readonly Template<Item> Sword = Template.Of("TrialSword", root => root.Add(new Item()));

    /// <summary>
    /// What gets instantiated carries an InstantiateTiming as well, but with no prefab set: only
    /// the one that AddOtherTrials puts on the root is given something to copy.
    /// </summary>
    private static readonly Template<InstantiateTiming> TimingProbe = Template.Of(
        "TimingProbe",
        root => root.Add(new InstantiateTiming())
    );

    public static void AddTo(Entity root, Entity buttons, Entity columns)
    {
        AddItemTrials(root, buttons);
        AddOtherTrials(root, buttons);
        var panel = columns.Panel(Theme.Gap).Width(ItemGrids.WindowWidth());
        AddClickTrials(root, panel.Column());
        AddDisplays(root, panel);
    }

    private static void AddItemTrials(Entity root, Entity buttons)
    {
        var items = root.Add(new ItemTest { characterTemplate = Holder, swordTemplate = Sword });
        buttons.Command("Make items", items.DoInstantiate);
        buttons.Command("Equip sword", items.EquipSword);
        buttons.Command("Unequip sword", items.UequipSword);
        buttons.Command("Destroy items", items.DestroyInstances);
        buttons.Command("Pick an item", root.Add(new ItemPickerDebug()).PickPlayerInventoryAndLog);

        // Save and Load share this one component and its inventory, which is a trial one on a
        // child of its own and not the player's.
        var saver = root.Add(new InventorySaveLoad { inventory = root.Child("TrialInventory").Add(new Inventory()) });
        buttons.Command("Save inventory", saver.Save);
        buttons.Command("Load inventory", saver.BeginLoad);
    }

    private static void AddOtherTrials(Entity root, Entity buttons)
    {
        var formats = root.Add(new NamedFormatTest { content = new("one", "two") });
        buttons.Command("Time formats", formats.Test);
        buttons.Command("Time one format", formats.Test2);
        buttons.Command(
            "Time instantiation",
            root.Add(new InstantiateTiming { prefab = TimingProbe.Prototype.Entity }).InstantiatePrefab
        );
        buttons.Command("Play a sound", root.Add(new AudioEventTester { e = "e_UI_Quest_Complete" }).PlayEvent);
    }

    private static void AddClickTrials(Entity root, Entity buttons)
    {
        buttons.Command("Context menu").Entity.Add(new DebugKontextMenuInvoker());
        buttons
            .Command("Store page", root.Add(new WishListProxy()).ShowStorePage)
            .Entity.Add(new SfxOnClick { sfx = "e_UI_Error" });
        buttons.Command("Button");
        buttons.Command("Button2");
        buttons.Add(new UIClickTest());
    }

    private static void AddDisplays(Entity root, Entity panel)
    {
        // The row is made before the displays so that it stands above them, but its handler comes
        // last, as the setup has to be given both displays first.
        var show = panel.Command("Show belongings");
        var setup = new DebugUISetup
        {
            slotCollectionDisplay = panel.ItemSlots(),
            inventoryDisplay = panel.ScrollList().Content.InventoryGrid(),
        };
        show.OnClick(root.Add(setup).Setup);
    }
}
