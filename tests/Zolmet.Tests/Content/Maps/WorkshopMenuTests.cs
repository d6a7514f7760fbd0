/*
 * Walks an armed character to the workshop, counts the menu's three entries and clicks one, which
 * must open the repair view.
 */
namespace Zolmet.Tests.Content.Maps;

public sealed class WorkshopMenuTests
{
    [Fact]
    public void The_aisle_between_the_benches_offers_all_three_and_a_click_opens_one_without_a_shot()
    {
        using var game = HeadlessGame.InLevel(SceneIds.Base);
        game.Give(ItemIds.ScrapPistol);
        game.Give(ItemIds.SmallRound, 20);
        game.Player.ReadyGun();
        // With the gun readied, a click that leaked past the menu would raise this count.
        var shots = 0;
        game.Character.OnShootEvent += _ => shots++;

        game.Player.WalkTo(Burrow.Spots.Workshop.Position);
        game.Player.Settle();
        Assert.Equal(3, MultiInteractionMenu.Instance!.Target!.Interactables.Count);
        game.Player.ClickText("Burrow_RepairBench");
        game.Player.Settle();

        Assert.IsType<ItemRepairView>(View.ActiveView);
        Assert.Equal(0, shots);
    }
}
