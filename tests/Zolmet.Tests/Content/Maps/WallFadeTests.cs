namespace Zolmet.Tests.Content.Maps;

/// <summary>
/// A building's near walls vanish with its roof, and its far walls fade by themselves; yet in a corner inside, or just
/// past one outside, the upper course of a near wall stood between the camera and the character and stayed whole.
/// </summary>
public sealed class WallFadeTests
{
    private static readonly Vector3 Middle = BuildingView.Middle;

    private const float Width = 10;
    private const float Depth = 7;

    /// <summary>Where a walk by the keys ends, in shares of the building's half width and depth, and where it starts.</summary>
    public static TheoryData<string, string, float, float, float, float> Corners()
    {
        var data = new TheoryData<string, string, float, float, float, float>();
        foreach (
            var style in (string[])
                [nameof(Architecture.Brickwork), nameof(Architecture.Barn), nameof(Architecture.Vault)]
        )
        {
            // Inside, walked to from the middle of the floor: where the far west wall meets the near south one, the
            // near corner, and where the near east wall meets the far north one.
            data.Add(style, "inside by the west and south walls", -4.4f, -2.9f, 0, 0);
            data.Add(style, "inside the near corner", 4.4f, -2.9f, 0, 0);
            data.Add(style, "inside by the east and north walls", 4.4f, 2.9f, 0, 0);
            // Outside, walked to along the far walls: past the end of the east wall, and past the end of the south one.
            data.Add(style, "outside, north of the east wall's end", 4.9f, 4.05f, 1, 4.2f);
            data.Add(style, "outside, west of the south wall's end", -5.6f, -2.6f, -5.7f, 1);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Corners))]
    public void A_near_wall_gives_way_for_a_character_walked_into_a_corner_behind_it(
        string style,
        string corner,
        float x,
        float z,
        float fromX,
        float fromZ
    )
    {
        var architecture = (Architecture)typeof(Architecture).GetField(style)!.GetValue(null)!;
        using var game = BuildingView.Standing(architecture, Width, Depth);
        var parts = Component
            .FindEvery<MeshRenderer>()
            .Where(renderer => renderer.Mesh?.Name is "Upper wall" or "Wall" or "Roof")
            .ToList();

        game.Place(Middle + new Vector3(fromX, 0, fromZ));
        var end = Middle + new Vector3(x, 0, z);
        var (at, hiding) = WalkAndLook(game, end, _ => parts);

        Assert.True((at - end).Flat.Length() < 0.3f, $"The walk to {corner} of the {style} ended at {at - Middle}.");
        Assert.True(
            !hiding.Any(),
            $"Standing {corner} of the {style}, at {at - Middle}, the character is hidden by: {string.Join(", ", hiding)}"
        );
    }

    /// <summary>
    /// The house at home has low walls towards the camera, which never give way, and piers at their ends, which rise to
    /// the chest of whoever stands just inside by them. Walked up to by the keys from the middle of the floor.
    /// </summary>
    [Theory]
    [InlineData("inside by the west pier of the front way in", -2, 3.6f)]
    [InlineData("inside by the east pier of the front way in", 1.5f, 3.6f)]
    [InlineData("inside by the south pier of the side way in", 9.5f, 6.5f)]
    public void A_pier_at_home_gives_way_for_a_character_walked_up_to_it_from_inside(string place, float x, float z)
    {
        using var game = HeadlessGame.InLevel(SceneIds.Base);
        game.Host.ScreenSize = new(1280, 720);
        game.Place(new Vector3(x < 5 ? x : 7.5f, 0, 6.5f));
        var end = new Vector3(x, 0, z);
        var (at, hiding) = WalkAndLook(
            game,
            end,
            at =>
                Component
                    .FindEvery<MeshRenderer>()
                    .Where(part => part.Mesh?.Name is { } name && (name.StartsWith("PumpHouse") || name == "Lantern"))
                    .Where(part => (part.Entity.Position - at).Flat.Length() < 6)
        );

        Assert.True((at - end).Flat.Length() < 0.3f, $"The walk {place} ended at {at}.");
        Assert.True(
            !hiding.Any(),
            $"Standing {place}, at {at}, the character is hidden by: {string.Join(", ", hiding)}"
        );
    }

    /// <summary>
    /// The near walls go with the roof, so whoever stands outside in front of them must not open the building, nor does
    /// pointing from out there at the ground before their faces. Stop by stop along the front and round the near corner,
    /// with the pointer held still a little ahead, as a player looking along the wall holds it.
    /// </summary>
    [Fact]
    public void A_building_stays_whole_for_a_character_in_front_aiming_at_the_foot_of_its_near_walls()
    {
        using var game = BuildingView.Standing(Architecture.Brickwork, Width, Depth);
        var building = Assert.Single(
            Component.FindEvery<OcclusionFadeObject>(),
            fade => fade.fadeType == OcclusionFadeTypes.ShadowOnly
        );
        var (x, z) = (Width / 2, Depth / 2);
        // Just in front of each face, which stands a little over 0.2 m out from the wall's middle line.
        var (south, east) = (-z - 0.3f, x + 0.3f);
        Vector3[] stops =
        [
            .. Enumerable.Range(0, 25).Select(step => new Vector3(-x - 1 + step * 0.5f, 0, -z - 1.2f)),
            .. Enumerable.Range(0, 14).Select(step => new Vector3(x + 1.2f, 0, -z - 1.2f + step * 0.5f)),
        ];
        List<string> opened = [];
        foreach (var stop in stops)
        {
            game.Place(Middle + stop);
            var aim =
                Middle
                + (
                    stop.X < x
                        ? new Vector3(Math.Min(stop.X + 1.5f, x), 0.5f, south)
                        : new Vector3(east, 0.5f, Math.Min(stop.Z + 1.5f, z))
                );
            // The camera leans after the pointer, so the pointer follows the spot until both have settled.
            for (var frame = 0; frame < 30; frame++)
            {
                game.Player.PointAt(aim);
                game.Step();
            }
            if (building.IsHiding)
                opened.Add(
                    $"{stop} aim {game.Character.GetCurrentAimPoint() - Middle} at {game.Character.Entity.Position - Middle}"
                );
        }
        Assert.True(opened.Count == 0, $"The building opened for one in front at:\n{string.Join('\n', opened)}");
    }

    /// <summary>
    /// The room's own volume stops short of the walls, yet an aim in the room just behind a near wall, where the wall
    /// covers whoever stands at it, opens the building: the camera's line from it passes the roof's and the wall's.
    /// </summary>
    [Theory]
    [InlineData("behind the south wall", 3, -2.9f)]
    [InlineData("behind the east wall", 4.4f, 1)]
    public void A_building_gives_way_for_an_aim_just_behind_a_near_wall(string place, float x, float z)
    {
        using var game = BuildingView.Standing(Architecture.Brickwork, Width, Depth);
        var building = Assert.Single(
            Component.FindEvery<OcclusionFadeObject>(),
            fade => fade.fadeType == OcclusionFadeTypes.ShadowOnly
        );
        game.Place(Middle + new Vector3(Width / 2 + 1.2f, 0, -Depth / 2 - 1.2f));
        for (var frame = 0; frame < 30; frame++)
        {
            game.Player.PointAt(Middle + new Vector3(x, 0.5f, z));
            game.Step();
        }

        Assert.True(building.IsHiding, $"The building stays whole over an aim {place}.");
    }

    /// <summary>Walks by the keys to a spot, and names the parts drawn over the character's chest there.</summary>
    private static (Vector3 At, string[] Hiding) WalkAndLook(
        HeadlessGame game,
        Vector3 end,
        Func<Vector3, IEnumerable<MeshRenderer>> partsNear
    )
    {
        game.Step(10);
        game.Player.WalkTo(end, within: 0.15f);
        game.Step(5);
        var at = game.Character.Entity.Position;
        var eye = Camera.Main!.Entity.Position;
        var chest = at + Vector3.Up * CoverFromView.ChestHeight;
        return (
            at,
            [
                .. partsNear(at)
                    .Where(part => IsDrawn(part) && BuildingView.Meets(part, eye, chest))
                    .Select(part => part.Mesh!.Name),
            ]
        );
    }

    private static bool IsDrawn(MeshRenderer part) =>
        part.IsActiveAndEnabled && part.Shadows != ShadowMode.ShadowsOnly && part.Material.Shader != Shader.Masked;
}
