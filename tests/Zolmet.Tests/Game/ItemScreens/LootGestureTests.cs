/*
 * Drives the loot screen through the gestures a player makes: drags, clicks, double clicks, held
 * keys, menus and splits. Most tests fill the bag or the box, open the screen, perform a gesture
 * and compare where the items ended up, often along with menu and selection state. The box needs
 * searching, so tests that move its items either wait until these are inspected, mark them so, or
 * lengthen the search on purpose. The last test measures an idle screen for allocations and
 * repeated layout, using a counting component defined at the end.
 */
using Zolmet.Engine.UI.Layout;

namespace Zolmet.Tests.Game.ItemScreens;

public sealed class LootGestureTests() : ItemScreenTest(ground => TestContainers.AddBox(ground, needsSearch: true))
{
    [Fact]
    public void An_item_is_dragged_from_the_box_through_slot_bag_and_pet_and_back()
    {
        var gun = Put(Box, ItemIds.Carbine);
        OpenBox();
        // An item that has not been searched cannot be dragged, so the first drag has to wait.
        game.StepUntil(() => gun.Inspected);

        var slot = GearSlot("SecondaryWeapon");
        DragAndExpect(slot, () => slot.GetItem());
        DragAndExpect(BagCell(3), () => Bag[3]);
        DragAndExpect(PetCell(0), () => PetBag[0]);
        DragAndExpect(BoxCell(7), () => Box[7]);
        // The gun is back in the box, and nothing may be left behind at the stops on the way.
        Assert.True(Bag.IsEmpty() && PetBag.IsEmpty() && slot.GetItem() is null);

        void DragAndExpect(IHasEntity target, Func<Item?> arrived)
        {
            // The gun's place is looked up anew for each drag, so every call starts where the
            // previous one dropped it.
            Player.Drag(Player.PlaceOf(gun), target);
            Assert.Same(gun, arrived());
            Assert.False(IsDragTileShown);
            Assert.DoesNotContain(Loot.characterSlotCollectionDisplay.Slots, each => each.pluggableIndicator.IsShown);
        }
    }

    [Fact]
    public void A_change_in_a_cell_that_no_fill_will_build_is_reported_and_one_the_fill_will_build_is_shown()
    {
        OpenBox();
        var grid = Loot.characterInventoryDisplay;

        // Setting up the grid again restarts its fill. The boot is added before cell 7 has been
        // rebuilt, and three frames later the cell must show it.
        grid.Setup(Bag);
        var early = Make(ItemIds.OldBoot);
        Assert.True(Bag.AddAt(early, 7));
        game.Step(3);
        Assert.Same(early, grid.Entries[7].Item);

        // A grid hidden half-way through its fill keeps the cells it had when it comes back.
        grid.Setup(Bag);
        grid.Entity.SetActive(false);
        grid.Entity.SetActive(true);
        // The inventory accepts the boot because it does not depend on the grid. Only the grid
        // complains, as it has no cell 8 and no fill running that would create one.
        Assert.True(Bag.AddAt(Make(ItemIds.OldBoot), 8));
        game.Logged.ExpectError("inventory position 8 out of range");
    }

    [Fact]
    public void Drops_swap_different_items_top_up_stacks_and_fit_parts()
    {
        var (first, second) = (Put(Bag, ItemIds.Bolts, 2), Put(Bag, ItemIds.Bolts));
        // One unit short of full, so the first drag moves a single bolt and leaves the other in
        // cell 0.
        second.StackCount = second.MaxStackCount - 1;
        var (gun, sight) = (Put(Bag, ItemIds.AssaultRifle), Put(Bag, ItemIds.RedDot));
        Player.OpenInventory();

        Player.Drag(BagCell(0), BagCell(1));
        Assert.Equal((1, second.MaxStackCount), (first.StackCount, second.StackCount));

        // The gun and the leftover bolt differ, so they trade cells 2 and 0. The last drag
        // therefore has to aim at cell 0 to reach the gun.
        Player.Drag(BagCell(2), BagCell(0));
        Assert.Equal((gun, first), (Bag[0], Bag[2]));

        Player.Drag(BagCell(3), BagCell(0));
        Assert.Same(gun, sight.PluggedIntoSlot?.Master);
    }

