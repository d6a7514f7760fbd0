/*
 * Fires guns in a headless game and checks the bullets on their way, what they do on arrival, and
 * how guns spread, wear and reload. Most tests get a loaded dummy from `Shooter`, at z = 10 and
 * aiming along z, and pull the trigger through `Fire`, which notes the projectiles in flight after
 * one frame and then lets them land. Tests that need slow frames, the player's own input or a
 * reload drive the trigger and the clock themselves. `PlainGun` takes chance out of the numbers,
 * and a test overrides just the stats it is about.
 */
using Zolmet.Tests.Content.Characters;

namespace Zolmet.Tests.Game.Characters;

/// <summary>
/// The wall stands across the lane at x = -20, so shots along x = 0 fly free, and a test that wants
/// a wall puts its shooter at x = -20.
/// </summary>
public sealed class GunTests() : GameTests(HeadlessGame.OnTestGround(root => root.AddWall(-20, 15, length: 4)))
{
    /// <summary>
    /// No scatter and no critical hits, so that results are exact. Four shots a second leaves the
    /// gun ready again after the second that `Fire` waits, and the range of 19.6 is the base for
    /// the distances in the damage test.
    /// </summary>
    private static readonly (string, float)[] PlainGun =
    [
        ("Damage", 40),
        ("ShootSpeed", 4),
        ("Capacity", 10),
        ("ReloadTime", 1),
        ("BulletDistance", 19.6f),
        ("CritRate", 0),
        ("ArmorPiercing", 0),
        ("DefaultScatter", 0),
        ("ScatterGrow", 0),
        ("DefaultScatterADS", 0),
        ("ScatterGrowADS", 0),
    ];

    /// <summary>
    /// A fan of 40 degrees has four gaps between five pellets, so they stand 10 degrees apart from
    /// -20 to 20. A full circle has as many gaps as pellets, or the first and last would coincide:
    /// 360 / 8 = 45 and 360 / 3 = 120. One pellet flies straight ahead in each row. Aiming halves
    /// the fan, which gives -10 and steps of 5.
    /// </summary>
    [Theory]
    [InlineData(5, 40, false, -20, 10)]
    [InlineData(5, 40, true, -10, 5)]
    [InlineData(8, 360, false, -180, 45)]
    [InlineData(3, 360, false, -120, 120)]
    public void Pellets_fan_out_evenly_and_share_the_damage(int pellets, float fan, bool ads, float first, float step)
    {
        var shooter = Shooter(0, ("ShotCount", pellets), ("ShotAngle", fan));
        shooter.SetAdsInput(ads);

        var shot = Fire(shooter);

        Assert.Equal(pellets, shot.Count);
        // The gun's 40 is shared out, not repeated: five pellets carry 8 each.
        Assert.All(shot, pellet => Assert.Equal(40f / pellets, pellet.damage, 0.001f));
        for (var i = 0; i < pellets; i++)
        {
            var wanted = Quaternion.Yaw(first + step * i) * Vector3.Forward;
            // Looks for some pellet near the wanted direction, so the order in which they are
            // created does not matter.
            Assert.Contains(shot, pellet => Vector3.Angle(wanted, pellet.direction.Flat) < 1);
        }
    }

