namespace Zolmet.Tests.Playthroughs;

/// <summary>The game without a window is a function of its seed and its input, which is what makes a fault repeatable.</summary>
public sealed class ReplayTests
{
    [Fact]
    public void A_fight_on_the_first_map_plays_out_the_same_from_the_same_seed()
    {
        var first = Fight(seed: 5);

        Assert.Equal(first, Fight(seed: 5));
        Assert.NotEqual(first, Fight(seed: 6));
    }

    /// <summary>Hunts down the nearest armed enemy with a rifle, and notes where everyone stands and how they fare.</summary>
    private static string[] Fight(int seed)
    {
        using var game = HeadlessGame.InLevel(SceneIds.OrchardRoad, seed);
        game.HandGun();
        var enemy = game.Player.Enemies().Where(other => other.GetGun() is not null).MinBy(game.Player.DistanceTo)!;
        game.Player.Hunt(enemy);
        game.StepSeconds(5);
        Assert.True(!enemy.IsAlive() || enemy.health.IsDead);
        return
        [
            .. Component
                .FindEvery<CharacterMainControl>()
                .Select(character =>
                    $"{character.Team} {character.Entity.Position} {character.health.CurrentHealth}/{character.health.MaxHealth}"
                )
                .Order(StringComparer.Ordinal),
        ];
    }
}
