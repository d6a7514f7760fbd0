/*
 * Tests how buffs stack, expire, displace each other, come with hits and deal damage over time.
 * Bleeding builds a buff template with the values a test needs, and dummies on the test ground
 * receive it through AddBuff or a hit. Buffs made by it share one exclusive tag, so two with
 * different ids compete, while the same id adds layers.
 */
using static Zolmet.Game.Characters.Buffs.Buff;

namespace Zolmet.Tests.Game.Characters;

public sealed class BuffTests
{
    [Fact]
    public void The_same_buff_stacks_up_to_its_limit_restarts_and_expires()
    {
        using var game = HeadlessGame.OnTestGround();
        var dummy = game.Dummy(0, 10);
        var buff = Bleeding(id: 1, seconds: 2, maxLayers: 3);
        // Each addition comes 1.5 seconds after the last and restarts the 2 seconds, so 0.5 remain
        // at the end; without the restart the buff would have run out. The fourth addition finds
        // the limit of 3 layers.
        for (var i = 0; i < 4; i++)
        {
            dummy.AddBuff(buff);
            game.StepSeconds(1.5f);
        }

        var active = Assert.Single(dummy.buffManager.Buffs);
        Assert.Equal((3, 0.5f), (active.CurrentLayers, MathF.Round(active.RemainingTime, 1)));
        dummy.RemoveBuff(1, removeOneLayer: true);
        Assert.Equal(2, active.CurrentLayers);

        // Removing a layer does not restart the time, so 0.6 seconds outlast the 0.5 that remain.
        game.StepSeconds(0.6f);
        Assert.Empty(dummy.buffManager.Buffs);
    }

    [Theory]
    [InlineData(1, 60, 1)]
    [InlineData(3, 1, 2)]
    [InlineData(2, 2.5f, 2)]
    [InlineData(2, 1.5f, 1)]
    public void Rivals_are_settled_by_priority_and_then_by_the_time_already_run(int priority, float seconds, int winner)
    {
        using var game = HeadlessGame.OnTestGround();
        var dummy = game.Dummy(0, 10);
        dummy.AddBuff(Bleeding(id: 1, seconds: 10, priority: 2));
        // At equal priority the newcomer's whole duration is compared with the 2 seconds the first
        // has already run, not with the 8 it has left: 2.5 wins and 1.5 loses.
        game.StepSeconds(2);

        dummy.AddBuff(Bleeding(id: 2, seconds, priority));

        Assert.Equal(winner, Assert.Single(dummy.buffManager.Buffs).ID);
    }

    [Fact]
    public void A_hit_gives_its_buff_unless_it_is_refused_or_the_kind_is_resisted()
    {
        using var game = HeadlessGame.OnTestGround();
        CharacterMainControl[] dummies = [game.Dummy(0, 10), game.Dummy(2, 10), game.Dummy(4, 10)];
        dummies[1].Health.SetInvincible(true);
        dummies[2].buffResist.Add(BuffExclusiveTags.Bleeding);

        // A chance of 1 rules out luck, so the invincible and the resistant dummy stay free of the
        // buff for those reasons alone.
        foreach (var dummy in dummies)
            dummy.Health.Hurt(new() { buff = Bleeding(id: 1, seconds: 5), buffChance = 1 });

        Assert.Equal([true, false, false], dummies.Select(dummy => dummy.HasBuff(1)));
    }

    [Fact]
    public void Damage_over_time_goes_by_the_layer_and_ends_with_the_buff()
    {
        using var game = HeadlessGame.OnTestGround();
        var dummy = game.Dummy(0, 10);
        var wound = Bleeding(id: 1, seconds: 3.5f, maxLayers: 3, damagePerSecond: 2);
        for (var i = 0; i < 3; i++)
            dummy.AddBuff(wound);

        // In 3.5 seconds the one-second trigger fires 3 times, each for 3 layers of 2 damage, 18
        // in all. Stepping on to 6 seconds would expose ticks after the end.
        game.StepSeconds(6);

        Assert.Equal(3 * 2 * 3, dummy.HealthLost);
    }

    [Fact]
    public void No_buff_of_the_game_leaves_a_stat_changed_once_it_is_gone()
    {
        using var game = HeadlessGame.OnTestGround();
        var dummy = game.Dummy(0, 10);
        var plain = Stats();
        foreach (var buff in GameBuffs.All)
            dummy.buffManager.AddBuff(buff);
        game.Step(2);
        // Makes sure that the buffs changed some stat, since otherwise the comparison after their
        // removal would prove nothing.
        Assert.NotEqual(plain, Stats());

        foreach (var buff in GameBuffs.All)
            dummy.RemoveBuff(buff.Prototype.ID, removeOneLayer: false);
        game.Step(2);
        Assert.Equal(plain, Stats());

        float[] Stats() => [.. dummy.CharacterItem!.Stats!.Select(stat => stat.Value)];
    }

    private static Buff Bleeding(
        int id,
        float seconds,
        int priority = 0,
        int maxLayers = 1,
        float damagePerSecond = 0
    ) =>
        Template.Of(
            "Bleeding",
            root =>
            {
                // The effect's entity comes first because the buff lists its Effect, and the
                // damage action in turn needs the finished buff.
                var effect = root.Child("Effect");
                var buff = root.Add(
                    new Buff
                    {
                        id = id,
                        exclusiveTag = BuffExclusiveTags.Bleeding,
                        exclusiveTagPriority = priority,
                        limitedLifeTime = true,
                        totalLifeTime = seconds,
                        maxLayers = maxLayers,
                        effects = [effect.Add(new Effect())],
                    }
                );
                effect.Add(new TickTrigger { period = 1 });
                effect.Add(new DamageAction { buff = buff, damageValue = damagePerSecond });
                return buff;
            }
        );
}
