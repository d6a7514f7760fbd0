/*
 * Runs blows, blasts, gas and swings through a headless game and compares the health, durability,
 * experience and deaths that come out. Each test opens its own game with `using`, places dummies
 * or the player's character in it, and deals damage through `Health.Hurt`, a damage receiver, or a
 * whole mechanism such as an explosion. Tests of the bare formula go through `Hit`, which refills
 * the victim first so that a figure belongs to one blow. Experience and the level rules are
 * reached through static members, so a test sets the rules it depends on after its game has been
 * opened.
 */
using Zolmet.Tests.Content.Characters;

namespace Zolmet.Tests.Game.Characters;

public sealed class DamageTests
{
    // The marker answers any kill by the player's character; experience and kill quests leave out its own side.
    [Theory]
    [InlineData("player", Teams.scavenger, true, true)]
    [InlineData("player", Teams.player, false, true)]
    [InlineData("other", Teams.scavenger, false, false)]
    [InlineData("nobody", Teams.scavenger, false, false)]
    public void Only_the_player_s_character_earns_a_kill_and_never_of_its_own_side(
        string attacker,
        Teams side,
        bool earns,
        bool marks
    )
    {
        using var game = HeadlessGame.OnTestGround();
        var victim = game.Dummy(0, 5, side);
        // For "nobody" the blow has no source character at all, which must be as harmless to the
        // player's tally as a stranger's kill.
        var from = attacker switch
        {
            "player" => game.Character,
            "other" => game.Dummy(3, 5, Teams.militia),
            _ => null,
        };
        var (expBefore, kills) = (EXPManager.EXP, 0);
        HitMarker.OnKillMarker += () => kills++;
        // Far more than a dummy's health and blind to armour, so that death is certain and the
        // rows differ in credit alone.
        var blow = new DamageInfo(from) { damageValue = 1e5f, ignoreArmor = true };

        // Asked while the victim still lives: the answer rests on who strikes and on the two
        // sides, not on the death itself.
        Assert.Equal(earns, blow.IsMainCharacterKillOf(victim.Health));
        victim.mainDamageReceiver.Hurt(blow);
        game.Step(2);

        Assert.True(victim.Health.IsDead);
        // The second row is the one that parts the two results: a victim of the player's own side
        // gives no experience, yet the marker still counts 1.
        Assert.Equal((earns, marks ? 1 : 0), (EXPManager.EXP > expBefore, kills));
    }

    [Fact]
    public void Each_point_of_unpierced_armour_stops_fourteen_percent_up_to_five_points()
    {
        using var game = HeadlessGame.OnTestGround();
        var dummy = game.Dummy(0, 10);
        (float Armor, float Piercing, int Taken)[] cases =
        [
            (0, 0, 100),
            (0, -3, 100),
            (1, 0, 86),
            (3, 0.5f, 65),
            (2, 3, 100),
            (6, 0, 30),
            (9, 5, 44),
        ];

        // The points that count are armour less piercing, held between 0 and 5. So (3, 0.5) leaves
        // 2.5 points, stops 35 of 100 and lets 65 through; (9, 5) leaves 4 and gives 44; (6, 0) is
        // cut to 5 and gives 30. Negative piercing adds no armour, and piercing beyond the armour
        // adds no damage.
        foreach (var (armor, piercing, taken) in cases)
            Assert.Equal(taken, Hit(dummy.With(("BodyArmor", armor)), new() { armorPiercing = piercing }));
    }

    [Fact]
    public void A_critical_hit_meets_the_helmet_a_plain_one_the_vest_and_real_damage_neither()
    {
        using var game = HeadlessGame.OnTestGround();
        var dummy = game.Dummy(0, 10);
        var (helmet, vest) = (game.Make(ItemIds.CookingPot), game.Make(ItemIds.PaddedVest));
        dummy.PickupItem(helmet);
        dummy.PickupItem(vest);
        // Taking off what the worn pieces already give brings the totals to exactly 4 and 2,
        // whatever the pot and the vest are worth. It has to come after both are picked up.
        dummy.With(("HeadArmor", 4 - dummy.Health.HeadArmor), ("BodyArmor", 2 - dummy.Health.BodyArmor));
        helmet.Durability = vest.Durability = 20;
        var hit = new DamageInfo { armorBreak = 3, critDamageFactor = 2 };

        // The critical blow doubles 100 to 200 and four points of head armour stop 56 percent,
        // which leaves 88. The plain blow below meets two points on the body, loses 28 percent and
        // leaves 72.
        Assert.Equal(88, Hit(dummy, hit with { critRate = 1 }));
        Assert.Equal((17, 20), (helmet.Durability, vest.Durability));
        Assert.Equal(72, Hit(dummy, hit));
        Assert.Equal(100, Hit(dummy, hit with { ignoreArmor = true }));
        Assert.Equal(100, Hit(dummy, hit with { damageType = DamageTypes.realDamage }));
        // Three body hits have landed by now, but the vest has lost 3 just once: blows that pass
        // armour by do not wear it either.
        Assert.Equal((17, 17), (helmet.Durability, vest.Durability));

        // The blow that ruins the vest is still softened by it.
        Assert.Equal(72, Hit(dummy, hit with { armorBreak = 50 }));
        Assert.Equal(0, vest.Durability);
    }