    [Fact]
    public void A_pellet_carries_the_numbers_of_gun_bullet_and_shooter()
    {
        var shooter = Shooter(
                0,
                ("CritRate", 0.2f),
                ("CritDamageFactor", 1.5f),
                ("ArmorPiercing", 1),
                ("BulletSpeed", 40)
            )
            .With(("GunDamageMultiplier", 0.5f), ("GunCritRateGain", 0.5f), ("GunCritDamageGain", 0.25f))
            .With(("BulletSpeedMultiplier", 0.75f));
        var bullet = shooter.GetGun()!.BulletItem!.Constants;
        bullet.SetFloat("CritRateGain", 1);
        bullet.SetFloat("CritDamageFactorGain", 0.5f);
        bullet.SetFloat("ArmorPiercingGain", 2);
        bullet.SetFloat("Element_Fire", 0.5f);

        var pellet = Assert.Single(Fire(shooter));

        // Damage is 40 * 0.5. The gains in critical rate are summed before they multiply, 0.2 * (1
        // + 0.5 + 1) = 0.5, while critical damage first adds the bullet's gain: (1.5 + 0.5) * 1.25
        // = 2.5. Piercing is 1 + 2 and speed 40 * 0.75. The distance comes out 0.4 above the gun's
        // 19.6.
        Assert.Equal(
            (20, 0.5f, 2.5f, 3, 30, 20),
            (
                pellet.damage,
                pellet.critRate,
                pellet.critDamageFactor,
                pellet.armorPiercing,
                pellet.speed,
                pellet.distance
            )
        );
        // Fire comes on top of physics and takes nothing from it, so this pellet deals one and a
        // half times its damage to a victim without resistance.
        Assert.Equal((1, 0.5f, 0), (pellet.element_Physics, pellet.element_Fire, pellet.element_Poison));
    }

    [Theory]
    [InlineData(2, 2)]
    [InlineData(0, 1)]
    public void Scatter_grows_with_each_pellet_up_to_its_limit_and_recovers(float recoilControl, float divisor)
    {
        var shooter = Shooter(0, ("DefaultScatter", 4), ("ScatterGrow", 3), ("MaxScatter", 14), ("ScatterRecover", 0))
            .With(("RecoilControl", recoilControl));
        var gun = shooter.GetGun()!;
        // Recoil control divides the scatter, and a control of 0 counts as 1 instead of dividing
        // by zero.
        Assert.Equal(4 / divisor, gun.CurrentScatter);

        // Two pellets add 3 degrees each: 4 + 6 = 10. The next pair would reach 16 and is held at
        // 14. Recovery is 0 here, so the second spent in `Fire` takes nothing away.
        gun.Item!.With(("ShotCount", 2));
        Fire(shooter);
        Assert.Equal(10 / divisor, gun.CurrentScatter);
        Fire(shooter);
        Assert.Equal(14 / divisor, gun.CurrentScatter);

        gun.Item!.With(("ShotCount", 100));
        var strays = Fire(shooter).ConvertAll(pellet => Vector3.Angle(Vector3.Forward, pellet.direction.Flat));
        // Scatter is the full width, so a pellet strays by at most half of it, 7 degrees at 14. A
        // hundred pellets make it near certain that one comes close to that edge.
        Assert.InRange(strays.Max(), 6 / divisor - 1, 7 / divisor + 1);

        // Half of what steady fire adds: 3 degrees a shot, 4 shots a second.
        gun.Item!.With(("ScatterRecover", 0.5f));
        // Recovery is 0.5 * 3 * 4 = 6 degrees a second, so 14 falls to 8 in sixty frames. Sixty
        // more would reach 2, but the default of 4 is the floor.
        game.Step(60);
        Assert.Equal(8 / divisor, gun.CurrentScatter, 0.01f);
        game.Step(60);
        Assert.Equal(4 / divisor, gun.CurrentScatter);
    }

    [Fact]
    public void One_press_fires_a_whole_burst_and_a_held_trigger_keeps_the_rate()
    {
        var shooter = Shooter(0, ("BurstCount", 3), ("ShootSpeed", 2));
        List<float> times = [];
        shooter.OnShootEvent += _ => times.Add(Time.Now);

        // The trigger is pulled for one frame and the rest of the burst follows by itself; the
        // extra two seconds would reveal a fourth shot.
        Fire(shooter);
        game.StepSeconds(2);
        Assert.Equal(3, times.Count);

        // The first burst is already in the list, so this waits for the second and the start of
        // the third. The limit of ten seconds ends the loop if the gun stops firing.
        while (times.Count < 7 && times[0] > Time.Now - 10)
        {
            shooter.Trigger(true, false, false);
            game.Step();
        }

        // Gaps of 0.3 s within a burst and 0.9 s after it, and a frame for each change of state.
        Assert.InRange(times[4] - times[3], 0.3f, 0.35f);
        Assert.InRange(times[6] - times[5], 0.9f, 0.96f);
    }

