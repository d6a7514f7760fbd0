/*
 * Tests experience levels, perk research and the bonuses perks give, including how they survive
 * saving, travel and a restart. Research begins with SubmitItemsAndBeginUnlocking, runs on the
 * game's clock and ends with ConfirmUnlock, while ForceUnlock goes straight to the end. PerkNamed
 * finds a perk by its entity's name and has to be called again after a restart, because the old
 * object belongs to the game that ended.
 */
namespace Zolmet.Tests.Game.Base;

public sealed class PerkTests
{
    private static Perk PerkNamed(string id) => Component.FindEvery<Perk>().Single(perk => perk.Entity.Name == id);

    [Theory]
    [InlineData(0, 0)]
    [InlineData(99, 0)]
    [InlineData(100, 1)]
    [InlineData(10_000, 2)]
    [InlineData(-1, -1)]
    public void The_level_is_the_last_threshold_reached(long exp, int level) =>
        Assert.Equal(level, new EXPManager { levelExpDefinition = [0, 100, 300] }.LevelFromExp(exp));

    [Fact]
    public void Second_managers_do_not_save_their_stale_copies()
    {
        using var game = HeadlessGame.OnTestGround();
        // The spare managers start before the changes and hold none of them. If they also wrote on
        // travelling, the 120 points and the key would be lost.
        var spare = game.Character.Entity.Child("Spare");
        spare.Add(new EXPManager { levelExpDefinition = [0] });
        spare.Add(new MasterKeysManager());
        game.Step();

        EXPManager.AddExp(120);
        MasterKeysManager.Activate(ItemIds.CellarKey);
        game.TravelTo(SceneIds.Base);

        Assert.Equal(120, EXPManager.EXP);
        Assert.True(MasterKeysManager.IsActive(ItemIds.CellarKey));
    }

    [Fact]
    public void Research_asks_for_level_and_cost_and_runs_on_while_the_game_is_closed()
    {
        using var game = HeadlessGame.InLevel(SceneIds.Base);
        var perk = PerkNamed(PerkIds.StrongBack);
        game.Afford(perk.Requirement.cost);
        // The cost is in hand, so it is the missing level that refuses the first attempt.
        Assert.False(perk.SubmitItemsAndBeginUnlocking());
        EXPManager.AddExp(300);
        Assert.True(perk.SubmitItemsAndBeginUnlocking());
        Assert.Equal(0, EconomyManager.Money);

        // Gives the running game time to save the research before it is restarted.
        game.StepSeconds(6);
        game.Restart();
        game.Player.ContinueGame();
        perk = PerkNamed(PerkIds.StrongBack);
        // Stops one second short of the end, where confirming must fail, then adds that second.
        game.Clock.Advance(perk.GetRemainingTime() - TimeSpan.FromSeconds(1));
        Assert.False(perk.ConfirmUnlock());
        game.Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.True(perk.ConfirmUnlock());
    }

    [Fact]
    public void An_unlock_is_announced_while_its_research_still_shows()
    {
        using var game = HeadlessGame.InLevel(SceneIds.Base);
        EXPManager.AddExp(300);
        foreach (
            var (id, unlock) in new (string, Func<Perk, bool>)[]
            {
                (PerkIds.StrongBack, Confirm),
                (PerkIds.ThickFur, perk => perk.ForceUnlock()),
            }
        )
        {
            var perk = PerkNamed(id);
            game.Afford(perk.Requirement.cost);
            Assert.True(perk.SubmitItemsAndBeginUnlocking());
            List<(bool, bool)> heard = [];
            // Records Unlocking at the moment of the call: listeners must hear of the unlock while
            // it is still true, and it turns false afterwards.
            perk.onUnlockStateChanged += (_, unlocked) => heard.Add((unlocked, perk.Unlocking));

            Assert.True(unlock(perk));
            Assert.Equal([(true, true)], heard);
            Assert.False(perk.Unlocking);
        }

        bool Confirm(Perk perk)
        {
            game.Clock.Advance(perk.GetRemainingTime());
            return perk.ConfirmUnlock();
        }
    }

    [Fact]
    public void A_loaded_perk_announces_its_state_before_taking_up_its_saved_research()
    {
        using var game = HeadlessGame.InLevel(SceneIds.Base);
        EXPManager.AddExp(300);
        var perk = PerkNamed(PerkIds.StrongBack);
        game.Afford(perk.Requirement.cost);
        Assert.True(perk.SubmitItemsAndBeginUnlocking());
        // The save holds the perk under research, while the perk in memory goes on to be unlocked;
        // loading must bring the earlier state back.
        SavesSystem.CollectSaveData();
        game.Clock.Advance(perk.GetRemainingTime());
        Assert.True(perk.ConfirmUnlock());
        // Subscribed after the unlock, so the list holds only what loading announces. Both
        // announcements come while Unlocking is still false.
        List<bool> heard = [];
        perk.onUnlockStateChanged += (_, _) => heard.Add(perk.Unlocking);

        SavesSystem.SetFile(SavesSystem.CurrentSlot);

        Assert.Equal([false, false], heard);
        Assert.Equal((false, true), (perk.Unlocked, perk.Unlocking));
    }

    [Fact]
    public void A_stat_bonus_is_given_once_however_often_its_perk_speaks_up()
    {
        using var game = HeadlessGame.OnTestGround();
        var weight = game.Character.MaxWeight;
        var child = PerkNamed(PerkIds.StrongBack);

        child.ForceUnlock();
        PerkNamed(PerkIds.ThickFur).ForceUnlock();
        // Unlocking the second perk must not add the first one's bonus again, so the gain stays at
        // 6.
        Assert.Equal(weight + 6, game.Character.MaxWeight);

        child.Master!.ReapplyPerks();
        Assert.Equal(weight, game.Character.MaxWeight);
    }

    [Fact]
    public void What_lies_in_cells_that_perks_added_is_still_there_after_a_journey()
    {
        using var game = HeadlessGame.InLevel(SceneIds.Base);
        PerkNamed(PerkIds.CheekPouches).ForceUnlock();
        PerkNamed(PerkIds.TidyShelves).ForceUnlock();
        game.Step(5);
        // The storage is filled before the bag, since each spoon passes through the character's
        // hands on its way there. The counts reach into the added cells, which must exist again
        // before the saved items are put back.
        for (var cell = 0; cell < 42; cell++)
            ItemUtilities.SendToPlayerStorage(game.Give(ItemIds.Spoon));
        for (var cell = 0; cell < 20; cell++)
            game.Give(ItemIds.Spoon);

        game.TravelTo(SceneIds.Base);
        game.StepSeconds(1);

        Assert.Equal((20, 42), (game.Bag.Count(), PlayerStorage.Inventory!.Count()));
    }
}