    [Fact]
    public void Elements_are_resisted_and_rounded_one_by_one()
    {
        using var game = HeadlessGame.OnTestGround();
        var dummy = game.Dummy(0, 10);
        var halves = new DamageInfo
        {
            elementFactors = [new(ElementTypes.physics, 0.5f), new(ElementTypes.fire, 0.5f)],
        };

        // Half of 3 is 1.5 and rounds to 2 for both elements. Half of 5 is 2.5 and rounds to the
        // even 2, so the sum is 4, where rounding the total would give 5.
        Assert.Equal(2 + 2, Hit(dummy, halves, damage: 3));
        Assert.Equal(2 + 2, Hit(dummy, halves, damage: 5));
        // A blow that rounds to 0 stays 0; there is no least damage of 1.
        Assert.Equal(0, Hit(dummy, new(), damage: 0.4f));

        dummy.With(("ElementFactor_Physics", 0.5f), ("ElementFactor_Fire", 2), ("BodyArmor", 2));
        // Physics: 50 * 0.5 = 25, less 28 percent for two points of armour, is 18. Fire: 50 * 2 =
        // 100, less the same share, is 72. A factor above 1 is thus a weakness, and armour works
        // against fire too.
        Assert.Equal(18 + 72, Hit(dummy, halves));
    }

    [Fact]
    public void The_difficulty_scales_hits_by_the_side_of_the_victim()
    {
        using var game = HeadlessGame.OnTestGround();
        (LevelManager.Rule.damageFactor_ToEnemy, LevelManager.Rule.damageFactor_ToPlayer) = (1.5f, 0.25f);

        Assert.Equal(150, Hit(game.Dummy(0, 10), new()));
        // A victim of the middle team is scaled like the player's character, 100 * 0.25, and not
        // like an enemy.
        Assert.Equal(25, Hit(game.Dummy(5, 10, Teams.middle), new()));
        Assert.Equal(25, Hit(game.Character, new()));
    }

    [Theory]
    [InlineData(20, 20, Teams.scavenger, 100)]
    [InlineData(50, 21, Teams.player, 0)]
    public void A_kill_happens_once_and_pays_only_for_enemies(float damage, int reported, Teams team, int exp)
    {
        using var game = HeadlessGame.OnTestGround();
        // The second row strikes a victim of the player's team, whose damage would otherwise carry
        // the rule's own factor.
        LevelManager.Rule.damageFactor_ToPlayer = 1;
        var dummy = game.Dummy(0, 10, team);
        dummy.Health.CurrentHealth = 20;
        List<int> deaths = [];
        dummy.Health.OnDead += fatal => deaths.Add(fatal.finalDamage);
        var hit = new DamageInfo(game.Character) { damageValue = damage };

        Assert.True(dummy.Health.Hurt(hit));
        // The dead take no more damage: the second blow answers false and must not raise `OnDead`
        // again, which the single entry in `deaths` confirms.
        Assert.False(dummy.Health.Hurt(hit));

        // A blow of 50 on 20 points of health is reported as 21, so the final damage is cut to one
        // more than the victim had left.
        Assert.Equal([reported], deaths);
        Assert.Equal(0, dummy.Health.CurrentHealth);
        Assert.Equal(exp, EXPManager.EXP);
        game.StepSeconds(0.6f);
        Assert.False(dummy.IsAlive());
    }

    [Fact]
    public void At_home_nobody_dies_and_no_armour_wears()
    {
        using var game = HeadlessGame.InLevel(SceneIds.Base);
        var vest = game.Give(ItemIds.PaddedVest);

        game.Character.Health.Hurt(new() { damageValue = 5000, armorBreak = 10 });

        // Health stops at 1 in this level, even for a blow of 5000, and the vest keeps full
        // durability despite `armorBreak`.
        Assert.Equal(1, game.Character.Health.CurrentHealth);
        Assert.False(game.Character.Health.IsDead);
        Assert.Equal(vest.MaxDurability, vest.Durability);
    }