    /// <summary>
    /// The pellets of this gun set out with a range of 20, so full damage holds to 10 m, half of it
    /// from there on, and none past 20. The rows keep clear of both limits.
    /// </summary>
    [Theory]
    [InlineData(9.5f, 40)]
    [InlineData(12, 20)]
    [InlineData(22, 0)]
    public void Damage_halves_past_half_the_range_and_ends_with_it(float distance, int damage)
    {
        var (shooter, target) = (Shooter(0), game.Dummy(0, 10 + distance));
        Fire(shooter);
        Assert.Equal(damage, target.HealthLost);
    }

    [Fact]
    public void A_bullet_passes_friends_pierces_as_many_as_it_may_and_stops_at_walls()
    {
        CharacterMainControl[] line =
        [
            game.Dummy(0, 12, Teams.militia),
            game.Dummy(0, 14),
            game.Dummy(0, 15),
            game.Dummy(0, 16),
        ];
        Fire(Shooter(0, ("Penetrate", 1)));
        // The friend in front takes no damage and does not use up the one piercing. The bullet
        // then hits the first enemy, goes through to a second and ends there.
        Assert.Equal([0, 40, 40, 0], line.Select(dummy => dummy.HealthLost));

        var sheltered = game.Dummy(-20, 16);
        // Piercing 5 would be enough for several victims, but it does not count against a wall.
        Fire(Shooter(-20, ("Penetrate", 5)));
        Assert.Equal(0, sheltered.HealthLost);
    }

    [Fact]
    public void A_bullet_keeps_its_speed_through_slow_frames_and_a_wall_still_stops_it()
    {
        // Frames of a fifth of a second, as a loaded machine draws them: the target moves by the whole frame, and so
        // must the bullet, or a shot at anything that walks arrives late and misses.
        const float slowFrame = Time.LongestFrame;
        var (shooter, target) = (Shooter(0), game.Dummy(0, 10 + 9));
        // Done by hand because `Fire` steps with ordinary frames.
        shooter.Trigger(true, true, false);
        game.Step(1, slowFrame);
        shooter.Trigger(false, false, false);
        var speed = Assert.Single(InFlight()).speed;
        var frames = 1;
        while (target.HealthLost == 0 && frames < 40)
        {
            game.Step(1, slowFrame);
            frames++;
        }
        Assert.True(target.HealthLost == 40, $"lost {target.HealthLost} after {frames} frames at {speed} m/s");
        // The flight may take 9 m / speed, plus one frame for the shot itself and one because
        // arrival is noticed at the end of a frame.
        Assert.InRange(frames * slowFrame, 0, 9 / speed + 2 * slowFrame);

        var sheltered = game.Dummy(-20, 16);
        var behindTheWall = Shooter(-20, ("Penetrate", 5));
        behindTheWall.Trigger(true, true, false);
        game.Step(1, slowFrame);
        behindTheWall.Trigger(false, false, false);
        // The wall is a metre in front of the dummy. A bullet tested just at the places where its
        // frames end could skip it, so its whole path has to be checked.
        game.Step(10, slowFrame);
        Assert.Equal(0, sheltered.HealthLost);
    }

    [Theory]
    [InlineData(14)]
    [InlineData(17)]
    [InlineData(20)]
    [InlineData(23)]
    [InlineData(26)]
    public void An_enemy_bullet_whizzes_once_past_the_player_in_slow_frames_too(float playerZ)
    {
        // A fifth of a second carries this bullet 9 m, further than the whizz is heard after it has passed.
        var shooter = Shooter(0, ("BulletSpeed", 45));
        // A metre and a half beside the bullet's line: near enough to hear it, too far to be hit.
        // The rows are 3 m apart, so the bullet passes the player at different points of its 9 m
        // step.
        game.Place(new Vector3(1.5f, 0, playerZ));
        List<Vector3> whizzes = [];
        void Heard(Vector3 at) => whizzes.Add(at);
        Projectile.OnBulletFlyByCharacter += Heard;
        try
        {
            shooter.Trigger(true, true, false);
            game.Step(1, Time.LongestFrame);
            shooter.Trigger(false, false, false);
            game.Step(10, Time.LongestFrame);
        }
        finally
        {
            // The event is static and would keep the handler after the test, so it is removed even
            // when a step throws.
            Projectile.OnBulletFlyByCharacter -= Heard;
        }
        var whizz = Assert.Single(whizzes);
        // The sound is placed level with the player or up to 5 m beyond, not where the long frame
        // happened to end.
        Assert.InRange(whizz.Z - playerZ, 0, 5);
    }

