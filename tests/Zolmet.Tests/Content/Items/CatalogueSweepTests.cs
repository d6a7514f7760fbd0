/*
 * Runs catalogue items through saving, wearing, using, shooting, plugging and throwing on one test
 * ground. Sweep is the core: it picks the types whose template meets a condition, resets the
 * character before each and hands a fresh item to the check. The checks act through Hold, Throw
 * and HurtTarget, which drive the pointer and the mouse button. All items of a test share one game
 * and one character, so a check must not leave behind anything that Sweep does not clear, such as
 * a target.
 */
namespace Zolmet.Tests.Content.Items;

/// <summary>Puts every item of the catalogue through all that a player can do with it.</summary>
public sealed class CatalogueSweepTests() : GameTests(HeadlessGame.OnTestGround())
{
    private CharacterMainControl Character => game.Character;

    [Fact]
    public void Every_item_can_be_saved_loaded_dropped_and_picked_up() =>
        Sweep(
            template => !template.IsCharacter,
            item =>
            {
                item.Save("Sweep");
                item.DetachAndDestroy();
                var loaded = game.Await(ItemSavesUtilities.LoadItem("Sweep"))!;
                // The first item is already destroyed, but its type and variables can still be
                // read for the comparison.
                Assert.Equal(Describe(item), Describe(loaded));

                loaded.DropQuietly(Character, createRigidbody: false);
                // The character does not move, so the dropped item has to come within reach where
                // it falls.
                game.StepUntil(
                    () => Character.GetInteractableTargetToInteract() is InteractablePickup,
                    timeoutSeconds: 1
                );
                Assert.NotNull(loaded.ActiveAgent!.Entity.GetInChildren<MeshRenderer>()?.Mesh);
                Character.Interact();
                Assert.True(loaded.IsInPlayerCharacter());
            }
        );

    [Fact]
    public void Everything_worn_shows_on_the_body_and_changes_a_stat_until_it_is_taken_off()
    {
        // Measured once, before any item is given, and used as the yardstick for the whole sweep.
        var bare = CharacterStats();
        Sweep(
            template => template.AgentUtilities[ItemAgents.WornKey] is not null,
            item =>
            {
                Assert.Same(Character, item.ActiveAgent?.Entity.GetInParents<CharacterMainControl>());
                Assert.NotEqual(bare, CharacterStats());
                // Moving the item into the bag is what takes it off.
                game.Bag.AddAndMerge(item);
                Assert.Equal(bare, CharacterStats());
            }
        );

        // Moveability is left out, so an item that changed nothing else would fail as having no
        // effect.
        float[] CharacterStats() =>
            [.. game.CharacterItem.Stats!.Where(stat => stat.Key != "Moveability").Select(stat => stat.Value)];
    }

    [Fact]
    public void Everything_usable_does_something_and_is_used_up() =>
        Sweep(
            template => template.UsageUtilities is not null,
            item =>
            {
                // Puts the chance below zero so that the outcome does not hang on a roll. Items
                // without this component are left as they are.
                item.Entity.Get<DeadByChance>()?.chance = -1;
                // Starts low so that a gain has room to show.
                Character.Health.SetHealth(10);
                Character.CurrentEnergy = Character.CurrentWater = 20;
                var durability = item.Durability;
                var before = Surroundings();

                Character.UseItem(item);
                // An item with several uses stays alive and only loses durability, so either sign
                // counts as used.
                game.StepUntil(() => !item.IsAlive() || item.Durability < durability, timeoutSeconds: 5);

                // Health must rise from 10 to at least 15, while any gain in energy or water is
                // enough. Otherwise something new must have appeared; things that only vanished do
                // not count.
                Assert.True(
                    Character.Health.CurrentHealth >= 15
                        || Character.CurrentEnergy > 20
                        || Character.CurrentWater > 20
                        || Surroundings().Except(before).Any()
                );
            }
        );

    [Fact]
    public void Every_gun_hurts_with_every_grade_of_its_caliber() =>
        Sweep(
            template => template.Entity.Get<ItemSetting_Gun>() is not null,
            item =>
            {
                var gun = (ItemAgent_Gun)Hold(item);
                var grades = ItemAssetsCollection.Search(
                    new()
                    {
                        requireTags = [ItemTags.Bullet],
                        maxQuality = 5,
                        caliber = gun.GunItemSetting!.Caliber,
                    }
                );
                foreach (var grade in grades)
                {
                    // Waits for the last shot and any running action to end. The "or" belongs to
                    // the pattern, so the character must be idle in both gun states.
                    game.StepUntil(() =>
                        Character.CurrentAction is not { Running: true }
                        && gun.GunState is ItemAgent_Gun.GunStates.ready or ItemAgent_Gun.GunStates.empty
                    );
                    Assert.True(gun.GunItemSetting.LoadSpecificBullet(game.Give(grade)));
                    // Shooting starts only when this very bullet type is loaded, or the hit could
                    // come from the grade before.
                    game.StepUntil(() => gun.BulletItem?.TypeID == grade && !gun.IsReloading());
                    HurtTarget(distance: 4);
                }
            }
        );

