/*
 * Steps a headless game through time and checks the character's stamina, speed, food, water, load
 * and bag against worked numbers. Each test builds its own game, overrides the stats it depends on
 * through With, and then steps, because most effects show only after frames have run. Expected
 * values follow from rate times time, so changing a stat or a step count means working out the
 * sums again.
 */
namespace Zolmet.Tests.Game.Characters;

public sealed class VitalsTests
{
    [Fact]
    public void Running_drains_stamina_which_returns_after_a_rest_and_a_new_run_needs_a_fifth()
    {
        using var game = HeadlessGame.OnTestGround();
        // From a full 100, 180 frames or 3 s at 30 a second leave 10, which lasts another 0.33 s,
        // inside the 0.4 s timeout below.
        var runner = game.Dummy(-40, 10)
            .With(("StaminaDrainRate", 30), ("StaminaRecoverRate", 10), ("StaminaRecoverTime", 1), ("RunSpeed", 6));
        runner.SetMoveInput(Vector3.Right);
        runner.SetRunInput(true);

        game.Step(180);
        Assert.Equal(10, runner.CurrentStamina, 0.01f);
        Assert.Equal(6, runner.movementControl.Velocity.X, 0.01f);

        game.StepUntil(() => !runner.Running, timeoutSeconds: 0.4f);
        // 55 frames are just short of the 1 s recovery delay, so stamina must still be exactly 0.
        game.Step(55);
        Assert.Equal(0, runner.CurrentStamina);
        // About 1.9 s of recovery at 10 a second gives roughly 19.5, just under the fifth (20)
        // that a run needs. The run input is still held, so running resumes by itself once 20 is
        // reached.
        game.Step(120);
        Assert.Equal(19.5f, runner.CurrentStamina, 0.3f);
        Assert.False(runner.Running);
        game.StepUntil(() => runner.Running, timeoutSeconds: 0.15f);
    }

    [Fact]
    public void Walking_speed_follows_moveability_the_gun_and_the_sights()
    {
        using var game = HeadlessGame.OnTestGround();
        var walker = game.Dummy(-40, 10).With(("WalkSpeed", 4), ("Moveability", 1.25f));
        walker.SetMoveInput(Vector3.Right);
        // Speed is the product of the factors: 4 * 1.25 = 5, then * 0.8 for the rifle = 4, then *
        // 0.4 in the sights = 1.6.
        AssertSpeed(5);

        var rifle = game.Make(ItemIds.AssaultRifle).With(("MoveSpeedMultiplier", 0.8f));
        game.Wield(walker, rifle);
        AssertSpeed(4);

        walker.SetAdsInput(true);
        AssertSpeed(1.6f);

        // A stat already read, the character's or the gun's, keeps following its value.
        walker.SetAdsInput(false);
        walker.With(("Moveability", 2.5f));
        AssertSpeed(8);
        rifle.With(("MoveSpeedMultiplier", 0.5f));
        AssertSpeed(5);

        void AssertSpeed(float speed)
        {
            // Half a second lets the velocity settle before it is read.
            game.StepSeconds(0.5f);
            Assert.Equal(speed, walker.movementControl.Velocity.X, 0.01f);
        }
    }

    [Fact]
    public void A_dash_costs_stamina_and_has_to_cool_down()
    {
        using var game = HeadlessGame.OnTestGround();
        // Without recovery only the dashes change stamina: 29.9 is left, two dashes at 10 each
        // leave 9.9, and a third cannot be paid for.
        var dasher = game.Dummy(0, 10).With(("StaminaRecoverRate", 0));
        dasher.UseStamina(70.1f);

        Assert.True(DashThenRest(0.4f));
        // Refused by the cooldown, which is still running 0.4 s after the first dash but is over
        // 0.15 s later.
        Assert.False(DashThenRest(0.15f));
        // The full second of rest rules out the cooldown as the reason for the last refusal.
        Assert.True(DashThenRest(1));
        Assert.Equal(9.9f, dasher.CurrentStamina, 0.001f);
        Assert.False(DashThenRest(0));

        bool DashThenRest(float seconds)
        {
            dasher.Dash();
            // Read before any frame runs, so it tells whether this very call started a dash.
            var dashed = dasher.mainDamageReceiver.IsDodging;
            game.StepUntil(() => !dasher.Dashing);
            game.StepSeconds(seconds);
            return dashed;
        }
    }

    [Fact]
    public void Food_and_water_drain_by_the_minute_in_a_raid_and_running_out_shows()
    {
        using var game = HeadlessGame.OnTestGround();
        var character = game.Character.With(("EnergyCost", 6), ("WaterCost", 30), ("FoodGain", 0.5f));
        // Waits for a drain to have just happened, so that the values set next begin on a whole
        // interval.
        game.StepUntil(() => character.CurrentWater < 99);
        (character.CurrentEnergy, character.CurrentWater) = (50, 1.2f);

        game.StepUntil(() => character.HasBuff(BuffIds.Thirsty), timeoutSeconds: 3.2f);
        // Three seconds cost 6 / 60 * 3 = 0.3 energy and 30 / 60 * 3 = 1.5 water, which stops at 0
        // instead of going negative.
        Assert.Equal((49.7f, 0), (MathF.Round(character.CurrentEnergy, 2), character.CurrentWater));

        character.AddWater(10);
        character.AddEnergy(40);
        game.Step();
        // FoodGain adds half again: 10 water becomes 15, and 40 energy becomes 60, which is capped
        // at 100.
        Assert.Equal((100, 15), (character.CurrentEnergy, character.CurrentWater));
        Assert.False(character.HasBuff(BuffIds.Thirsty));
    }

