/*
 * Sends items and inventories through the save system and compares what comes back, usually as the
 * text from Cells. Reload does the round trip for inventories: it saves a source under the key
 * "Box" and fills a fresh box from that record. Tests that expect complaints allow logged errors
 * before loading, and the spare keys show whether a damaged record was put aside.
 */
using static Zolmet.Tests.Game.Items.ItemWorld;

namespace Zolmet.Tests.Game.Items;

public sealed class ItemSaveTests : EngineTests<ItemWorld>
{
    [Fact]
    public void Items_come_back_in_their_cells_even_past_the_capacity()
    {
        var pouch = engine.Make(Pouch);
        // A new pouch has three cells, so it must grow before anything can lie in cell 4.
        pouch.Inventory!.SetCapacity(9);
        pouch.Inventory.AddAt(engine.Nails(2), 4);
        var box = Box(4, engine.Nails(3));
        box.AddAt(pouch, 3);

        // The target has two cells while the pouch was saved in cell 3, so the load must go past
        // the capacity rather than drop or move it.
        var loaded = Reload(box, cells: 2);

        Assert.Equal("Nail3 - - Pouch", Cells(loaded));
        Assert.Equal("- - - - Nail2", Cells(loaded[3]!.Inventory!));
    }

    [Fact]
    public void What_was_destroyed_in_the_frame_of_a_save_is_not_saved()
    {
        var (kept, charm, spent) = (engine.Make(Pouch), engine.Make(Charm), engine.Nails(1));
        kept.TryPlug(charm);
        kept.Inventory!.AddItem(spent);
        var box = Box(3, engine.Make(Pouch), kept);
        // No step follows these removals before the save, so the items are still at hand and the
        // save itself must pass over them. The emptied first cell keeps its place, hence "-
        // Pouch".
        box[0].DestroyTree();
        charm.DestroyTree();
        spent.StackCount = 0;

        var loaded = Reload(box);

        Assert.Equal("- Pouch", Cells(loaded));
        Assert.Empty(loaded[1].GetAllChildren(excludeSelf: true));
    }

    [Fact]
    public void An_inventory_that_is_being_refilled_keeps_its_last_record()
    {
        Box(1, engine.Nails(4)).Save("Box");
        var refilling = Box(1);
        // The box is empty at this point; with the flag set, the save inside Reload must not
        // replace the four nails with nothing.
        refilling.Loading = true;

        Assert.Equal("Nail4", Cells(Reload(refilling)));
    }

    [Fact]
    public void A_record_with_an_unknown_type_loads_the_rest_and_ends_its_loading()
    {
        var box = Box(2, engine.Make(Charm), engine.Nails(2));
        // No entry of the catalogue has the ID 99, so this one record cannot be made again.
        box[0]!.TypeID = 99;
        engine.Logged.AllowErrors();

        var loaded = Reload(box);

        Assert.Equal(("- Nail2", false), (Cells(loaded), loaded.Loading));
        Assert.Contains(engine.Logged.Lines, line => line.Contains("spare key"));
    }

    [Fact]
    public void A_tree_that_comes_back_without_one_of_its_items_leaves_its_record_under_a_spare_key()
    {
        var (body, charm) = (engine.Make(Body), engine.Make(Charm));
        body.Inventory!.AddItem(charm);
        body.Save("Whole");
        // The type changes between the two saves, so "Whole" can be restored completely while
        // "Torn" still yields its body but lacks the charm. The spare copy holds both entries, the
        // body and the charm.
        charm.TypeID = 99;
        body.Save("Torn");
        engine.Logged.AllowErrors();

        Assert.NotNull(engine.Await(ItemSavesUtilities.LoadItem("Whole")));
        Assert.NotNull(engine.Await(ItemSavesUtilities.LoadItem("Torn")));

        Assert.False(SavesSystem.KeyExisits("Item/Whole.spare.1"));
        Assert.Equal(2, SavesSystem.Load<ItemTreeData>("Item/Torn.spare.1")?.entries.Count);
    }

    [Fact]
    public void A_refill_that_loses_its_scene_stops_and_leaves_the_record_as_it_was()
    {
        var pouch = engine.Make(Pouch);
        pouch.Inventory!.AddItem(engine.Nails(2));
        Box(3, engine.Nails(1), pouch, engine.Make(Charm)).Save("Box");
        var doomed = Box(3);
        List<int> created = [];
        ItemTreeData.OnItemLoaded += item =>
        {
            created.Add(item.TypeID);
            // The scene goes when the second item is reported, which is the nail inside the pouch.
            // The count equals two just once, so the later Reload is not interrupted by this
            // handler.
            if (created.Count == 2)
                engine.Await(Stage.Unload(Stage.Active));
        };

        engine.Await(ItemSavesUtilities.LoadInventory("Box", doomed));

        Assert.Equal([Nail, Nail], created);
        Assert.False(SavesSystem.KeyExisits("Inventory/Box.spare.1"));
        // Reload first saves the half-filled box under the same key, so the full result also
        // proves that this save left the record alone.
        Assert.Equal("Nail1 Pouch Charm", Cells(Reload(doomed)));
    }

    [Fact]
    public void Six_hundred_items_load_within_one_frame()
    {
        var storage = Box(600, [.. Enumerable.Range(0, 600).Select(_ => engine.Make(Charm))]);
        var frame = Time.Frame;

        var loaded = Reload(storage, cells: 600);

        Assert.Equal((600, frame), (loaded.GetItemCount(), Time.Frame));
    }

    [Fact]
    public void A_copy_has_the_variables_and_contents_of_its_source_and_shares_none()
    {
        var pouch = engine.Make(Pouch);
        pouch.SetString("Owner", "Mud");
        pouch.TryPlug(engine.Make(Charm));
        pouch.Inventory!.AddAt(engine.Nails(3), 1);

        var copy = pouch.CreateInstance();
        // The source is gone before the copy is read, so anything the two shared would be missing
        // below.
        pouch.DestroyTree();
        engine.Step();

        Assert.Equal(
            ("Mud", "- Nail3", Charm),
            (copy.GetString("Owner"), Cells(copy.Inventory!), copy.Slots![0].Content?.TypeID)
        );
    }

    private Inventory Reload(Inventory source, int cells = 8)
    {
        source.Save("Box");
        var target = Box(cells);
        engine.Await(ItemSavesUtilities.LoadInventory("Box", target));
        return target;
    }
}
