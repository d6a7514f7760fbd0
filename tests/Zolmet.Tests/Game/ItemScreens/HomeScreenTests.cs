/*
 * Runs the home-level screens in a headless game through a scripted player: the storage with its
 * tabs, repair, customizing, unlock cards, the dock, the item picker, the context menu, and
 * dialogue bubbles. A test places items with the inherited helpers, opens a screen, acts on it by
 * clicks and keys, then checks both the item state and what the screen shows. Screens are reached
 * through static instances, so they must be shown before their parts are read. Several tests end
 * with a hit test at the middle of the display, where null means that nothing is left there to
 * catch the pointer.
 */
namespace Zolmet.Tests.Game.ItemScreens;

/// <summary>
/// The base class defaults to a raid level, so the home kind has to be passed along with the
/// storage that serves as the container.
/// </summary>
public sealed class HomeScreenTests() : ItemScreenTest(ground => TestContainers.AddStorage(ground), LevelKind.Home)
{
    [Fact]
    public void The_tabs_lead_from_the_storage_to_the_stats_and_back_and_escape_leaves()
    {
        var cup = Put(Bag, ItemIds.Teacup);
        Player.OpenInventory();
        Player.ClickText("UI_Tab_Stats");
        Assert.IsType<PlayerStatsView>(View.ActiveView);
        // The stat key is passed as the failure message, so a blank row is named when the check
        // fails.
        Assert.All(
            Component.FindEvery<MainCharacterStatValueDisplay>(),
            row => Assert.True(row.valueText.Text != "", row.statKey)
        );

        Player.ClickText("UI_Tab_Inventory");
        Player.Transfer(cup);
        Assert.Same(PlayerStorage.Inventory, cup.InInventory);

        Player.Press(Key.Escape);
        Assert.Null(View.ActiveView);
        Assert.Null(UiSystem.HitTest(Display.Size / 2));
    }

    [Fact]
    public void A_repair_needs_the_money_and_costs_some_of_the_maximum()
    {
        var vest = Equip(ItemIds.PlateCarrier);
        vest.Durability = vest.MaxDurability / 2;
        var price = ItemRepairView.CalculateRepairPrice(vest, out _, out _, out _);
        // One unit short of the price, so the confirm click must leave the vest at half its
        // maximum.
        EconomyManager.Money = price - 1;
        ItemRepairView.Show();
        Player.Click(Player.PlaceOf(vest));
        Player.ClickText("UI_Repair_Confirm");
        Assert.Equal(vest.MaxDurability / 2, vest.Durability);

        EconomyManager.Money = price;
        Player.Click(Player.PlaceOf(vest));
        Player.Click(Player.PlaceOf(vest));
        Player.ClickText("UI_Repair_Confirm");

        Assert.Equal(0, EconomyManager.Money);
        // A finished repair restores the vest only to a lowered maximum: with a maximum of 100 it
        // starts at 50 and ends at 93. The indicator checked next shows that 93 counts as fully
        // repaired, although it is below the original 100.
        Assert.Equal(vest.MaxDurability * 0.93f, vest.Durability, 0.01f);
        Assert.True(ItemRepairView.Instance!.noNeedToRepairIndicator.IsActive);
    }

    [Fact]
    public void A_repair_price_that_comes_out_whole_is_not_rounded_up()
    {
        // With a maximum of 100 and a loss of 0.1 the vest can reach 90, so at 40 it lacks 50
        // points. The price for that is exactly 215, and a floating-point result a hair above it
        // would become 216 if it were simply rounded up.
        var vest = Make(ItemIds.PlateCarrier);
        (vest.value, vest.MaxDurability, vest.DurabilityLoss, vest.Durability) = (1000, 100, 0.1f, 40);

        Assert.Equal(215, ItemRepairView.CalculateRepairPrice(vest, out _, out _, out _));
    }