    [Fact]
    public void At_home_nobody_tires_or_is_weighed_down_and_hunger_lifts()
    {
        using var game = HeadlessGame.InLevel(SceneIds.Base);
        // With so low a limit the crowbar alone would overload the character anywhere else.
        var character = game.Character.With(("MaxWeight", 0.01f));
        game.Give(ItemIds.Crowbar);
        character.UseStamina(50);
        Assert.Equal(character.MaxStamina, character.CurrentStamina);

        character.CurrentEnergy = 10;
        game.StepUntil(() => character.CurrentEnergy > 10);
        // The first change lifts energy straight to 25; from there it climbs slowly, by 1 in the
        // next 6.5 s.
        Assert.Equal(25, character.CurrentEnergy);
        game.StepSeconds(6.5f);
        Assert.Equal(26, character.CurrentEnergy, 0.001f);
        Assert.Null(character.buffManager.GetBuffByTag(Buff.BuffExclusiveTags.Weight));
    }

    [Fact]
    public void The_load_gives_the_one_buff_of_its_share_of_the_limit()
    {
        using var game = HeadlessGame.OnTestGround();
        // The limits are shares of 40: up to a quarter is light, above three quarters strains,
        // above the whole overloads. Each edge is tried on both sides, and the final 0 shows that
        // overload is lifted again.
        game.Character.With(("MaxWeight", 40));
        (float Load, int[] Buffs)[] cases =
        [
            (10, [BuffIds.TravellingLight]),
            (10.1f, []),
            (30, []),
            (30.1f, [BuffIds.Straining]),
            (40, [BuffIds.Straining]),
            (40.1f, [BuffIds.Overloaded]),
            (0, [BuffIds.TravellingLight]),
        ];

        foreach (var (load, buffs) in cases)
        {
            var ballast = game.Make(ItemIds.Radio);
            ballast.weight = load;
            game.Character.PickupItem(ballast);
            game.Step();
            // Compares the whole list, so a buff left over from the case before also fails.
            Assert.Equal(buffs, game.Character.buffManager.Buffs.Select(buff => buff.ID));
            // Removed so that loads do not add up from case to case.
            ballast.DetachAndDestroy();
        }
    }

    [Fact]
    public void A_shrinking_bag_repacks_what_fits_and_drops_the_rest()
    {
        using var game = HeadlessGame.OnTestGround();
        Item[] items = [game.Make(ItemIds.Knife), game.Make(ItemIds.Crowbar), game.Make(ItemIds.FireAxe)];
        game.Bag.AddAt(items[0], 1);
        game.Bag.AddAt(items[1], 2);
        game.Bag.AddAt(items[2], 9);

        // A capacity of 2.5 leaves two slots. The knife stays in slot 1, the crowbar moves from 2
        // to the free slot 0, and the axe finds no room.
        game.Character.With(("InventoryCapacity", 2.5f));
        game.Step();

        Assert.Equal([items[1], items[0]], game.Bag.ToArray());
        Assert.Equal(ItemAgent.AgentTypes.pickUp, items[2].ActiveAgent?.AgentType);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Food_from_a_box_is_eaten_with_no_room_for_it_or_when_it_merges_into_the_bag(int carried)
    {
        using var game = HeadlessGame.OnTestGround(ground => TestContainers.AddBox(ground));
        // With no energy cost, only eating can change the energy.
        var character = game.Character.With(("InventoryCapacity", 1), ("EnergyCost", 0));
        game.Step();
        // One item fills the single slot: bolts leave the biscuits no room, while a biscuit lets
        // them merge.
        game.Give(carried > 0 ? ItemIds.Biscuit : ItemIds.Bolts, count: 1);
        var biscuits = game.Make(ItemIds.Biscuit);
        biscuits.StackCount = 2;
        Component.FindFirst<InteractableLootbox>()!.Inventory!.AddItem(biscuits);
        character.CurrentEnergy = 10;

        character.UseItem(biscuits);
        game.StepUntil(() => character.CurrentEnergy > 10, timeoutSeconds: 3);

        // After a merge the stack to check is the one in the bag: 1 + 2 - 1 eaten = 2. Otherwise
        // the box's own stack drops to 1 and lies on the ground.
        var left = carried > 0 ? game.Bag[0]! : biscuits;
        Assert.Equal(carried + 1, left.StackCount);
        Assert.True(carried > 0 || left.ActiveAgent?.AgentType == ItemAgent.AgentTypes.pickUp);
    }
}