    [Fact]
    public void Gear_dropped_on_its_own_slot_stays_and_other_gear_pushes_it_into_the_bag()
    {
        var (worn, spare) = (Equip(ItemIds.CookingPot), Put(Bag, ItemIds.MinerHelmet));
        Player.OpenInventory();
        var slot = GearSlot("Helmat");
        var middle = slot.Rect.ScreenBounds.Center;

        // Both ends lie 20 units from the centre, inside the same slot, so the gear is dropped
        // where it was picked up.
        game.Input.Drag(middle - Vector2.One * 20, middle + Vector2.One * 20);
        Assert.Same(worn, slot.GetItem());

        Player.Drag(BagCell(0), slot);
        Assert.Equal((spare, Bag), (slot.GetItem(), worn.InInventory));
    }

    [Fact]
    public void A_click_selects_and_a_click_on_an_empty_cell_moves_the_selection()
    {
        var cup = Put(Bag, ItemIds.Teacup);
        Player.OpenInventory();

        Player.Hover(BagCell(0));
        Assert.Equal(ItemIds.Teacup, ItemHoveringUI.DisplayingItemID);

        Player.Click(BagCell(0));
        Assert.True(Loot.detailsFadeGroup.IsShown && ItemOperationMenu.Instance!.open);
        Assert.Same(cup, Loot.detailsDisplay.Target);

        // With the cup selected, a click on an empty cell moves it there, clears the selection and
        // closes the menu.
        Player.Click(BagCell(5));
        Assert.Same(cup, Bag[5]);
        Assert.False(Loot.detailsFadeGroup.IsShown || ItemOperationMenu.Instance.open);
    }

    [Fact]
    public void Escape_closes_an_item_menu_first_then_the_screen_and_never_pauses()
    {
        Put(Bag, ItemIds.Teacup);
        Player.OpenInventory();
        Player.Click(BagCell(0));
        Assert.True(ItemOperationMenu.Instance!.open);

        Player.Press(Key.Escape);
        // The first Escape may close only the menu. The cast gives both tuples the same element
        // type for the comparison.
        Assert.Equal(
            ((View?)Loot, false, false),
            (View.ActiveView, ItemOperationMenu.Instance.open, GameManager.Paused)
        );

        Player.Press(Key.Escape);
        Assert.Equal((null, false), (View.ActiveView, GameManager.Paused));
    }

    [Fact]
    public void A_double_click_or_the_fast_pick_key_moves_an_item_across_and_leaves_no_menu()
    {
        var (cup, vest) = (Put(Box, ItemIds.Teacup), Put(Box, ItemIds.PaddedVest));
        OpenBox();

        Player.Transfer(cup);
        Player.Transfer(vest);
        Assert.Same(Bag, cup.InInventory);
        // The vest goes straight into its free gear slot, while the cup, which is not gear, goes
        // to the bag.
        Assert.Same(vest, GearSlot("Armor").GetItem());
        Assert.False(ItemOperationMenu.Instance!.open);

        Player.Hover(Player.PlaceOf(cup));
        Player.Press(Key.E);
        Assert.Same(Box, cup.InInventory);
    }

    [Theory]
    [InlineData(60)]
    [InlineData(5)]
    public void A_double_click_made_within_one_slow_frame_still_takes_a_medicine(float fps)
    {
        var bandage = Put(Box, ItemIds.Bandage);
        OpenBox();
        game.StepUntil(() => !bandage.NeedInspection);
        game.Input.MoveTo(Player.PlaceOf(bandage).Rect.ScreenBounds.Center);

        // The hand makes both clicks in about a quarter of a second, before the next frame begins.
        for (var click = 0; click < 2; click++)
        {
            Devices.PostMouseKey(MouseKey.Left, isDown: true);
            Devices.PostMouseKey(MouseKey.Left, isDown: false);
        }
        // Both clicks wait in the queue before the first frame. At 5 frames a second each frame
        // lasts 0.2 seconds, so the pair must be recognised by its clicks and not by the frames
        // between them.
        game.Step(6, 1 / fps);

        Assert.Same(Bag, bandage.InInventory);
        Assert.False(ItemOperationMenu.Instance!.open);
    }

