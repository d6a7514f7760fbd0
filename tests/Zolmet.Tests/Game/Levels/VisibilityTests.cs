/*
 * Places a shed on the test ground, walks the player under its roof and away again, and checks how
 * the tiles are drawn in both modes. A trigger under the shed reports the player and the fade
 * object changes the renderers, so a few steps must pass after each move before the tiles are
 * read.
 */
namespace Zolmet.Tests.Game.Levels;

public sealed class VisibilityTests
{
    private static readonly Vector3 ShedPosition = new(12, 0, 0);
    /// <summary>
    /// Shared by all tiles and by both test rows. A fade that changed this material itself would
    /// carry over into the other row, so it has to stay lit and unchanged.
    /// </summary>
    private static readonly Material Roof = new(Shader.Lit) { Tint = Color.Red };

    [Theory]
    [InlineData(OcclusionFadeTypes.Fade)]
    [InlineData(OcclusionFadeTypes.ShadowOnly)]
    public void A_roof_gives_way_while_the_player_is_under_it_and_comes_back_after(OcclusionFadeTypes type)
    {
        using var game = HeadlessGame.OnTestGround(root => Shed(root, type));
        var tiles = Component.FindEvery<MeshRenderer>().FindAll(renderer => renderer.Entity.Name == "Tiles");
        Assert.Equal(2, tiles.Count);

        game.Place(ShedPosition);
        game.Step(3);

        if (type == OcclusionFadeTypes.Fade)
        {
            // Both halves share one see-through twin of the shared material, which stays as it was.
            Assert.All(tiles, tile => Assert.Equal(Shader.Masked, tile.Material.Shader));
            Assert.Same(tiles[0].Material, tiles[1].Material);
            Assert.Equal(Shader.Lit, Roof.Shader);
        }
        else
            Assert.All(tiles, tile => Assert.Equal((ShadowMode.ShadowsOnly, Roof), (tile.Shadows, tile.Material)));

        // Forty units to the left puts the player at X = -28, far outside the trigger, which spans
        // 9 to 15. The tiles must get back the very same material and their normal shadows.
        game.Place(ShedPosition + Vector3.Left * 40);
        game.Step(3);

        Assert.All(tiles, tile => Assert.Equal((ShadowMode.On, Roof), (tile.Shadows, tile.Material)));
    }

    /// <summary>
    /// The roof child takes its name from the component's topName, so the fade can find it by that
    /// name. The trigger box is one unit thick and spans heights 2 to 3, level with the tiles
    /// rather than the floor.
    /// </summary>
    private static void Shed(Entity root, OcclusionFadeTypes type)
    {
        var shed = root.Child("Shed", ShedPosition);
        var fade = shed.Add(new OcclusionFadeObject { fadeType = type });
        var trigger = shed.Child("Trigger");
        trigger.Add(
            new BoxCollider
            {
                Center = Vector3.Up * 2.5f,
                Size = new(6, 1, 6),
                IsTrigger = true,
            }
        );
        trigger.Add(new OcclusionFadeTrigger());
        var top = shed.Child(fade.topName, Vector3.Up * 2.5f);
        top.Child("Tiles", Vector3.Left).Add(new MeshRenderer { Mesh = Mesh.Cube, Material = Roof });
        top.Child("Tiles", Vector3.Right).Add(new MeshRenderer { Mesh = Mesh.Cube, Material = Roof });
    }
}
