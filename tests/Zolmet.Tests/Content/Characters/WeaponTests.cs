/*
 * Plays weapons in a headless game through simulated pointer and keys, then asserts on wounds,
 * buffs, stats and what is still carried. Each test opens its own game, so state passes only
 * between the passes of a loop inside one test. Such a pass puts up a passive target with Target,
 * strikes with Attack, which aims first, and ends with Clear, so that the next weapon meets an
 * unhurt target and an empty-handed character. Types supplies the ids for the sweeps from the item
 * catalogue.
 */
namespace Zolmet.Tests.Content.Characters;

/// <summary>Takes every weapon of the catalogue to a target, with pointer and keys.</summary>
public sealed class WeaponTests
{
    [Fact]
    public void Every_gun_hurts_with_every_bullet_of_its_caliber()
    {
        using var game = HeadlessGame.OnTestGround();
        foreach (var gunId in Types(ItemTags.Gun))
        {
            // Narrows the bullets to those that fit. A gun whose caliber has no bullet fails here,
            // because Types refuses an empty result.
            var caliber = ItemAssetsCollection.GetMetaData(gunId).caliber;
            foreach (var bulletId in Types(ItemTags.Bullet, caliber))
            {
                var gun = game.HandGun(gunId, bulletId);
                // A reload may still run after the bullet is handed over, and the trigger is only
                // pulled once it has ended.
                game.StepUntil(() => !game.Character.reloadAction.Running);
                var target = Target(game, distance: 5);
                Attack(game, target);
                Assert.True(target.IsWounded, $"{gun.Item} did nothing with bullet {bulletId}.");
                Clear(game, target);
            }
        }
    }

    [Fact]
    public void Every_melee_weapon_hurts_what_is_in_front()
    {
        using var game = HeadlessGame.OnTestGround();
        foreach (var id in Types(ItemTags.Melee))
        {
            var weapon = game.Give(id);
            // Taken in hand only when the character does not already count it, or another, as its
            // melee weapon.
            if (game.Character.GetMeleeWeapon() is null)
                game.Character.ChangeHoldItem(weapon);
            var target = Target(game, distance: 1.2f);
            Attack(game, target);
            Assert.True(target.IsWounded, $"{weapon} did nothing.");
            Clear(game, target);
        }
    }

    /// <summary>
    /// A null buff means that the wound alone is checked.
    /// </summary>
    [Theory]
    [InlineData(ItemIds.PipeBomb, null)]
    [InlineData(ItemIds.FragGrenade, null)]
    [InlineData(ItemIds.Flashbang, BuffIds.Dazzled)]
    [InlineData(ItemIds.FireBottle, BuffIds.Burning)]
    public void A_bomb_goes_off_where_it_was_thrown_and_is_used_up(int id, int? buffId)
    {
        using var game = HeadlessGame.OnTestGround();
        var target = Target(game, distance: 8);
        // Exactly one is given, so that a single throw must leave none of this type among the
        // carried ids.
        game.Character.ChangeHoldItem(game.Give(id, count: 1));

        Attack(game, target);
        game.StepUntil(() => target.IsWounded, timeoutSeconds: 3);

        Assert.True(buffId is null || target.HasBuff(buffId.Value));
        Assert.False(game.Character.IsWounded);
        Assert.DoesNotContain(id, game.CarriedTypeIds);
    }

    [Fact]
    public void A_landmine_spares_its_owner_and_waits_for_an_enemy()
    {
        using var game = HeadlessGame.OnTestGround();
        game.Character.ChangeHoldItem(game.Give(ItemIds.Landmine, count: 1));
        Attack(game, new Vector3(0, 0, 3.5f));
        game.StepSeconds(3);
        // Looked up after the wait, when the throw has put it into the world.
        var mine = Component.FindFirst<Grenade>()!;

        game.Player.WalkTo(mine.Entity.Position);
        game.Player.WalkTo(new Vector3(0, 0, -1));
        Assert.True(mine.IsAlive());

        // The player stands at z = -1, the mine lies near 3.5 and the brawler starts at 6.5, so
        // its way to the player leads over the mine. Unlike the dummies of Target, it is left free
        // to fight.
        var brawler = game.SetDown(Enemies.Brawler, new Vector3(0, 0, 6.5f));
        game.StepUntil(() => brawler.Health.IsDead, timeoutSeconds: 5);
    }