    [Fact]
    public void The_bench_fits_a_stored_part_and_sends_it_back()
    {
        var (gun, sight) = (Equip(ItemIds.AssaultRifle), Put(Box, ItemIds.RedDot));
        // The teacup is a decoy: the single-tile check below fails if the bench offers anything
        // besides the sight.
        Put(Bag, ItemIds.Teacup);
        ItemCustomizeSelectionView.Show();
        Player.Click(Player.PlaceOf(gun));
        Player.ClickText("UI_Customize_Begin");
        var bench = Assert.IsType<ItemCustomizeView>(View.ActiveView);
        // The slot is found by asking which one accepts the sight, so the test does not depend on
        // the order of the gun's slots.
        var slot = bench.customizingTargetDisplay.SlotCollectionDisplay.Slots.First(each =>
            each.Target!.CanPlug(sight)
        );

        Player.Click(slot);
        Player.Click(
            Assert.Single(
                Component.FindEvery<ItemDisplay>(),
                tile => tile.Entity.IsUnder(bench.avaliableItemsContainer)
            )
        );
        Player.ClickText("UI_Customize_Fit");
        Assert.Same(sight, slot.GetItem());

        Player.Click(slot);
        Player.ClickText("UI_Customize_Remove");
        // The sight came from the storage and must return there, not to the bag where the teacup
        // lies.
        Assert.Same(Box, sight.InInventory);
    }

    [Fact]
    public void Leaving_a_screen_cancels_its_split()
    {
        var rounds = Put(Bag, ItemIds.SmallRound, 21);
        // The dialogue can be opened from three different screens, and one Escape on each must
        // leave neither dialogue nor screen catching the pointer. No split is ever confirmed, so
        // the same 21 rounds serve all three rounds of the loop.
        foreach (var show in new Action[] { InventoryView.Show, ItemRepairView.Show, ItemCustomizeSelectionView.Show })
        {
            show();
            Player.Settle();
            Player.Operate(rounds, "UI_Item_Split");
            Assert.True(SplitDialogue.Instance!.fadeGroup.IsShown);

            Player.Press(Key.Escape);
            Player.Settle();
            Assert.Null(UiSystem.HitTest(Display.Size / 2));
        }
        Assert.Equal(21, rounds.StackCount);
    }

    [Fact]
    public void An_unlock_card_names_its_item_and_yields_to_a_click_alone()
    {
        var radio = ItemAssetsCollection.GetMetaData(ItemIds.Radio);
        ItemUnlockNotification.Push(radio.id);
        game.StepSeconds(2);
        Assert.Contains(radio.DisplayName, ItemUnlockNotification.Instance!.textMain.Text);

        // Enter must not dismiss the card. It is given two seconds to disappear wrongly before the
        // click that really closes it.
        Player.Press(Key.Enter);
        game.StepSeconds(2);
        Assert.True(ItemUnlockNotification.Showing);

        Player.ClickAnywhere();
        game.StepUntil(() => !ItemUnlockNotification.Showing, 2);
    }

    [Fact]
    public void The_dock_hands_a_parcel_over_only_when_the_storage_has_room()
    {
        // With no free cell the take button must leave the parcel without an inventory, still
        // waiting at the dock. Destroying the item in cell 0 makes the only room, which is why the
        // parcel is then expected in exactly that cell.
        FillUp(Box);
        var parcel = Make(ItemIds.Teacup);
        PlayerStorage.Push(parcel);
        StorageDock.Show();
        Player.ClickText("UI_Dock_Take");
        Assert.Null(parcel.InInventory);

        Box[0]!.DetachAndDestroy();
        Player.ClickText("UI_Dock_Take");

        Assert.Same(parcel, Box[0]);
        Assert.True(StorageDock.Instance!.placeHolder.IsActive);
    }

