/*
 * Plays the side activities of the home base: the mining rig, the shrine, fishing and the hoop.
 * Each test starts its own game, brings the needed items and acts mostly through the scripted
 * player, then checks both the screen and what is left in the bag or the world. Several wait a
 * little longer than a timer of the game, so that a late or leftover effect would show up. The
 * fishing tests that start in mid-action share one helper, which puts the character on the jetty
 * with rod and worm.
 */
using Zolmet.Tests.Playthroughs.Hands;

namespace Zolmet.Tests.Playthroughs;

public sealed class PastimeTests
{
    [Fact]
    public void Cards_are_fitted_and_the_coins_of_a_day_away_are_collected()
    {
        using var game = HeadlessGame.InLevel(SceneIds.Base);
        var player = game.Player;
        var card = game.Give(ItemIds.OldGraphicsCard);
        var screen = OpenRig();
        // With no card fitted the rig has no pace to show; one old card below gives a coin every
        // 12 hours.
        Assert.Equal("--:--:--", screen.timeEachCoinText.Text);

        player.Transfer(card);
        Assert.Equal(("12:00:00", "1"), (screen.timeEachCoinText.Text, screen.performanceText.Text));

        // At 12 hours a coin, 25 hours hold two full spans with one hour over, hence exactly two
        // coins below.
        game.ComeBackAfter(TimeSpan.FromHours(25));
        OpenRig();
        var miner = BitcoinMiner.Instance!.Item!;
        var bay = player.Find<MiningMachineVisual>().cardsDisplay[0];
        Assert.True(bay.potatoGPU.IsActive);
        // Only what sits directly in the miner is moved: not the miner itself, and not parts of
        // parts, which travel with their owner.
        foreach (var item in miner.GetAllChildren(includingGrandChildren: false, excludeSelf: true))
            player.Transfer(item);

        Assert.Equal(
            [ItemIds.Coin, ItemIds.Coin, ItemIds.OldGraphicsCard],
            game.Bag.Select(item => item.TypeID).Order()
        );
        Assert.False(bay.potatoGPU.IsActive || bay.normalGPU.IsActive);

        BitcoinMinerView OpenRig() => player.Open<BitcoinMinerView>(player.Station("Item_MiningRig"));
    }

    [Fact]
    public void After_a_death_the_shrine_shows_the_lost_gear_and_gives_none_back()
    {
        using var game = HeadlessGame.InLevel(SceneIds.Base);
        var player = game.Player;
        // Before any death the shrine has nothing to show and cannot be used.
        Assert.False(player.Find<DeathLotteryInteractable>().CheckInteractable());
        game.Give(ItemIds.Carbine);
        EconomyManager.Money = 1000;
        game.Add(TestGround.Plan());
        game.TravelTo(TestGround.Id);
        game.Character.Health.Hurt(new DamageInfo { damageValue = 10_000 });
        player.LeaveSummary();

        var screen = player.Open<DeathLotteryVIew>(player.Find<DeathLotteryInteractable>());
        // The types are noted in the order of the cards, both to find the carbine's card and to
        // compare with the cards after the reload. Were the carbine not among them, IndexOf would
        // give -1 and the click would fail.
        int[] dealt = [.. screen.cards.Select(card => card.itemDisplay.Target!.TypeID)];
        player.Click(screen.cards[Array.IndexOf(dealt, ItemIds.Carbine)]);

        Assert.All(screen.cards, card => Assert.True(card.itemDisplay.Entity.IsActive));
        // No carbine in the player's hands and the full 1000 left: the choice neither gives nor
        // costs anything.
        Assert.Equal((0, 1000), (ItemUtilities.GetItemCount(ItemIds.Carbine), EconomyManager.Money));
        // Coming back with no time gone by must show the same cards in the same order, so they
        // cannot be dealt afresh on loading.
        game.ComeBackAfter(TimeSpan.Zero);
        Assert.Equal(
            dealt,
            player.Find<DeathLottery>(lottery => !lottery.Loading).ItemInstances.Select(item => item!.TypeID)
        );
    }

    [Fact]
    public void A_bite_is_caught_only_in_time_and_costs_and_gives_nothing()
    {
        using var game = HeadlessGame.InLevel(SceneIds.Base);
        var player = game.Player;
        var spot = player.Find<FishingPoint>();
        Assert.False(spot.Interactable.Entity.IsActive);
        var worms = game.Give(ItemIds.Worm, 3);
        player.TakeInHand(game.Give(ItemIds.FishingRod));
        var result = player.Open<FishingUI>(spot.Interactable).confirmPanel;

        player.CastAndWait();
        // A tenth of a second past the catch time makes this answer too late. The second cast is
        // answered at once and succeeds.
        game.StepSeconds(spot.action.catchTime + 0.1f);
        player.Press(Key.F);
        Assert.Equal("Fishing_Failed".ToPlainText(), result.titleText.Text);

        player.ClickText("Fishing_Again");
        player.CastAndWait();
        player.Press(Key.F);
        // The fish is remembered while the panel shows it. After the player stops it must no
        // longer be alive, and the three worms must all still be there.
        var fish = result.itemDisplay.Target;
        Assert.Equal(ItemIds.Perch, fish?.TypeID);

        player.ClickText("Fishing_Stop");
        Assert.Equal((false, null), (spot.action.Running, View.ActiveView));
        Assert.Equal((3, false), (worms.StackCount, fish.IsAlive()));
        // Walking off is the proof that the controls are free again.
        player.WalkTo(Burrow.Spots.Jetty.Offset(forward: -3).Position, timeoutSeconds: 5);
    }

