/*
 * Puts one prop on test ground, points the player's aim just behind it as seen from the camera,
 * and checks that its OcclusionFadeObject hides. The test first proves that the prop really covers
 * the aim, since hiding would otherwise show nothing.
 */
namespace Zolmet.Tests.Content.Maps;

/// <summary>A low prop between the camera and the aim gives way, so an enemy crouched behind it can be aimed at.</summary>
public sealed class PropFadeTests
{
    private static readonly Vector3 Middle = BuildingView.Middle;

    private static readonly Dictionary<string, Prop> Kinds = new()
    {
        ["thicket"] = Plants.Thicket,
        ["boulder"] = Rocks.Boulder,
        ["apple tree"] = Plants.AppleTree,
    };

    public static TheoryData<string> Props => [.. Kinds.Keys];

    [Theory]
    [MemberData(nameof(Props))]
    public void A_prop_gives_way_over_the_aim_just_behind_it(string name)
    {
        // The prop stands alone, so the single fade object found below must be its own.
        using var game = HeadlessGame.OnTestGround(
            Site.Area(40, Surface.Meadow, site => site.Put(Kinds[name], Middle.X, Middle.Z))
        );
        game.Host.ScreenSize = new(1280, 720);
        var fade = Assert.Single(Component.FindEvery<OcclusionFadeObject>());
        var parts = Component
            .FindEvery<MeshRenderer>()
            .Where(part => part.Mesh is not null && part.Entity.IsUnder(fade.Entity));
        var eye = Camera.Main!.Entity;
        // The character stands 6 back towards the camera and 3 aside, so that the aim, not the
        // character, is what lies behind the prop.
        game.Place(Middle + eye.Forward.Flat.Normalized * -6 + eye.Right * 3);
        game.Step(5);

        // Half a metre beyond the prop's middle, seen from the camera.
        var aim = Middle + eye.Forward.Flat.Normalized * 0.5f;
        // The aim is set anew before each frame, leaving the fade 30 frames to respond.
        for (var frame = 0; frame < 30; frame++)
        {
            game.Player.PointAt(aim);
            game.Step();
        }

        var chest = game.Character.GetCurrentAimPoint() with { Y = CoverFromView.ChestHeight };
        Assert.True(
            parts.Any(part => BuildingView.Meets(part, eye.Position, chest)),
            $"The {name} covers no one at the aim."
        );
        Assert.True(fade.IsHiding, $"The {name} stays whole over the aim.");
    }
}
