/*
 * Checks what becomes of an item in the register view's slot when the view is closed, the item is
 * refused, or the game quits or crashes. PutInSlot opens the view and drags the item in, and each
 * test then ends that state in its own way. The item must turn up in exactly one place: the slot,
 * the bag, the storage or the incoming buffer.
 */
using Zolmet.Game.Base;

namespace Zolmet.Tests.Game.Base;

public sealed class RegisterTests() : GameTests(HeadlessGame.InLevel(SceneIds.Base))
{
    [Theory]
    [InlineData(ItemIds.CellarKey)]
    [InlineData(ItemIds.FormulaGasMask)]
    public void Closing_with_a_full_bag_sends_the_item_in_the_slot_to_the_storage(int typeId)
    {
        var item = game.Give(typeId);
        PutInSlot(item);
        // The bag is filled after the drag, so that the cell the item came from is taken as well.
        while (game.Bag.GetFirstEmptyPosition() >= 0)
            game.Give(ItemIds.Spoon);

        game.Player.Press(Key.Escape);

        Assert.Same(item, Assert.Single(PlayerStorage.Inventory!));
    }

    [Theory]
    [InlineData(ItemIds.CellarKey)]
    [InlineData(ItemIds.FormulaGasMask)]
    public void A_second_copy_is_refused_and_handed_back(int typeId)
    {
        game.Player.Register(game.Give(typeId));
        var copy = game.Give(typeId);

        game.Player.Register(copy);

        // A single item in the bag means that the first copy was consumed and the second came
        // back.
        Assert.Same(copy, Assert.Single(game.Bag));
    }

    [Fact]
    public void A_paper_whose_formula_is_not_in_the_catalogue_is_not_consumed()
    {
        var paper = game.Give(ItemIds.FormulaGasMask);
        paper.Entity.Require<ItemSetting_Formula>().formulaID = "Nonsense";
        var view = PutInSlot(paper);

        game.Logged.AllowErrors("Invalid formula ID: Nonsense");
        game.Player.ClickText("UI_Register_Submit");

        Assert.Same(paper, view.SubmitItemSlot!.Content);
        Assert.False(view.succeedIndicator.IsShown);
    }

    [Fact]
    public void Quitting_returns_the_item_in_the_slot_to_the_bag()
    {
        PutInSlot(game.Give(ItemIds.CellarKey));
        game.StepSeconds(6);

        // Closing the app first is what sets a quit apart from the crash test below, which
        // restarts without it.
        App.Close();
        game.Restart();
        game.Player.ContinueGame();

        Assert.Contains(ItemIds.CellarKey, game.CarriedTypeIds);
        Assert.Empty(PlayerStorage.IncomingItemBuffer);
    }

    [Theory]
    [InlineData(ItemIds.CellarKey, false)]
    [InlineData(ItemIds.FormulaGasMask, false)]
    [InlineData(ItemIds.CellarKey, true)]
    public void After_a_crash_the_item_in_the_slot_waits_at_the_dock_unless_it_was_handed_in(int typeId, bool handedIn)
    {
        PutInSlot(game.Give(typeId));
        game.StepSeconds(6);
        if (handedIn)
        {
            game.Player.ClickText("UI_Register_Submit");
            // A second wait lets the handing in reach the save; an older save would still have the
            // key in the slot.
            game.StepSeconds(6);
        }

        game.Restart();
        game.Player.ContinueGame();

        Assert.Equal(handedIn ? [] : [typeId], PlayerStorage.IncomingItemBuffer.Select(item => item.TypeID));
        Assert.Equal((0, handedIn), (ItemUtilities.GetItemCount(typeId), MasterKeysManager.IsActive(typeId)));
    }

    private RegisterView PutInSlot(Item item)
    {
        var view = game.Player.OpenRegisterFor(item);
        game.Player.Drag(game.Player.PlaceOf(item), view.registerSlotDisplay);
        Assert.Same(item, view.SubmitItemSlot!.Content);
        return view;
    }
}
