/*
 * Walks the item screens in one continuous session and pictures each state worth seeing. Visit
 * enters the base, gives one of each listed item and hands the same instances on, so the rifle
 * worn down at the start is the one later clicked, repaired and customised. The Show methods share
 * the running game through the guide: each leaves its screens in the state the next starts from,
 * so their order matters. ShowSearch comes last and enters a test ground of its own.
 */
namespace Zolmet.Tour.Stops;

/// <summary>The inventory, the workshop screens and the notices.</summary>
internal sealed class ItemsStop : ITourStop
{
    /// <summary>
    /// Ids must be distinct, because Visit keys a dictionary by them and a repeat would throw. The
    /// rifle, first aid kit and scope are looked up there by id, and the first five entries also
    /// fill the box in ShowSearch.
    /// </summary>
    private static readonly int[] Belongings =
    [
        ItemIds.HikingPack,
        ItemIds.AssaultRifle,
        ItemIds.Revolver,
        ItemIds.MinerHelmet,
        ItemIds.PlateCarrier,
        ItemIds.FirstAidKit,
        ItemIds.Water,
        ItemIds.Scope,
        ItemIds.Suppressor,
        ItemIds.FragGrenade,
        ItemIds.MarksmanRifle,
        ItemIds.PocketWatch,
        ItemIds.FormulaGraphicsCard,
        ItemIds.Stew,
    ];

    public void Visit(Guide guide)
    {
        var game = guide.Game;
        game.Enter(SceneIds.Base);
        EconomyManager.Money = 12_480;
        // Giving happens while the dictionary is built, once per id; the instances are kept so
        // that later steps can find those very items on screen.
        var items = Belongings.ToDictionary(type => type, type => game.Give(type));
        var rifle = items[ItemIds.AssaultRifle];
        // The loss is set before MaxDurability is read. If the maximum then reads 100, the rifle
        // ends at 40.
        rifle.DurabilityLoss = 0.1f;
        rifle.Durability = rifle.MaxDurability * 0.4f;

        ShowInventory(guide, rifle, items[ItemIds.FirstAidKit], game.Give(ItemIds.RifleRoundPiercing, 30));
        ShowWorkshop(guide, rifle, items[ItemIds.Scope]);
        ShowChoices(guide, [.. items.Values]);
        ShowNotices(guide);
        ShowSearch(guide);
    }

    private static void ShowSearch(Guide guide)
    {
        var game = guide.Game;
        game.Enter(TestGround.Plan(ground => TestContainers.AddBox(ground, needsSearch: true)));
        guide.Player.OpenInventory();
        guide.Picture("empty");
        guide.Player.Press(Key.Escape);

        var box = Component.FindFirst<InteractableLootbox>()!;
        // The first five ids, pack to plate carrier, are made afresh for the box. If it has no
        // inventory, the add and the making are both skipped.
        foreach (var type in Belongings.Take(5))
            box.Inventory?.AddItem(game.Make(type));
        guide.Player.Open<LootView>(box);
        game.StepSeconds(2);
        guide.Picture("search");
    }

    private static void ShowInventory(Guide guide, Item rifle, Item medicine, Item stack)
    {
        var player = guide.Player;
        foreach (var type in new[] { ItemIds.GoldNugget, ItemIds.Planks, ItemIds.PumpShotgun, ItemIds.Zolmite })
            PlayerStorage.Push(guide.Game.Make(type));
        player.OpenInventory();
        player.Click(player.PlaceOf(rifle));
        player.Hover(player.PlaceOf(medicine));
        guide.Picture("inventory");
        // The pointer still rests on the medicine from the hover above, so holding here picks that
        // item up. The button stays down until the drag is pictured, and must be released before
        // the next click.
        guide.Game.Input.Hold(MouseKey.Left);
        guide.Game.Input.MoveTo(Display.Size / 2);
        player.Settle();
        guide.Picture("drag");
        guide.Game.Input.Release(MouseKey.Left);
        player.Click(player.PlaceOf(stack));
        guide.Picture("menu");
        player.ClickText("UI_Item_Split");
        guide.Picture("split");
        player.ClickText("UI_Split_Confirm");
        player.ClickText("UI_Tab_Stats");
        guide.Picture("stats");
        player.Press(Key.Escape);
    }

    private static void ShowWorkshop(Guide guide, Item rifle, Item part)
    {
        var player = guide.Player;
        ItemRepairView.Show();
        player.Click(player.PlaceOf(rifle));
        player.Hover(ItemRepairView.Instance!.detailsDisplay.durabilityContainer);
        guide.Picture("repair");

        ItemCustomizeSelectionView.Show();
        player.Click(player.PlaceOf(rifle));
        guide.Picture("customise-choice");
        player.ClickText("UI_Customize_Begin");
        var bench = ItemCustomizeView.Instance!;
        // The part only serves to choose the slot: First takes the earliest one that accepts it
        // and throws if none does. The slot has to be clicked before an item is taken from the
        // list of available ones.
        player.Click(
            bench.customizingTargetDisplay.SlotCollectionDisplay.Slots.First(slot => slot.Target!.CanPlug(part))
        );
        player.Click(bench.avaliableItemsContainer.GetInChildren<ItemDisplay>()!);
        guide.Picture("customise");

        PlayerStorage.Push(guide.Game.Make(ItemIds.Radio), toBufferDirectly: true);
        player.Settle();
        guide.Picture("notice");
        StorageDock.Show();
        guide.Game.StepSeconds(2);
        guide.Picture("dock");
    }

    private static void ShowChoices(Guide guide, Item[] items)
    {
        // The pick is left running, since awaiting it here would hold up the steps that picture
        // and cancel it.
        ItemPicker.Pick(items).Forget();
        var choices = items
            .Take(3)
            .Select(item => new KontextMenuDataEntry { icon = item.Icon, text = item.DisplayName });
        // Show and Hide are given the same null target. On a 1920 by 1080 display the menu opens
        // at (240, 135). It is hidden before the cancel button is clicked.
        KontextMenu.Show(null, Display.Size / 8, [.. choices]);
        guide.Player.Settle();
        guide.Picture("picker");
        KontextMenu.Hide(null);
        guide.Player.Click(ItemPicker.Instance!.cancelButton);
        guide.Player.Press(Key.Escape);
    }

    private static void ShowNotices(Guide guide)
    {
        var game = guide.Game;
        // This bubble asks for a click that comes only after its picture, so its task is not
        // awaited.
        DialogueBubblesManager
            .Show("UI_Dock_About".ToPlainText(), game.Character.Entity, needInteraction: true)
            .Forget();
        // The whole line, with the prompt that asks for a click once it has been typed out.
        game.StepUntil(
            () => Component.FindEvery<DialogueBubble>().Any(bubble => bubble.interactIndicator.IsActive),
            10
        );
        game.StepSeconds(0.5f);
        guide.Picture("bubble");
        guide.Player.ClickAnywhere();

        // Each notice is clicked away before the next is pushed, which keeps them out of each
        // other's pictures.
        ItemUnlockNotification.Push(ItemIds.Revolver);
        game.StepSeconds(1.5f);
        guide.Picture("unlock");
        guide.Player.ClickAnywhere();

        StrongNotification.Push("UI_Dock_StorageFull".ToPlainText(), "UI_Dock_About".ToPlainText());
        game.StepSeconds(1.5f);
        guide.Picture("card");
        guide.Player.ClickAnywhere();
        guide.Player.Settle();
    }
}
