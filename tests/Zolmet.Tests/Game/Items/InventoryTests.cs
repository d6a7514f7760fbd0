/*
 * Tests inventories, slots, stack splitting and catalogue search on a small set of made-up items,
 * without any screen. Boxes are built with a capacity and starting items, and the expected
 * contents are written as one string in which a dash is an empty cell and a number is a stack's
 * size.
 */
using static Zolmet.Tests.Game.Items.ItemWorld;

namespace Zolmet.Tests.Game.Items;

public sealed class InventoryTests : EngineTests<ItemWorld>
{
    [Fact]
    public void Merging_tops_up_live_stacks_only_and_keeps_the_top_ups_when_the_rest_finds_no_room()
    {
        var box = Box(2, engine.Nails(1), engine.Nails(3));
        box[0]!.StackCount = 0;
        var incoming = engine.Nails(4);

        // The stack of 3 takes 2 nails and is full at 5. The emptied stack is not topped up and
        // still holds its cell during the call, so 2 nails remain and the call returns false.
        Assert.False(box.AddAndMerge(incoming));
        engine.Step();

        Assert.Equal(("- Nail5", 2), (Cells(box), incoming.StackCount));
    }

    [Fact]
    public void An_item_stays_where_it_lies_when_the_only_empty_cells_are_past_the_capacity()
    {
        var shrunk = Box(4, engine.Make(Charm));
        shrunk.AddAt(engine.Make(Charm), 3);
        // Shrinking keeps the charm in the last cell. The two empty cells now lie past the
        // capacity, so the pouch must stay in its source.
        shrunk.SetCapacity(1);
        var source = Box(1, engine.Make(Pouch));

        Assert.False(shrunk.AddAndMerge(source[0]!));

        Assert.Equal(("Pouch", "Charm - - Charm"), (Cells(source), Cells(shrunk)));
    }

    [Fact]
    public void Sorting_groups_and_merges_and_keeps_what_the_capacity_no_longer_covers()
    {
        var box = Box(6, engine.Nails(3), engine.Make(Pouch), engine.Nails(4), engine.Make(Charm), engine.Nails(1));
        box.SetCapacity(2);

        // The nails add up to 8 and become 5 and 3, leaving four stacks where the capacity covers
        // two. None may be lost.
        box.Sort();
        engine.Step();

        Assert.Equal("Charm Pouch Nail5 Nail3", Cells(box));
    }

    [Fact]
    public void A_container_refuses_what_contains_it_and_cells_that_do_not_exist()
    {
        var (outer, inner) = (engine.Make(Pouch), engine.Make(Pouch));
        outer.Inventory!.AddItem(inner);

        // The outer pouch already holds the inner one, so each of these calls would close a loop
        // of containment.
        Assert.False(inner.Slots![0].Plug(outer, out _));
        Assert.False(inner.Inventory.AddAndMerge(outer));
        Assert.False(inner.Inventory!.AddAt(outer, 0));
        engine.Logged.ExpectError("它自己包含的");
        Assert.False(inner.Inventory.AddAt(engine.Nails(1), -1));
        engine.Logged.ExpectError("位置 -1");
    }

    [Fact]
    public void A_split_that_cannot_create_its_stack_gives_the_units_back()
    {
        var stack = engine.Nails(5);
        stack.TypeID = 99;

        // No item can be created for the changed type, so the 2 units taken for the new stack must
        // return to the 3.
        Assert.Null(engine.Await(stack.Split(2)));

        Assert.Equal(5, stack.StackCount);
    }

    [Fact]
    public void What_a_plugged_part_pushes_out_takes_the_parts_old_place()
    {
        var body = engine.Make(Body);
        var (worn, spare) = (engine.Make(Charm), engine.Make(Pouch));
        body.TryPlug(worn);
        body.Inventory!.AddItem(spare);

        Assert.False(body.TryPlug(spare, emptyOnly: true));
        Assert.False(body.TryPlug(engine.Nails(1)));
        // The pouch leaves its cell for the slot, and the charm it pushes out takes that cell. The
        // two refused calls before it must not have moved anything.
        Assert.True(body.TryPlug(spare));

        Assert.Equal((spare, "Charm"), (body.Slots![0].Content, Cells(body.Inventory)));
    }

    [Fact]
    public void A_search_with_no_match_falls_to_a_lower_quality_and_never_rises()
    {
        var gear = new ItemFilter { requireTags = [new Tag { name = "Gear" }] };
        ItemAssetsCollection.GetAssetReference(Charm)!.Prototype.quality = 2;
        ItemAssetsCollection.GetAssetReference(Pouch)!.Prototype.quality = 4;

        // The qualities are 2 and 4. A search for 3 falls to 2, one for 6 falls to 4, and one for
        // 1 finds nothing below it and stays empty.
        Assert.Equal([Charm], ItemAssetsCollection.Search(gear with { minQuality = 3, maxQuality = 3 }));
        Assert.Equal([Pouch], ItemAssetsCollection.Search(gear with { minQuality = 6, maxQuality = 6 }));
        Assert.Empty(ItemAssetsCollection.Search(gear with { minQuality = 1, maxQuality = 1 }));
    }
}
