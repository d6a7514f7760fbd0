namespace Zolmet.Tests.Content.Screens;

/// <summary>
/// An enemy in a barn ahead or under a treetop, with the player outside: the roof or the crown is whole over it, and
/// nothing drawn over the world, its bar or a damage figure, may tell where it stands, nor may anyone who plays by the
/// screen see it. One in the barn's door or beside the crown is in plain sight and keeps all three.
/// </summary>
public sealed class UnderARoofTests
{
    private const float Width = 10;
    private const float Depth = 7;

    /// <summary>The way that is up on the screen, along the ground, for the game camera's fixed turn.</summary>
    private static readonly Vector3 UpTheScreen = Quaternion.Euler(0, -30, 0) * Vector3.Forward;

    /// <summary>Where the barn or the tree stands, ahead of the player up the screen.</summary>
    private static readonly Vector3 Barn = new(0, 0, 6.5f);

    private const float FrontWall = -Depth / 2;

    /// <summary>
    /// Spots in the barn, about its middle, and one outside in front of it. Along the inside of its walls a body is as
    /// much under the roof as in the middle, though the volume that makes the roof give way stops short of them. The
    /// wall above the door runs the whole front, but the door's opening is not in it, so whoever stands in the doorway
    /// or a step inside is seen. About the apple tree, only the leaves hide: not the ring round the crown's rim, nor the
    /// ground under the rim on the camera's side.
    /// </summary>
    [Theory]
    [InlineData("barn", "in the middle", 0, 0, true)]
    [InlineData("barn", "along the far wall, through the door", 0, Depth / 2 - 0.35f, true)]
    [InlineData("barn", "along a side wall", Width / 2 - 0.5f, -1, true)]
    [InlineData("barn", "in the near corner", -Width / 2 + 0.5f, -Depth / 2 + 0.5f, true)]
    [InlineData("barn", "outside in front", 0, -Depth / 2 - 2, false)]
    [InlineData("barn", "in the doorway", 0, FrontWall, false)]
    [InlineData("barn", "at the doorway's edge", -1.5f, FrontWall + 0.25f, false)]
    [InlineData("barn", "a step inside the door", 0.5f, FrontWall + 0.75f, false)]
    [InlineData("tree", "under the crown", 0, 1.25f, true)]
    [InlineData("tree", "under the crown beside the trunk", -1, 0.5f, true)]
    [InlineData("tree", "under the crown's near rim", 0, -0.75f, false)]
    [InlineData("tree", "beside the crown's far rim", 0, 3.25f, false)]
    [InlineData("tree", "beside the crown", -1.75f, 2, false)]
    public void Nothing_shows_of_an_enemy_under_a_whole_roof_until_the_roof_gives_way(
        string cover,
        string where,
        float x,
        float z,
        bool isUnder
    )
    {
        using var game = HeadlessGame.OnTestGround(
            Site.Area(
                60,
                Surface.Meadow,
                site =>
                {
                    if (cover == "tree")
                        site.Put(Plants.AppleTree, Barn.X, Barn.Z);
                    else
                        site.At(Barn.X, Barn.Z).Building(Architecture.Barn, Width, Depth, south: [Opening.Gap(0, 4)]);
                }
            )
        );
        game.Host.ScreenSize = new(1280, 720);
        // An enemy is seen in front of the barn first, as the fog hands out a bar only to someone it has shown, then
        // goes inside while the player looks down the screen, away from the barn, where the aim makes no roof give way.
        var front = Barn - new Vector3(0, 0, Depth / 2 + 2);
        game.Player.AimAt(front);
        game.StepSeconds(1);
        var enemy = game.SetDown(Enemies.Scavenger, front - game.Character.Entity.Position, fightsBack: false);
        var bar = HealthBarManager.Instance!.GetActiveHealthBar(enemy.Health);
        var spot = Barn + new Vector3(x, 0, z);
        enemy.SetPosition(spot);
        game.Player.AimAt(game.Character.Entity.Position - UpTheScreen * 3);
        var newcomer = new Newcomer(game, seed: 1);
        game.Step(2);
        var face = Assert.IsType<HealthBar>(bar).Entity.Require<GivesWayToThePlayer>().group;
        Assert.True(face.Alpha == (isUnder ? 0 : 1), $"The bar of an enemy {where} is drawn at {face.Alpha}.");
        Assert.True(ShowsAFigure() != isUnder, $"A damage figure from an enemy {where} shows: {!isUnder}.");
        Assert.True(newcomer.IsInView(enemy) != isUnder, $"The newcomer sees an enemy {where}: {!isUnder}.");
        if (!isUnder || cover == "tree")
            return;

        // Inside, away from the enemy's figure on the screen: the roof keeps only its shadow and hides no one.
        game.Character.SetPosition(Barn + new Vector3(-2.5f, 0, -1.5f));
        game.Player.AimAt(spot);
        game.StepSeconds(1);
        Assert.True(face.Alpha == 1, $"The bar of an enemy {where} stays at {face.Alpha} with the player inside.");
        Assert.True(ShowsAFigure(), $"A damage figure from an enemy {where} is hidden with the player inside.");
        Assert.True(newcomer.IsInView(enemy), $"The newcomer misses an enemy {where} with the player inside.");

        bool ShowsAFigure()
        {
            // A hit by the player, the figure starting over the point struck.
            var struck = enemy.Entity.Position + Vector3.Up;
            enemy.Health.Hurt(new DamageInfo(game.Character) { damageValue = 5, damagePoint = struck });
            game.Step();
            return Component
                .FindEvery<PopTextEntity>()
                .Any(pop => pop.Entity.IsActive && pop.Body is not null && pop.label.IsActiveAndEnabled);
        }
    }
}
