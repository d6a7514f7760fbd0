namespace Zolmet.Tests.Content.Screens;

/// <summary>
/// An enemy under a filling station's canopy, with the player outside it: a roof on posts hides nobody from someone
/// standing near, so the roof gives way and the enemy's body and bar show, as anyone who plays by the screen sees it.
/// </summary>
public sealed class UnderACanopyTests
{
    /// <summary>The way that is up on the screen, along the ground, for the game camera's fixed turn.</summary>
    private static readonly Vector3 UpTheScreen = Quaternion.Euler(0, -30, 0) * Vector3.Forward;

    /// <summary>The middle of the canopy, 10 m along x by 6 m along z, in front of where the character starts.</summary>
    private static readonly Vector3 Canopy = new(0, 0, 9);

    /// <summary>Where the character stands, outside the roof, and where the enemy stands under it, from its middle.</summary>
    [Theory]
    [InlineData("in front, the enemy in the middle", 0, -6.5f, 0, 0)]
    [InlineData("in front, the enemy at the back", 2, -4.5f, 1, 2.4f)]
    [InlineData("beside it, the enemy by a pump", 7, 0, 2.8f, 1.5f)]
    [InlineData("behind it, the enemy in the middle", -3, 4.5f, -2, 0)]
    public void An_enemy_under_a_canopy_shows_to_the_player_outside_it(
        string where,
        float x,
        float z,
        float enemyX,
        float enemyZ
    )
    {
        using var game = HeadlessGame.OnTestGround(
            Site.Area(
                60,
                Surface.Meadow,
                site =>
                {
                    site.Put(Roadside.Canopy, Canopy.X, Canopy.Z);
                    site.Put(Roadside.CanopyPost, (Canopy.X - 4, Canopy.Z), (Canopy.X + 4, Canopy.Z));
                }
            )
        );
        game.Host.ScreenSize = new(1280, 720);
        var player = At(x, z);
        var spot = At(enemyX, enemyZ);
        game.Character.SetPosition(player);
        // Seen first in the open beside the character, as the fog hands out a bar only to someone it has shown, then
        // under the roof, while the player looks aside, away from it, where the aim alone makes no roof give way.
        var towards = (spot - player).Flat.Normalized;
        var aside = player + Vector3.Cross(Vector3.Up, towards) * 4;
        game.Player.AimAt(aside);
        game.StepSeconds(1);
        var enemy = game.SetDown(Enemies.Scavenger, towards * 2, fightsBack: false);
        var bar = HealthBarManager.Instance!.GetActiveHealthBar(enemy.Health);
        enemy.SetPosition(spot);
        var newcomer = new Newcomer(game, seed: 1);
        game.StepSeconds(1);

        var roof = Component
            .FindEvery<MeshRenderer>()
            .Single(renderer => renderer.Mesh?.Name == Roadside.Canopy.Mesh.Name);
        var face = Assert.IsType<HealthBar>(bar).Entity.Require<GivesWayToThePlayer>().group;
        Assert.True(face.Alpha == 1, $"With the player {where} the enemy's bar is drawn at {face.Alpha}.");
        Assert.True(newcomer.IsInView(enemy), $"With the player {where} the newcomer misses the enemy.");
        Assert.True(roof.Shadows == ShadowMode.ShadowsOnly, $"With the player {where} the roof is drawn whole.");

        // Far off down the road the roof stands whole again.
        game.Character.SetPosition(At(0, -3 - 10));
        game.Player.AimAt(game.Character.Entity.Position - UpTheScreen * 3);
        game.StepSeconds(1);
        Assert.True(roof.Shadows == ShadowMode.On, "Far from the canopy its roof still gives way.");
    }

    private static Vector3 At(float x, float z) => Canopy + new Vector3(x, 0, z);
}