    [Fact]
    public void The_picker_and_the_context_menu_give_what_was_clicked()
    {
        Item[] candidates = [Make(ItemIds.Teacup), Make(ItemIds.Spoon)];
        Player.OpenInventory();
        var pick = ItemPicker.Pick([.. candidates, Make(ItemIds.Radio)]);
        // Entries are matched by item instance, and the awaited result is compared by reference,
        // so an equal copy would not pass.
        Player.Click(Component.FindEvery<ItemPickerEntry>().Single(entry => entry.itemDisplay.Target == candidates[1]));
        Player.ClickText("UI_Picker_Confirm");
        Assert.Same(candidates[1], game.Await(pick));

        var chosen = "";
        // The null between the two choices checks that a menu accepts an empty entry. Entries may
        // have no text, hence the null-conditional lookup in the next line.
        KontextMenu.Show(this, BagCell(0).Rect, Choice("Left"), null, Choice("Right"));
        Player.Click(Component.FindEvery<KontextMenuEntry>().Single(entry => entry.text?.Text == "Right"));
        Assert.Equal("Right", chosen);
        Assert.False(KontextMenu.Instance!.Entity.IsActive);

        // The action writes to the captured variable, so the final string tells which entry ran.
        KontextMenuDataEntry Choice(string text) => new() { text = text, action = () => chosen = text };
    }

    [Fact]
    public void A_bubble_lies_under_an_open_view_until_a_dialogue_hides_the_view()
    {
        Player.OpenInventory();
        var bubble = DialogueBubblesManager.Show("Hello", game.Character.Entity, needInteraction: true);
        game.StepSeconds(2);
        // The bubble is waiting for a click, yet the bag cell must stay reachable. Once the view
        // is hidden, a click anywhere reaches the bubble and completes it, and restoring the view
        // makes the cell reachable again.
        Assert.True(ScriptedPlayer.CanReach(BagCell(0)));

        game.Await(GameplayUIManager.TemporaryHide());
        Player.ClickAnywhere();
        game.Await(bubble, 1);
        game.Await(GameplayUIManager.ReverseTemporaryHide());
        Assert.True(ScriptedPlayer.CanReach(BagCell(0)));
    }

    [Fact]
    public void Cards_and_bubbles_wait_for_a_click_and_then_free_the_pointer()
    {
        StrongNotification.Push("First", "");
        StrongNotification.Push("Second", "");
        // Both cards are pushed at once but shown one at a time, so the second text can appear
        // only after the click that dismisses the first.
        foreach (var text in new[] { "First", "Second" })
        {
            game.StepSeconds(2);
            Assert.Equal(text, StrongNotification.Instance!.textMain.Text);
            Player.ClickAnywhere();
        }
        game.StepUntil(() => !StrongNotification.Showing, 2);

        var bubble = DialogueBubblesManager.Show("Hello", game.Character.Entity, needInteraction: true);
        // Five seconds without a click prove that the bubble does not time out.
        game.StepSeconds(5);
        Assert.False(bubble.IsCompleted);
        Player.ClickAnywhere();
        game.Await(bubble, 1);
        Player.Settle();
        Assert.Null(UiSystem.HitTest(Display.Size / 2));
    }

    [Fact]
    public void A_bubble_given_no_speed_types_ten_characters_a_second()
    {
        const string Line = "Twenty-one characters";
        var bubble = DialogueBubblesManager.Show(Line, game.Character.Entity, -1, false, false, 0);
        var label = Component.FindEvery<DialogueBubble>().Single(each => each.Target == game.Character.Entity).text;
        game.StepUntil(() => label.VisibleCharacters >= 1, 2);
        var first = Time.UnscaledNow;
        game.StepUntil(() => label.VisibleCharacters >= Line.Length, 5);
        // Timing starts when the first character is already visible, so 21 characters give 20
        // intervals of a tenth of a second, or 2.0 seconds.
        Assert.Equal((Line.Length - 1) / 10f, Time.UnscaledNow - first, 0.05f);
        game.Await(bubble, 5);
    }
}
