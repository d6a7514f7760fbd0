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
}
