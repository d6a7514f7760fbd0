namespace Zolmet.Tests.Content.Maps;

/// <summary>The Burrow's furniture is low, but the player walks right up to it, and behind it only ears would show.</summary>
public sealed class HomeFadeTests
{
    /// <summary>From a piece's far side to where a character behind it stands, clear of its footprint.</summary>
    private const float BodyOff = 0.45f;

    /// <summary>Pieces of furniture and props, not the walls and roofs of the house.</summary>
    private const float PieceHeight = 2.5f;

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
    /// A piece that fades while the player only stands beside it dithers for nothing, as the map table did from every
    /// side but its front. Standing off each side of every piece at home that can fade, with the pointer held away from
    /// it, a piece may fade only where a line from the camera to some of the character's figure crosses it.
    /// </summary>
    [Fact]
    public void A_piece_at_home_fades_only_while_it_covers_the_character_s_figure()
    {
        using var game = HeadlessGame.InLevel(SceneIds.Base);
        List<string> wrong = [];
        var stood = 0;
        foreach (var piece in Component.FindEvery<OcclusionFadeObject>())
        {
            var trigger = piece.Entity.GetInChildren<OcclusionFadeTrigger>()?.Entity.Get<BoxCollider>();
            if (piece.fadeType != OcclusionFadeTypes.Fade || trigger is null || trigger.Shape.Max.Y > PieceHeight)
                continue;
            var bounds = new Bounds(trigger.Shape.Min, trigger.Shape.Max);
            foreach (var side in (ReadOnlySpan<Vector3>)[Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ])
            {
                var beside =
                    bounds.Center with { Y = 0 } + side * (MathF.Abs(Vector3.Dot(bounds.Size, side)) / 2 + BodyOff);
                if (!Pathfinder.IsWalkable(beside))
                    continue;
                game.Place(beside);
                game.Player.PointAt(beside + side * 3);
                game.Step(3);
                stood++;
                if (piece.IsHiding && !CoversFigure(game.Character, trigger))
                    wrong.Add($"{piece.Entity.Name} at {bounds.Center}, stood at {game.Character.Entity.Position}");
            }
        }
        Assert.True(stood > 40, $"Only {stood} places beside pieces were found.");
        Assert.True(wrong.Count == 0, "Faded though it hides none of the figure:\n" + string.Join("\n", wrong));
    }

    /// <summary>Whether a line from the camera to the character's feet, middle or crown, or their sides, crosses a volume.</summary>
    private static bool CoversFigure(CharacterMainControl character, Collider volume)
    {
        var eye = Camera.Main!.Entity;
        var hits = new RayHit[8];
        foreach (var height in (ReadOnlySpan<float>)[0.1f, 0.5f, 0.9f])
        foreach (var aside in (ReadOnlySpan<float>)[-0.25f, 0, 0.25f])
        {
            var point = character.Entity.Position + Vector3.Up * height + eye.Right * aside;
            var line = point - eye.Position;
            var count = PhysicsWorld.RaycastAll(
                eye.Position,
                line,
                hits,
                line.Length(),
                LayerMask.Of(GameLayers.VisualOcclusion)
            );
            for (var i = 0; i < count; i++)
                if (hits[i].Collider == volume)
                    return true;
        }
        return false;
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