    [Fact]
    public void Every_accessory_shows_on_a_held_gun() =>
        Sweep(
            template => template.Tags.Contains(ItemTags.Accessory),
            item =>
            {
                var rifle = Hold(game.Give(ItemIds.AssaultRifle));

                Assert.True(rifle.Item.TryPlug(item));
                game.Step();

                // The part must hang directly from one of the rifle's own sockets, not just
                // somewhere below the gun.
                Assert.Contains(rifle.Entity.GetInChildren<AccessoryBase>()?.Entity.Parent, rifle.socketsList);
            }
        );

    [Fact]
    public void Every_melee_weapon_hurts() =>
        Sweep(
            template => template.GetStat("AttackRange") is not null,
            item =>
            {
                Hold(item);
                HurtTarget(distance: 1);
            }
        );

    [Fact]
    public void Every_bomb_hurts_where_it_is_thrown_and_is_used_up() =>
        Sweep(
            template => template.Entity.Get<Skill_Grenade>() is { createPickup: false },
            item =>
            {
                Character.Health.SetInvincible(true);
                var target = game.SetDown(Enemies.Scavenger, new(0, 0, 3.8f), fightsBack: false);
                // Kept apart from the target, which the blast may destroy before its health is
                // read.
                var health = target.Health;

                Throw(item, target.Entity.Position);

                game.StepUntil(() => health.CurrentHealth < health.MaxHealth, timeoutSeconds: 4);
                Assert.False(item.IsAlive());
                target.OrNone()?.Entity.Destroy();
            }
        );

    [Fact]
    public void The_ball_can_be_thrown_and_fetched()
    {
        var ball = game.Give(ItemIds.Basketball);

        Throw(ball, new(0, 0, 3));
        game.StepSeconds(8);
        Assert.False(ball.IsInPlayerCharacter());
        // Puts the player half a unit short of the ball, against the direction of aim, so that the
        // ball lies in front and within reach.
        game.Place(ball.ActiveAgent!.Entity.Position.Flat - Character.CurrentAimDirection * 0.5f);
        game.StepUntil(() => Character.GetInteractableTargetToInteract() is InteractablePickup, timeoutSeconds: 1);
        Character.Interact();
        game.Step(2);

        Assert.True(ball.IsInPlayerCharacter());
        // Picking the ball up must also remove the thrown one from the world.
        Assert.Null(Component.FindFirst<BasketBall>());
    }

    /// <summary>
    /// Writes each variable as hex, so two items match only if their data agree byte for byte and
    /// in the same order.
    /// </summary>
    private static string Describe(Item item) =>
        $"{item.TypeID} {string.Join(' ', item.Variables.Select(data => $"{data.Key}={Convert.ToHexString(data.GetRawCopied())}"))}";

    private static object[] Surroundings() =>
        [.. Component.FindEvery<Buff>(), .. Component.FindEvery<Egg>(), .. Component.FindEvery<Item>()];

    /// <summary>
    /// The condition is judged on the template, the check on a new item. Assert.All goes through
    /// all the names and reports each failure, where a plain loop would stop at the first.
    /// </summary>
    private void Sweep(Func<Item, bool> concerns, Action<Item> check)
    {
        var types = ItemCatalogue.Types.Where(type => concerns(type.Template)).Select(type => type.Name).ToList();
        Assert.NotEmpty(types);
        Assert.All(
            types,
            name =>
            {
                // Items and buffs of the last pass would distort stats and block slots, so both
                // go, buffs with all their layers, and two steps let the removal take effect.
                Character.DestroyAllItem();
                foreach (var buff in GameBuffs.All)
                    Character.RemoveBuff(buff.Prototype.ID, removeOneLayer: false);
                game.Step(2);
                check(game.Give(ItemAssetsCollection.TryGetIDByName(name)));
            }
        );
    }

    private ZolmetItemAgent Hold(Item item)
    {
        // Giving an item may already have put it in the hand, in which case there is nothing to
        // change.
        if (Character.CurrentHoldItemAgent?.Item != item)
            Character.ChangeHoldItem(item);
        game.StepSeconds(0.25f);
        return Character.CurrentHoldItemAgent!;
    }

    private void HurtTarget(float distance)
    {
        var target = game.SetDown(Enemies.Scavenger, new(0, 0, distance), fightsBack: false);
        var health = target.Health;
        // Allows up to 12 attempts, since a single one may miss, and stops at the first loss of
        // health. Each attempt aims anew.
        for (var attempt = 0; attempt < 12 && health.CurrentHealth == health.MaxHealth; attempt++)
        {
            PointAt(target.Entity.Position + Vector3.Up * 0.5f);
            game.Input.Hold(MouseKey.Left);
            game.Step(2);
            game.Input.Release(MouseKey.Left);
        }
        Assert.True(health.CurrentHealth < health.MaxHealth);
        target.OrNone()?.Entity.Destroy();
    }

    private void Throw(Item item, Vector3 place)
    {
        Hold(item);
        // The button goes down before aiming and comes up after it, so the item flies to the place
        // pointed at on release.
        game.Input.Hold(MouseKey.Left);
        PointAt(place);
        game.Input.Release(MouseKey.Left);
    }

    // The camera leans towards the pointer, so the pointer has to follow the place for a while.
    private void PointAt(Vector3 place)
    {
        // The screen position is worked out again on each pass, because the last move may have
        // shifted the camera.
        for (var frame = 0; frame < 20; frame++)
            game.Input.MoveTo(Camera.Main!.WorldToScreen(place).XY);
    }
}
