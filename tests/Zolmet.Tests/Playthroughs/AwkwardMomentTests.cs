/*
 * Replays awkward runs of input on a kept save, which the constructor installs and continues
 * before each test. The scripted player goes through the mirror, the menus, a death and a full
 * pack, and the checks look at pause, loading and item counts. Two of the tests end by taking the
 * way out of the level.
 */
using Zolmet.Tests.Playthroughs.Chance;

namespace Zolmet.Tests.Playthroughs;

/// <summary>What random input once found, and would take minutes to find again.</summary>
public sealed class AwkwardMomentTests : GameTests
{
    public AwkwardMomentTests()
        : base(KeptSave.Install()) => Player.ContinueGame();

    [Fact]
    public void Leaving_for_the_menu_after_the_mirror_does_not_take_the_aim_along()
    {
        Player.OpenMirror();
        Player.Press(Key.Escape);
        // The next Escape has to open the pause menu, so the mirror must be gone and play resumed
        // first.
        game.StepUntil(() => CustomFaceUI.ActiveView is null && game.IsPlayable, 2);
        Player.Press(Key.Escape);
        Player.ClickText("UI_ToMainMenu");
        Player.ContinueGame();

        WayOut.Take(game);
    }

    [Fact]
    public void Escape_on_the_way_out_opens_no_pause_menu_to_leave_by_a_second_time()
    {
        Player.Press(Key.Escape);
        Player.ClickText("UI_ToMainMenu");

        Player.Press(Key.Escape);

        // The load is still running here, so the second Escape came in the middle of it.
        Assert.Equal((true, false), (SceneLoader.IsSceneLoading, GameManager.Paused));
        WayOut.Take(game);
    }

    [Fact]
    public void The_dead_do_not_roll_and_escape_ends_a_pause_over_their_summary()
    {
        game.TravelTo(SceneIds.OrchardRoad);
        game.Character.Health.Hurt(new DamageInfo { damageValue = 10_000 });
        game.Step(2);
        game.Input.Press(Key.Space);
        Assert.False(game.Character.Dashing);
        Player.Press(Key.Escape);
        game.StepUntil(() => View.ActiveView is ClosureView && GameManager.Paused);

        Player.Press(Key.Escape);

        Assert.False(GameManager.Paused);
    }

    [Fact]
    public void A_full_pack_comes_off_while_a_quest_waits_for_items_and_nothing_is_lost()
    {
        while (game.Bag.FindRoom() >= 0)
            game.Bag.AddItem(game.Make(ItemIds.Knife));
        var before = game.Bag.Count();

        Player.OpenInventory();
        Player.Transfer(game.CharacterItem.GetAllChildren().First(item => item.TypeID == ItemIds.Satchel));

        var dropped = Component
            .FindEvery<InteractablePickup>()
            .Count(pickup => pickup.ItemAgent.Item?.TypeID == ItemIds.Knife);
        // Knives that no longer fit lie on the ground as pickups, so bag and ground together must
        // make up the old count. At least one must have dropped, or the bag was not overfull.
        Assert.Equal((true, before), (dropped > 0, game.Bag.Count() + dropped));
    }
}
