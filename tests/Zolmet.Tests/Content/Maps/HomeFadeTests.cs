namespace Zolmet.Tests.Content.Maps;

/// <summary>The Burrow's furniture is low, but the player walks right up to it, and behind it only ears would show.</summary>
public sealed class HomeFadeTests
{
    /// <summary>From a piece's far side to where a character behind it stands, clear of its footprint.</summary>
    private const float BodyOff = 0.45f;

    [Theory]
    [InlineData("MapTable")]
    [InlineData("KitLocker")]
    [InlineData("Plinth")]
    [InlineData("BuilderDesk")]
    [InlineData("FallenTank")]
    public void A_character_just_behind_a_piece_at_home_makes_it_give_way(string model)
    {
        using var game = HeadlessGame.InLevel(SceneIds.Base);
        var piece = Assert.Single(Component.FindEvery<MeshRenderer>(), renderer => renderer.Mesh?.Name == model);
        var bounds = piece.Mesh!.Bounds.Transformed(piece.Entity.LocalToWorld);
        var toCamera = -Camera.Main!.Entity.Forward;
        var away = -new Vector3(toCamera.X, 0, toCamera.Z).Normalized;
        var reach = MathF.Abs(away.X) * bounds.Size.X / 2 + MathF.Abs(away.Z) * bounds.Size.Z / 2;
        var behind = bounds.Center with { Y = game.Character.Entity.Position.Y } + away * (reach + BodyOff);
        Assert.True(Pathfinder.IsWalkable(behind), $"Nobody can stand behind the {model} at {behind}.");
        var inFront = behind - away * 12;
        game.Place(inFront);
        game.Step(3);
        var look = piece.Material;
        Assert.NotEqual(Shader.Masked, look.Shader);

        game.Place(behind);
        game.Step(3);
        Assert.Equal(Shader.Masked, piece.Material.Shader);

        game.Place(inFront);
        game.Step(3);
        Assert.Same(look, piece.Material);
    }

    /// <summary>
    /// A low wall that fades reads as open ground: a newcomer inside the house walked into the front wall and thought
    /// they were stuck outdoors. Seen from the game camera, even its bounding box, as high as its end piers, leaves
    /// whoever stands behind it in view from the waist up.
    /// </summary>
    [Fact]
    public void The_house_s_low_walls_stay_solid_for_a_character_just_behind_them_who_stays_in_view_from_the_waist_up()
    {
        using var game = HeadlessGame.InLevel(SceneIds.Base);
        var walls = Component.FindEvery<MeshRenderer>().Where(renderer => renderer.Mesh?.Name == "PumpHouseParapet");
        var middle = new Vector3(0, 0, 8);
        var stood = 0;
        foreach (var wall in walls)
        {
            var bounds = wall.Mesh!.Bounds.Transformed(wall.Entity.LocalToWorld);
            var alongX = bounds.Size.X > bounds.Size.Z;
            var inward = alongX
                ? new Vector3(0, 0, MathF.Sign(middle.Z - bounds.Center.Z))
                : new Vector3(MathF.Sign(middle.X - bounds.Center.X), 0, 0);
            var depth = alongX ? bounds.Size.Z : bounds.Size.X;
            var look = wall.Material;
            var stoodBefore = stood;
            foreach (var share in (float[])[0.2f, 0.5f, 0.8f])
            {
                var along = Vector3.Lerp(bounds.Min, bounds.Max, share) with { Y = game.Character.Entity.Position.Y };
                var behind =
                    (alongX ? along with { Z = bounds.Center.Z } : along with { X = bounds.Center.X })
                    + inward * (depth / 2 + BodyOff);
                if (!Pathfinder.IsWalkable(behind))
                    continue;
                game.Place(behind);
                game.Step(3);
                stood++;
                Assert.Same(look, wall.Material);

                // Along the camera's line of sight rather than from where it is, as it trails the character a while.
                var waist = game.Character.Entity.Position + Vector3.Up * 0.6f;
                var eye = waist - Camera.Main!.Entity.Forward * 20;
                for (var step = 0; step <= 100; step++)
                {
                    var point = Vector3.Lerp(eye, waist, step / 100f);
                    var inside = Vector3.Clamp(point, bounds.Min, bounds.Max) == point;
                    Assert.False(inside, $"The wall at {bounds.Center} hides the body of one at {behind}.");
                }
            }
            Assert.True(stood > stoodBefore, $"Nobody can stand just behind the wall at {bounds.Center}.");
        }
        Assert.True(stood >= 4, "The house's four low walls were not found.");
    }
}