    [Fact]
    public void What_has_not_been_searched_cannot_be_taken_in_any_way()
    {
        var (hidden, own) = (Put(Box, ItemIds.GoldNugget), Put(Bag, ItemIds.Teacup));
        // Set before opening, and long enough that the search cannot finish during the test.
        Container.inspectTime = 100;
        OpenBox();

        Player.DoubleClick(BoxCell(0));
        Player.Press(Key.E);
        Player.Press(Key.X);
        Player.Drag(BoxCell(0), BagCell(1));
        // The reverse direction counts too: dropping the player's own cup on the hidden item must
        // not swap the two.
        Player.Drag(BagCell(0), BoxCell(0));

        Assert.Equal((hidden, own), (Box[0], Bag[0]));
        // Hovering must not give away what the unsearched item is.
        Assert.NotEqual(ItemIds.GoldNugget, ItemHoveringUI.DisplayingItemID);
    }

    [Fact]
    public void The_menu_equips_unloads_drops_and_uses()
    {
        var (gun, cup, water) = (Put(Bag, ItemIds.ServicePistol), Put(Bag, ItemIds.Teacup), Put(Bag, ItemIds.Water));
        Put(gun.Inventory!, ItemIds.SmallRound, 5);
        game.Character.CurrentWater = 10;
        Player.OpenInventory();

        Player.Operate(gun, "UI_Item_Equip");
        Assert.NotNull(gun.PluggedIntoSlot);
        Player.Operate(gun, "UI_Item_Unload");
        Assert.Equal(5, Bag.Find(ItemIds.SmallRound)?.StackCount);
        Player.Click(BagCell(11));
        Player.Operate(cup, "UI_Item_Drop");
        Assert.True(IsOnTheGround(cup));

        Player.Operate(water, "UI_Item_Use");
        Assert.Null(View.ActiveView);
        // Drinking closes the screen at once but takes effect later, so the water is awaited as it
        // rises from 10.
        game.StepUntil(() => game.Character.CurrentWater > 15);
    }

    [Fact]
    public void A_stack_is_split_from_the_menu_or_onto_a_chosen_cell()
    {
        var rounds = Put(Bag, ItemIds.SmallRound, 21);
        Player.OpenInventory();

        Player.Operate(rounds, "UI_Item_Split");
        Player.ClickText("UI_Split_Confirm");
        // The dialogue proposes half, rounded down: 21 splits into 11 and 10, and the 11 that stay
        // later split into 6 and 5.
        Assert.Equal((11, 10), (rounds.StackCount, Bag[1]?.StackCount));

        // With Ctrl held, the drag asks for an amount and puts the new stack in the cell it was
        // dropped on.
        Holding(Key.LeftCtrl, () => Player.Drag(BagCell(0), PetCell(0)));
        Player.ClickText("UI_Split_Confirm");
        Assert.Equal((6, 5), (rounds.StackCount, PetBag[0]?.StackCount));
    }

    [Theory]
    [InlineData(21)]
    [InlineData(4)]
    public void A_split_that_finds_no_room_loses_nothing_and_closes(int countAtConfirm)
    {
        var rounds = Put(Box, ItemIds.SmallRound, 21);
        OpenBox();
        game.StepUntil(() => rounds.Inspected);
        Player.Operate(rounds, "UI_Item_Split");
        // The bag is filled and the stack changed only after the dialogue has opened, so
        // confirming acts on conditions it did not start with. In the second case the stack holds
        // 4, fewer than the 10 proposed for 21.
        FillUp(Bag);
        rounds.StackCount = countAtConfirm;

        Player.ClickText("UI_Split_Confirm");

        // Units are summed over the whole box, so it does not matter how they are divided into
        // stacks.
        Assert.Equal(countAtConfirm, Box.Sum(item => item.StackCount));
        Assert.False(SplitDialogue.Instance!.Entity.IsActive);
    }