    [Fact]
    public void The_firecracker_dazzles()
    {
        using var game = HeadlessGame.OnTestGround();
        var target = Target(game, distance: 6);
        Aim(game, target.Entity.Position);

        game.Input.Hold(Key.Q);
        game.StepSeconds(0.5f);
        game.Input.Release(Key.Q);

        game.StepUntil(() => target.HasBuff(BuffIds.Dazzled), timeoutSeconds: 3);
    }

    [Fact]
    public void Every_accessory_shows_on_the_gun_and_changes_its_numbers()
    {
        using var game = HeadlessGame.OnTestGround();
        var agent = game.HandGun();
        var gun = agent.Item!;
        foreach (var id in Types(ItemTags.Accessory))
        {
            // Measured anew for each accessory and compared again after removal, so a change that
            // stays behind is caught at once.
            var plain = Numbers();
            var part = game.Make(id);
            // Only an empty slot is accepted, so each part has to be taken off before the next one
            // comes.
            Assert.True(ItemUtilities.TryPlug(gun, part, emptyOnly: true));
            game.Step(2);
            Assert.NotNull(agent.Entity.GetInChildren<AccessoryBase>());
            Assert.NotEqual(plain, Numbers());

            part.DetachAndDestroy();
            game.Step(2);
            Assert.Null(agent.Entity.GetInChildren<AccessoryBase>());
            Assert.Equal(plain, Numbers());
        }

        // Copies the values into an array. A lazy query would read the live stats on both sides
        // and find them equal.
        float[] Numbers() => [.. gun.Stats!.Select(stat => stat.Value)];
    }

    /// <summary>
    /// Fails on an empty result, since a sweep over nothing would pass without testing anything.
    /// </summary>
    private static int[] Types(Tag category, string? caliber = null)
    {
        var found = ItemAssetsCollection.Search(
            new()
            {
                requireTags = [category],
                maxQuality = 9,
                caliber = caliber,
            }
        );
        Assert.NotEmpty(found);
        return found;
    }

    private static CharacterMainControl Target(HeadlessGame game, float distance)
    {
        var dummy = game.SetDown(Enemies.Yardmaster, new Vector3(0, 0, distance), fightsBack: false);
        game.StepSeconds(0.4f);
        return dummy;
    }

    private static void Attack(HeadlessGame game, CharacterMainControl target) => Attack(game, target.Entity.Position);

    private static void Aim(HeadlessGame game, Vector3 place)
    {
        // The camera leans towards the pointer, which moves the place on the screen.
        for (var frame = 0; frame < 30; frame++)
            game.Player.AimAt(place);
    }

    /// <summary>
    /// Holds the button for 0.4 seconds and runs 0.3 more after release, so one attack takes 0.7
    /// seconds of game time besides the aiming.
    /// </summary>
    private static void Attack(HeadlessGame game, Vector3 place)
    {
        Aim(game, place);
        game.Input.Hold(MouseKey.Left);
        game.StepSeconds(0.4f);
        game.Input.Release(MouseKey.Left);
        game.StepSeconds(0.3f);
    }

    private static void Clear(HeadlessGame game, CharacterMainControl target)
    {
        target.DestroyCharacter();
        // The list is copied first because detaching an item changes the children being walked.
        foreach (
            var item in game.CharacterItem.GetAllChildren(includingGrandChildren: false, excludeSelf: true).ToList()
        )
            item.DetachAndDestroy();
        game.Step(2);
    }
}