    [Fact]
    public void A_chain_of_explosions_hits_each_victim_once_a_blast_and_spares_those_behind_a_wall()
    {
        // Declared ahead of the game because the barrels set up in the callback capture it through
        // `Explode`.
        var blasts = 0;
        using var game = HeadlessGame.OnTestGround(root =>
        {
            root.AddWall(0, 22, length: 6);
            AddBarrel(root, -1);
            AddBarrel(root, 1);
        });
        CharacterMainControl[] exposed = [game.Dummy(-2, 19), game.Dummy(0, 18), game.Dummy(2, 19, Teams.wolf)];
        var sheltered = game.Dummy(0, 23);

        // The first blast kills both barrels, and their death events set off one blast each at x =
        // -1 and x = 1. That makes three blasts of 10, or 30 for everyone exposed. No frame is
        // stepped before the checks, so the later blasts have to run within this call, while the
        // first may still be dealing its damage.
        Explode(0);

        Assert.Equal(3, blasts);
        Assert.All(exposed, dummy => Assert.Equal(30, dummy.HealthLost));
        Assert.Equal(0, sheltered.HealthLost);

        void Explode(float x)
        {
            blasts++;
            LevelManager.Instance!.explosionManager.CreateExplosion(new(x, 0, 20), 5, new() { damageValue = 10 });
        }

        void AddBarrel(Entity root, float x)
        {
            var barrel = root.Child("Barrel", new Vector3(x, 0, 20));
            barrel.Add(new SphereCollider { Radius = 0.3f });
            var receiver = barrel.Add(new DamageReceiver { useSimpleHealth = true });
            // Receiver and health refer to each other, so the receiver is created first and gets
            // its health afterwards.
            receiver.simpleHealth = barrel.Add(new HealthSimpleBase { maxHealthValue = 1, dmgReceiver = receiver });
            receiver.simpleHealth.OnDeadEvent += _ => Explode(x);
        }
    }

    [Fact]
    public void Gas_hurts_at_intervals_or_else_wears_the_mask()
    {
        using var game = HeadlessGame.OnTestGround(root =>
        {
            var gas = root.Child("Gas", new Vector3(0, 0, 10));
            gas.Add(new SphereCollider { Radius = 3, IsTrigger = true });
            gas.Add(new Zone());
            gas.Add(
                new ZoneDamage
                {
                    checkGasMask = true,
                    damageInfo = new() { damageValue = 3 },
                }
            );
        });
        var (bare, masked, outside) = (game.Dummy(-1, 10), game.Dummy(1, 10), game.Dummy(5, 10));
        var mask = game.Make(ItemIds.GasMask);
        masked.PickupItem(mask);
        bare.Health.CurrentHealth = masked.Health.CurrentHealth = Dummies.FullHealth;

        game.StepSeconds(2);

        // In 2 seconds the bare dummy takes four hits of 3, one each half second. The masked one
        // loses no health, but its mask loses 0.2 durability; the third stands 5 m from the centre
        // of a zone with a radius of 3.
        Assert.Equal((12, 0, 0), (bare.HealthLost, masked.HealthLost, outside.HealthLost));
        Assert.Equal(mask.MaxDurability - 0.2f, mask.Durability, 0.001f);
    }

    [Fact]
    public void A_swing_hurts_the_enemies_in_the_half_circle_ahead_once()
    {
        using var game = HeadlessGame.OnTestGround();
        var fighter = game.Dummy(0, 10, Teams.militia).With(("MeleeDamageMultiplier", 1.5f));
        game.Wield(
            fighter,
            game.Make(ItemIds.Crowbar)
                .With(("Damage", 20), ("AttackRange", 1.5f), ("StaminaCost", 9), ("AttackSpeed", 1))
        );
        // The fighter stands at (0, 10) facing along z. The second dummy is just ahead of its side
        // and is hit, the third is just behind it and is not. The fourth is a friend, and the
        // fifth is 2.5 m away with a range of 1.5.
        CharacterMainControl[] around =
        [
            game.Dummy(0, 11.2f),
            game.Dummy(1.2f, 10.1f),
            game.Dummy(-1.2f, 9.9f),
            game.Dummy(-1, 11, Teams.militia),
            game.Dummy(0, 12.5f),
        ];

        Assert.True(fighter.Attack());
        game.StepSeconds(0.5f);

        // 20 damage times the multiplier of 1.5 is 30; a swing that hit twice would show 60.
        Assert.Equal([30, 30, 0, 0, 0], around.Select(dummy => dummy.HealthLost));
        Assert.Equal(fighter.MaxStamina - 9, fighter.CurrentStamina);
        // Half a second after a swing at attack speed 1, the next one is still refused.
        Assert.False(fighter.Attack());
    }

    /// <summary>
    /// Refills the victim and answers what this one blow took. `damage` replaces any `damageValue`
    /// in `hit`, and `with` works on a copy, so a caller can use the same hit again.
    /// </summary>
    private static int Hit(CharacterMainControl victim, DamageInfo hit, float damage = 100)
    {
        victim.Health.CurrentHealth = victim.Health.MaxHealth;
        victim.Health.Hurt(hit with { damageValue = damage });
        return victim.HealthLost;
    }
}
