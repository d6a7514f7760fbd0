using Zolmet.Tests.Content.Characters;

namespace Zolmet.Tests.Playthroughs;

/// <summary>
/// Orchard Road's brawler, set on a player who stands within a few steps of him. His blow has to be read in time: a
/// person who steps back once they see his weapon glint, a quarter of a second late, is out of reach when it lands.
/// </summary>
public sealed class BrawlerTests
{
    private const float ReactionSeconds = 0.25f;
    private const float StepBackSeconds = 0.6f;
    private const float FightSeconds = 15;
    private const float Apart = 2.5f;

    /// <summary>Room behind the player to back off into.</summary>
    private const float Room = 6;

    [Theory]
    [InlineData(1, 60)]
    [InlineData(2, 10)]
    [InlineData(1, 5)]
    public void A_player_who_steps_back_at_the_glint_is_never_hit_and_one_who_stands_is(int seed, int framesPerSecond)
    {
        Assert.Equal(0, BlowsTaken(seed, framesPerSecond, stepsBack: true, out var glints));
        Assert.True(glints >= 3, $"The brawler wound up {glints} times in {FightSeconds} s.");
        Assert.True(BlowsTaken(seed, framesPerSecond, stepsBack: false, out _) >= 3, "The brawler never struck.");
    }

    private static int BlowsTaken(int seed, int framesPerSecond, bool stepsBack, out int glints)
    {
        using var game = HeadlessGame.AtTitle(seed);
        var newcomer = new Newcomer(game, seed);
        newcomer.StartNewGame();
        newcomer.SettleIn();
        newcomer.SetOut(SceneIds.OrchardRoad);
        var brawler = Component
            .FindEvery<CharacterMainControl>()
            .First(other => other.characterPreset?.nameKey == "Character_Brawler");
        var spot = OpenGroundBeside(brawler.Entity.Position);
        game.Place(spot);

        var blows = 0;
        game.Character.health.OnHurt += hit => blows += hit.fromCharacter == brawler ? 1 : 0;
        brawler.ProvokeBy(game.Character);

        var keys = new WalkingKeys();
        var eye = Camera.Main ?? throw new HarnessException("There is no camera.");
        var (wasGlinting, stepFrom, stepUntil) = (false, float.MaxValue, 0f);
        glints = 0;
        for (var end = Time.Now + FightSeconds; Time.Now < end; )
        {
            var glinting = IsGlinting(brawler);
            if (glinting && !wasGlinting)
            {
                glints++;
                stepFrom = Time.Now + ReactionSeconds;
            }
            wasGlinting = glinting;
            if (stepsBack && Time.Now >= stepFrom)
                (stepFrom, stepUntil) = (float.MaxValue, Time.Now + StepBackSeconds);
            var from = (game.Character.Entity.Position - brawler.Entity.Position).Flat.Normalized;
            keys.Steer(Time.Now < stepUntil ? from : Vector3.Zero, eye);
            game.Step(1, 1f / framesPerSecond);
        }
        keys.Steer(Vector3.Zero, eye);
        return blows;
    }

    private static bool IsGlinting(CharacterMainControl brawler) =>
        Component
            .FindEvery<RecurringEffect>()
            .Any(effect =>
                effect.Entity.Name == "Alert" && (effect.Entity.Position - brawler.Entity.Position).Flat.Length() < 1.5f
            );

    /// <summary>A spot a few steps from a point in plain sight of it, with walkable ground behind it.</summary>
    private static Vector3 OpenGroundBeside(Vector3 point)
    {
        for (var i = 0; i < 16; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.PI / 8);
            var away = new Vector3(cos, 0, sin);
            var spot = point + away * Apart;
            var clear = !PhysicsWorld.Raycast(
                point + Vector3.Up * 0.5f,
                away,
                out _,
                Apart + Room,
                GameLayers.BlocksBullets,
                includeTriggers: false
            );
            if (clear && Pathfinder.IsWalkable(spot) && Pathfinder.IsWalkable(spot + away * Room))
                return spot;
        }
        throw new HarnessException($"No open ground beside {point}.");
    }
}