    [Theory]
    [InlineData(Action_Fishing.FishingStates.intro)]
    [InlineData(Action_Fishing.FishingStates.selectingBait)]
    [InlineData(Action_Fishing.FishingStates.fishing)]
    [InlineData(Action_Fishing.FishingStates.catching)]
    [InlineData(Action_Fishing.FishingStates.over)]
    public void Cancelling_frees_the_fisher_at_any_stage(Action_Fishing.FishingStates stage)
    {
        using var game = HeadlessGame.InLevel(SceneIds.Base);
        var fishing = StartFishing(game);
        // The first two stages come without a cast, the later ones only after it. The comparison
        // relies on the order in which the enum declares its stages.
        if (stage > Action_Fishing.FishingStates.selectingBait)
            game.Player.Cast();
        game.StepUntil(() => fishing.FishingState == stage);

        game.Input.Press(Key.Escape);
        // Waits longer than a bite takes to come, so that a wait surviving the cancellation would
        // have time to disturb the state checked below.
        game.StepSeconds(fishing.fishingWaitTime + 0.2f);

        Assert.Equal((false, null, false), (fishing.Running, View.ActiveView, GameManager.Paused));
        Assert.NotEqual(fishing.fishingCamera, VirtualCamera.Live);
        game.Player.WalkTo(Burrow.Spots.Jetty.Offset(forward: -2).Position, timeoutSeconds: 5);
    }

    [Theory]
    [InlineData(PointingDevice.Pad)]
    [InlineData(PointingDevice.Finger)]
    public void A_bite_can_be_answered_without_a_keyboard(PointingDevice device)
    {
        using var game = new HeadlessGame();
        // Set before the scene is entered, and to false for the pad as well, because the setting
        // is static and could carry over from another test.
        Touchscreen.IsPresent = device == PointingDevice.Finger;
        game.Enter(SceneIds.Base);
        IHands hands = device == PointingDevice.Pad ? new PadHands(game) : new TouchHands(game);
        game.Give(ItemIds.Worm);
        game.Place(Burrow.Spots.Jetty.Position);
        ItemShortcut.Set(0, game.Give(ItemIds.FishingRod));
        hands.UseFirstQuickSlot();
        game.Player.Settle();
        hands.Interact();
        game.Player.CastAndWait();

        // The first Interact started the fishing; the same control now answers the bite.
        hands.Interact();

        Assert.Equal(ItemIds.Perch, game.Player.Find<ConfirmPanel>().itemDisplay.Target?.TypeID);
    }

    [Fact]
    public void The_wait_of_a_broken_off_cast_does_not_end_the_next_outing()
    {
        using var game = HeadlessGame.InLevel(SceneIds.Base);
        var fishing = StartFishing(game);
        game.Player.Cast();

        fishing.StopAction();
        game.Character.StartAction(fishing);
        // The first cast's wait would run out within this time. The new outing must still be at
        // the choice of bait, and a cast from there must work as usual.
        game.StepSeconds(fishing.fishingWaitTime + 1);

        Assert.Equal(Action_Fishing.FishingStates.selectingBait, fishing.FishingState);
        game.Player.CastAndWait();
    }

    [Fact]
    public void A_ball_thrown_at_the_hoop_scores_and_can_be_fetched_and_a_wide_one_does_not()
    {
        using var game = HeadlessGame.InLevel(SceneIds.Base);
        var player = game.Player;
        var goals = 0;
        player.Find<Basket>().onGoal += _ => goals++;
        player.Use(player.Station("Basket_TakeBall"));
        var ball = Assert.Single(game.Bag);

        // Thrown 1.5 to the right of the hoop, the ball misses. Both throws start from the same
        // place, so only the aim differs.
        ThrowAndFetch(Burrow.Spots.Hoop.Offset(right: 1.5f).Position);
        Assert.Equal(0, goals);
        ThrowAndFetch(Burrow.Spots.Hoop.Position);
        Assert.Equal(1, goals);

        // One full round: the empty bag shows that the ball really left the hand, and the wait at
        // the end that this same ball is back, which the next throw needs.
        void ThrowAndFetch(Vector3 target)
        {
            player.TakeInHand(ball);
            player.WalkTo(Burrow.Spots.Hoop.Offset(forward: 4.2f).Position, within: 0.2f);
            player.ThrowAt(target);
            game.StepSeconds(5);
            Assert.Empty(game.Bag);
            player.Use(player.Find<InteractablePickup>());
            game.StepUntil(() => ball.InInventory == game.Bag, 2);
        }
    }

    /// <summary>
    /// Sets the scene up directly instead of playing it: the rod must be in hand before the prompt
    /// is used, and the action handed back is the one now running.
    /// </summary>
    private static Action_Fishing StartFishing(HeadlessGame game)
    {
        game.Give(ItemIds.Worm);
        game.Place(Burrow.Spots.Jetty.Position);
        game.Character.ChangeHoldItem(game.Give(ItemIds.FishingRod));
        game.Player.InteractWith(game.Player.Station("Fishing_Prompt"));
        return game.Player.Find<Action_Fishing>(fishing => fishing.Running);
    }
}