    [Fact]
    public void An_alt_click_fits_a_part_to_the_selection_or_wears_the_item_and_takes_it_off_again()
    {
        var (gun, sight, pot) = (Equip(ItemIds.AssaultRifle), Put(Bag, ItemIds.RedDot), Put(Bag, ItemIds.CookingPot));
        Player.OpenInventory();
        Player.Click(Player.PlaceOf(gun));

        // The gun is selected and accepts the sight, so the sight is fitted to it. The pot does
        // not fit the gun and is worn instead, and the same click on the worn pot returns it to
        // the bag.
        Holding(Key.LeftAlt, () => Player.Click(BagCell(0)));
        Holding(Key.LeftAlt, () => Player.Click(BagCell(1)));
        Assert.Same(gun, sight.PluggedIntoSlot?.Master);
        Assert.Same(pot, GearSlot("Helmat").GetItem());

        Holding(Key.LeftAlt, () => Player.Click(GearSlot("Helmat")));
        Assert.Same(Bag, pot.InInventory);
    }

    [Fact]
    public void Rounds_dropped_on_a_worn_gun_close_the_screen_and_load_it()
    {
        var (gun, rounds) = (Equip(ItemIds.ServicePistol), Put(Bag, ItemIds.SmallRound, 5));
        Player.Press(Key.Digit1);
        Player.OpenInventory();

        Player.Drag(Player.PlaceOf(rounds), Player.PlaceOf(gun));

        Assert.Null(View.ActiveView);
        // The drop closes the screen immediately, but loading takes time, so the rounds are
        // awaited.
        game.StepUntil(() => gun.Inventory!.Find(ItemIds.SmallRound)?.StackCount == 5, 6);
        Assert.False(IsDragTileShown);
    }

    [Fact]
    public void Picking_all_wears_what_it_can_fills_the_bag_and_leaves_the_rest()
    {
        var (hidden, pot) = (Put(Box, ItemIds.GoldNugget), Put(Box, ItemIds.CookingPot));
        var (radio, vest) = (Put(Box, ItemIds.Radio), Put(Box, ItemIds.PaddedVest));
        pot.Inspected = radio.Inspected = vest.Inspected = true;
        // Occupies the armor slot so that the vest in the box cannot be worn, and a single bag
        // cell is freed below. Picking all then wears the pot, puts the radio in that cell, and
        // finds no place for the vest. The nugget stays because it was not inspected.
        Equip(ItemIds.PaddedVest);
        Player.Settle();
        FillUp(Bag);
        Bag[0]!.DetachAndDestroy();
        Container.inspectTime = 100;
        OpenBox();
        Assert.False(Loot.pickAllButton.Entity.IsActive);

        // The button is not active here, so its handler is called directly.
        Loot.OnPickAllButtonClicked();

        Assert.Equal((pot, radio), (GearSlot("Helmat").GetItem(), Bag[0]));
        Assert.Equal([hidden, vest], Box.ToList());
    }

    [Fact]
    public void A_box_without_an_inventory_opens_nothing_and_does_not_spoil_the_next_opening()
    {
        game.Logged.AllowErrors();
        // The box still finds an inventory after its reference is cleared, so that inventory has
        // to be destroyed as well.
        Container.inventoryReference = null;
        Box.Entity.DestroyNow();

        Assert.False(Container.StartLoot());
        Assert.Null(View.ActiveView);

        Player.OpenInventory();
        // A normal opening afterwards must show only the player's side, with no target left from
        // the failed attempt.
        Assert.True(Loot.open && !Loot.lootTargetFadeGroup.Entity.IsActive);
        Assert.Null(Loot.TargetInventory);
    }

