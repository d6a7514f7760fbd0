using static Zolmet.Tests.Game.Items.ItemWorld;

namespace Zolmet.Tests.Game.Items;

public sealed class ItemSaveTests : IDisposable
{
    private readonly ItemWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void Items_come_back_in_their_cells_even_past_the_capacity()
    {
        var pouch = world.New(Pouch);
        pouch.Inventory!.SetCapacity(9);
        pouch.Inventory.AddAt(world.Nails(2), 4);
        var box = Box(4, world.Nails(3));
        box.AddAt(pouch, 3);

        var loaded = Reload(box, cells: 2);

        Assert.Equal("Nail3 - - Pouch", Cells(loaded));
        Assert.Equal("- - - - Nail2", Cells(loaded[3]!.Inventory!));
    }

    [Fact]
    public void What_was_destroyed_in_the_frame_of_a_save_is_not_saved()
    {
        var (kept, charm, spent) = (world.New(Pouch), world.New(Charm), world.Nails(1));
        kept.TryPlug(charm);
        kept.Inventory!.AddItem(spent);
        var box = Box(3, world.New(Pouch), kept);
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
        Box(1, world.Nails(4)).Save("Box");
        var refilling = Box(1);
        refilling.Loading = true;

        Assert.Equal("Nail4", Cells(Reload(refilling)));
    }

    [Fact]
    public void A_record_with_an_unknown_type_loads_the_rest_and_ends_its_loading()
    {
        var box = Box(2, world.New(Charm), world.Nails(2));
        box[0]!.TypeID = 99;
        world.Logged.AllowErrors();

        var loaded = Reload(box);

        Assert.Equal(("- Nail2", false), (Cells(loaded), loaded.Loading));
        Assert.Contains(world.Logged.Lines, line => line.Contains("spare key"));
    }

    [Fact]
    public void Six_hundred_items_load_within_one_frame()
    {
        var storage = Box(600, [.. Enumerable.Range(0, 600).Select(_ => world.New(Charm))]);
        var frame = Time.Frame;

        var loaded = Reload(storage, cells: 600);

        Assert.Equal((600, frame), (loaded.GetItemCount(), Time.Frame));
    }

    [Fact]
    public void A_copy_has_the_variables_and_contents_of_its_source_and_shares_none()
    {
        var pouch = world.New(Pouch);
        pouch.SetString("Owner", "Mud");
        pouch.TryPlug(world.New(Charm));
        pouch.Inventory!.AddAt(world.Nails(3), 1);

        var copy = pouch.CreateInstance();
        pouch.DestroyTree();
        world.Step();

        Assert.Equal(
            ("Mud", "- Nail3", Charm),
            (copy.GetString("Owner"), Cells(copy.Inventory!), copy.Slots![0].Content?.TypeID)
        );
    }

    private Inventory Reload(Inventory source, int cells = 8)
    {
        source.Save("Box");
        var target = Box(cells);
        world.Await(ItemSavesUtilities.LoadInventory("Box", target));
        return target;
    }
}