    [Fact]
    public void A_shot_from_inside_its_victim_deals_full_damage_and_explodes_there()
    {
        var (shooter, target) = (Shooter(0), game.Dummy(0, 10.62f));
        var bullet = shooter.GetGun()!.BulletItem!.Constants;
        bullet.SetFloat("ExplosionRange", 2);
        bullet.SetFloat("ExplosionDamage", 7);
        // With a radius of 1 the victim, 0.62 m away, encloses the place the bullet starts from.
        target.mainDamageReceiver.Entity.Require<CapsuleCollider>().Radius = 1;

        Fire(shooter);

        // 40 from the bullet and 7 from its explosion, each dealt once.
        Assert.Equal(40 + 7, target.HealthLost);
        Assert.Equal(0, game.Character.HealthLost);
    }

    [Fact]
    public void Only_the_players_own_shot_into_a_wall_shows_through_what_stands_in_front_of_it()
    {
        var enemy = Shooter(-20);
        game.Place(new Vector3(-21, 0, 10));
        game.Wield(game.Character, game.Make(ItemIds.AssaultRifle).With(PlainGun));
        game.Character.PickupItem(game.Make(ItemIds.RifleRound));
        game.Character.TryToReload();
        game.StepUntil(() => game.Character.CurrentAction is null);
        Player.AimAt(new Vector3(-21, 0.5f, 14));

        enemy.Trigger(true, true, false);
        game.Step();
        enemy.Trigger(false, false, false);
        Assert.False(LandsOnTop(), "An enemy's hit on a wall shows through what hides it.");

        // The enemy's effect has to be gone first, or `Assert.Single` would find two hits on the
        // wall after the player's shot.
        game.StepUntil(() => WallHits().Count == 0, 2, "the hit to end");
        // Press and release are posted before any frame runs, so the shot also depends on a click
        // shorter than a frame being noticed.
        Devices.PostMouseKey(MouseKey.Left, isDown: true);
        Devices.PostMouseKey(MouseKey.Left, isDown: false);
        Assert.True(LandsOnTop(), "The player's own hit on a wall does not show through.");

        bool LandsOnTop()
        {
            game.StepUntil(() => WallHits().Count > 0, 1, "the shot to land on the wall");
            return Assert.Single(WallHits()).Entity.GetAllInChildren<ParticleEmitter>().Exists(e => e.Material.IsOnTop);
        }

        // Picks active effects close to the wall at z = 15, which leaves out anything shown at the
        // guns around z = 10.
        static List<RecurringEffect> WallHits() =>
            Component
                .FindEvery<RecurringEffect>()
                .FindAll(effect => effect.Entity.IsActive && effect.Entity.Position.Z is > 14 and < 15.5f);
    }

    [Fact]
    public void Cover_stops_bullets_except_those_of_whoever_stands_at_it()
    {
        var (shooter, cover, target) = (Shooter(0), game.Dummy(0, 12), game.Dummy(0, 15));
        List<Entity> parts = [cover.mainDamageReceiver.Entity];

        shooter.AddnearByHalfObsticles(parts);
        // Adding the same parts twice must not count twice: the single removal below is enough to
        // make the cover stop bullets again.
        shooter.AddnearByHalfObsticles(parts);
        Fire(shooter);
        Assert.Equal((0, 40), (cover.HealthLost, target.HealthLost));

        shooter.RemoveNearByHalfObsticles(parts);
        Fire(shooter);
        Assert.Equal((40, 40), (cover.HealthLost, target.HealthLost));
    }