    [Fact]
    public void The_weight_bar_previews_loot_as_a_gain_and_what_is_carried_as_a_share()
    {
        var (loot, own) = (Put(Box, ItemIds.Carbine), Put(Bag, ItemIds.PlateCarrier));
        OpenBox();
        game.StepUntil(() => loot.Inspected);
        var bar = Player.Find<WeightBarComplex>();

        ExpectPreview(loot, gain: loot.TotalWeight, share: 0);
        ExpectPreview(own, gain: 0, share: own.TotalWeight);

        void ExpectPreview(Item selected, float gain, float share)
        {
            Player.Click(Player.PlaceOf(selected));
            game.StepSeconds(0.5f);
            // Converts weight to bar width: the full bar area stands for the character's maximum
            // weight. The main bar shows the carried total in both cases, so selecting loot does
            // not add to it.
            var scale = bar.barArea.Width / game.Character.MaxWeight;
            Assert.Equal(game.CharacterItem.TotalWeight * scale, bar.mainBar.Width, 0.1f);
            Assert.Equal(gain * scale, bar.positiveBar.Width, 0.1f);
            Assert.Equal(share * scale, bar.negativeBar.Width, 0.1f);
        }
    }

    [Fact]
    public void The_last_partial_row_of_a_large_box_can_be_scrolled_to()
    {
        // 79 is prime, so no grid with several columns and rows can fill its last row.
        Box.SetCapacity(79);
        var cup = Put(Bag, ItemIds.Teacup);
        OpenBox();

        // The pointer has to be over the box's grid for the wheel to scroll that grid.
        game.Input.MoveTo(BoxCell(0).Rect.ScreenBounds.Center);
        game.Input.Scroll(-100);
        Player.Settle();
        Assert.True(ScriptedPlayer.CanReach(BoxCell(78)));
        Player.Drag(BagCell(0), BoxCell(78));

        Assert.Same(cup, Box[78]);
    }

    [Fact]
    public void An_open_idle_inventory_allocates_nothing_and_is_not_laid_out_again()
    {
        FillUp(Bag);
        Player.OpenInventory();
        Player.Click(BagCell(1));
        Player.ClickAnywhere();
        Player.Hover(BagCell(0));
        // The vitals' figures change as time passes; the grids and the sheet have no reason to.
        var counters = new List<MeasureCounter>();
        foreach (var part in new[] { Loot.characterInventoryDisplay.Entity, Loot.detailsDisplay.Entity })
            AddCounters(part, counters);
        // New counters are measured once when they join the layout, so those calls are let through
        // and then cleared.
        game.Step(2);
        counters.ForEach(counter => counter.Count = 0);

        // Short runs, so that some fall between the changes of the clock and of the vitals' figures.
        Assert.Equal(0, Garbage.Of(TenFrames));
        // Guards against an empty list, for which the check on each counter would pass without
        // testing anything.
        Assert.True(counters.Count > 40);
        Assert.All(counters, counter => Assert.Equal(0, counter.Count));

        void TenFrames()
        {
            game.Step(10);
            // Building the draw list is part of the measured run, so allocations made while
            // drawing count too.
            UiSystem.BuildDrawList();
        }
    }

    /// <summary>Puts a counter on every laid-out child, which its parent asks for a size only when it lays them out.</summary>
    private static void AddCounters(Entity entity, List<MeasureCounter> counters)
    {
        foreach (var child in entity.Children.ToList())
        {
            if (child.IsActive && entity.Get<LayoutGroup>() is not null && child.Get<UiRect>() is not null)
                counters.Add(child.Add(new MeasureCounter()));
            AddCounters(child, counters);
        }
    }

    private sealed class MeasureCounter : Component, ILayoutSource
    {
        public int Count { get; set; }
        public int LayoutPriority => 1;

        public SizeHint Measure(Axis axis)
        {
            // A layout pass may ask once per axis, so only zero or non-zero is meaningful here.
            Count++;
            return default;
        }
    }
}