    [Fact]
    public void A_remembered_hit_keeps_its_elements_when_the_projectile_flies_again()
    {
        var (shooter, target) = (Shooter(0), game.Dummy(0, 14));
        List<DamageInfo> hits = [];
        // Keeps the hits as they were handed over and reads them after the second shot. If a hit
        // shared its elements with a projectile that is used again, the first entry would show the
        // fire of the second.
        target.Health.OnHurt += hits.Add;

        Fire(shooter);
        shooter.GetGun()!.BulletItem!.Constants.SetFloat("Element_Fire", 0.5f);
        Fire(shooter);

        // Index 1 holds fire. The second hit deals 40 * (1 + 0.5) = 60.
        Assert.Equal([(40, 0), (60, 0.5f)], hits.Select(hit => (hit.finalDamage, hit.elementFactors[1].factor)));
    }

    [Fact]
    public void A_hit_on_a_target_without_effects_makes_no_garbage()
    {
        var shooter = game.Dummy(5, 10);
        var target = Entity.Create("Target");
        target.Position = new Vector3(0, 0.5f, 11);
        target.Add(new SphereCollider { Radius = 0.4f });
        // Gives `PassThrough` a list with something in it, so that this path is measured too.
        shooter.AddnearByHalfObsticles([shooter.modelRoot]);
        var context = new ProjectileContext
        {
            direction = Vector3.Forward,
            distance = 5,
            speed = 60,
        };
        var hits = 0;
        target.Add(new DamageReceiver()).OnHurtEvent += _ => hits++;

        // Early rounds may allocate while pools fill and code is compiled, so the lowest of twenty
        // has to be 0.
        Assert.Equal(0, Enumerable.Range(0, 20).Min(_ => GarbageOfAHit()));
        // Shows that all twenty rounds really hit; a miss would also make no garbage and prove
        // nothing.
        Assert.Equal(20, hits);

        long GarbageOfAHit()
        {
            // The counter covers this thread alone. The context and the handler are made outside
            // the function, so their cost is not measured.
            var before = GC.GetAllocatedBytesForCurrentThread();
            var projectile = LevelManager.Instance!.bulletPool.GetABullet(GameplayDataSettings.Prefabs.DefaultBullet);
            projectile.Entity.Position = new Vector3(0, 0.5f, 10.2f);
            projectile.Init(context);
            projectile.PassThrough(shooter.GetNearByHalfObsticles());
            game.Step(2);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    [Theory]
    [InlineData(90, 40)]
    [InlineData(40, 35)]
    public void The_players_gun_wears_and_hits_less_hard_when_worn(float percent, float damage)
    {
        var gun = game.HandGun();
        var item = gun.Item!.With(PlainGun);
        item.Durability = item.MaxDurability * percent / 100;
        gun.BulletItem!.Constants.SetFloat("DurabilityCost", 0.5f);

        game.Input.Hold(MouseKey.Left);
        // Stops at the first bullet in flight, so that the wear below is that of a single shot.
        game.StepUntil(() => InFlight().Count > 0);

        // Wear does not show at 90 percent, but at 40 percent the same gun deals 35 instead of 40.
        Assert.Equal(damage, InFlight()[0].damage, 0.001f);
        Assert.Equal(item.MaxDurability * percent / 100 - 0.5f, item.Durability, 0.001f);
    }

    [Fact]
    public void A_reload_takes_its_time_moves_bullets_from_the_bag_and_yields_to_a_dash()
    {
        var character = game.Character.With(("ReloadSpeedGain", 1));
        var gun = game.Wield(character, game.Make(ItemIds.AssaultRifle).With(("Capacity", 10), ("ReloadTime", 3)))!;
        // With no bullets in the bag there is nothing to load, so the reload is refused.
        Assert.False(character.TryToReload());
        game.Give(ItemIds.RifleRound, 14);

        Assert.True(character.TryToReload());
        // A gain of 1 doubles the speed, so 3 s become 1.5 s. The dash comes just before the end,
        // and the two seconds after it show that the broken reload does not finish later or lose
        // bullets.
        game.StepSeconds(1.4f);
        character.Dash();
        Assert.False(character.TryToReload());
        game.StepSeconds(2);
        Assert.Equal((0, 14), (gun.BulletCount, gun.GetBulletCountInInventory()));

        Assert.True(character.TryToReload());
        game.StepSeconds(1.45f);
        Assert.Equal(0, gun.BulletCount);
        game.StepSeconds(0.2f);
        // Between 1.45 s and 1.65 s the magazine is filled in one go: ten of the fourteen bullets
        // move and four stay in the bag.
        Assert.Equal((10, 4), (gun.BulletCount, gun.GetBulletCountInInventory()));
        // Refused now because the magazine is full, although bullets are left.
        Assert.False(character.TryToReload());
    }

    [Fact]
    public void A_gun_that_loads_one_by_one_goes_on_by_itself_until_it_is_full()
    {
        var gun = game.Wield(game.Character, game.Make(ItemIds.Revolver).With(("Capacity", 3), ("ReloadTime", 0.5f)))!;
        game.Give(ItemIds.SmallRound, 5);
        List<int> loaded = [];
        // The count is read inside the event, so it has to be raised by the time the event is
        // sent.
        gun.OnLoadedEvent += () => loaded.Add(gun.BulletCount);

        game.Character.TryToReload();
        game.StepSeconds(3);

        // One call loads three rounds, half a second each, and stops at the capacity with two of
        // the five left over.
        Assert.Equal([1, 2, 3], loaded);
        Assert.Equal(2, gun.GetBulletCountInInventory());
    }

    [Fact]
    public void What_an_enemy_holds_and_unloads_is_none_of_the_players_business()
    {
        var gun = Shooter(0).GetGun()!;
        var before = gun.GetBulletCountInInventory();

        gun.GunItemSetting!.TakeOutAllBullets();

        // The ten bullets of the full magazine go back to the inventory of the one who holds the
        // gun; the player's list and the touch controls must not notice.
        Assert.Equal(before + 10, gun.GetBulletCountInInventory());
        Assert.DoesNotContain(ItemIds.RifleRound, game.CarriedTypeIds);
        Assert.Equal(TouchInput.HoldingNoWeapon, TouchInput.HandheldType);
    }

    /// <summary>
    /// Leaves out inactive projectiles, so bullets that have landed are not counted with those
    /// still flying.
    /// </summary>
    private static List<ProjectileContext> InFlight() =>
        Component.FindEvery<Projectile>().ConvertAll(projectile => projectile.Context);

    /// <summary>A dummy at (x, 10) whose loaded gun has no scatter, no luck and bullets that give no buff.</summary>
    private CharacterMainControl Shooter(float x, params (string, float)[] stats)
    {
        var shooter = game.Dummy(x, 10, Teams.militia);
        // The bullets have to be there before the reload, which takes them from the inventory.
        shooter.PickupItem(game.Make(ItemIds.RifleRound));
        // The test's stats come after `PlainGun` and so win over it. They are set before the
        // reload, because the capacity decides how much is loaded.
        var gun = game.Wield(shooter, game.Make(ItemIds.AssaultRifle).With(PlainGun).With(stats))!;
        shooter.TryToReload();
        game.StepUntil(() => shooter.CurrentAction is null);
        // Waits for the reload, since it changes the bullet item the gun has loaded by then.
        gun.BulletItem!.Entity.Require<ItemSetting_Bullet>().buff = null;
        return shooter;
    }

    /// <summary>Pulls the trigger for a frame, lets the pellets land and answers what they set out with.</summary>
    private List<ProjectileContext> Fire(CharacterMainControl shooter)
    {
        shooter.Trigger(true, true, false);
        game.Step();
        // Taken after one frame, before the bullets have flown their course; a second later they
        // would be gone from the list.
        var pellets = InFlight();
        game.StepSeconds(1);
        return pellets;
    }
}
