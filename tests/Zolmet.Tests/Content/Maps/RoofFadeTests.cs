namespace Zolmet.Tests.Content.Maps;

/// <summary>
/// Seen from the camera a roof hangs over the ground beyond a building's far walls, and a character walking there was
/// lost under it, though the room's volume that makes the roof give way stops short of the walls.
/// </summary>
public sealed class RoofFadeTests
{
    private static readonly Vector3 Middle = BuildingView.Middle;

    /// <summary>From a wall's middle line to where the character walks beside it.</summary>
    private const float Off = 0.65f;

    /// <summary>The chest and head of a standing figure, and its sides, as seen from the camera.</summary>
    private static readonly float[] Heights = [0.6f, 0.9f];

    private static readonly float[] Sides = [-0.2f, 0, 0.2f];

    /// <summary>A figure a little bigger all round, which a roof that gave way must cover at least a part of.</summary>
    private static readonly float[] WideHeights = [.. Enumerable.Range(0, 13).Select(step => step * 0.1f)];

    private static readonly float[] WideSides = [.. Enumerable.Range(-4, 9).Select(step => step * 0.1f)];

    public static TheoryData<string, float, float> Buildings =>
        new()
        {
            { nameof(Architecture.Brickwork), 10, 9 },
            { nameof(Architecture.Shop), 7, 11 },
            { nameof(Architecture.Barn), 10, 7 },
            { nameof(Architecture.Cottage), 6, 8 },
            { nameof(Architecture.Warehouse), 14, 10 },
        };

    /// <summary>
    /// Walked by the keys along the outside of the far walls (north and west, away from the camera) round their corner,
    /// then along the near ones: the roof gives way wherever it covers the character's figure on the screen, and only
    /// where it covers some of it, so that a player outside in front sees nothing of the inside.
    /// </summary>
    [Theory]
    [MemberData(nameof(Buildings))]
    public void A_roof_gives_way_wherever_it_covers_the_character_walking_round_outside(
        string style,
        float width,
        float depth
    )
    {
        var architecture = (Architecture)typeof(Architecture).GetField(style)!.GetValue(null)!;
        using var game = BuildingView.Standing(architecture, width, depth);
        var building = Assert.Single(
            Component.FindEvery<OcclusionFadeObject>(),
            fade => fade.fadeType == OcclusionFadeTypes.ShadowOnly
        );
        var roof = Assert.Single(Component.FindEvery<MeshRenderer>(), renderer => renderer.Mesh?.Name == "Roof");
        // The near walls go with the roof, so whatever of the two covers a figure there may open the building.
        var gone = building.Renderers.OfType<MeshRenderer>().Where(part => part.Mesh is not null).ToList();
        var (x, z) = (width / 2 + Off, depth / 2 + Off);
        List<string> lost = [];
        List<string> needless = [];
        var covered = 0;
        var (lastAt, lastAim) = (Vector3.Zero, Vector3.Zero);

        game.Place(Middle + new Vector3(x + 2, 0, z));
        game.Step(10);
        foreach (var corner in (Vector3[])[new(-x, 0, z), new(-x, 0, -z - 2)])
            game.Player.WalkTo(Middle + corner, within: 0.3f, until: Judge);
        Assert.True(covered > 0, $"The {style}'s roof never covered the character behind it.");

        game.Place(Middle + new Vector3(-x - 2, 0, -z));
        game.Step(10);
        foreach (var corner in (Vector3[])[new(x, 0, -z), new(x, 0, z + 2)])
            game.Player.WalkTo(Middle + corner, within: 0.3f, until: Judge);

        Assert.True(
            lost.Count == 0,
            $"The {style}'s roof stays whole over the character at:\n{string.Join('\n', lost)}"
        );
        Assert.True(
            needless.Count == 0,
            $"The {style}'s roof gives way while it covers none of the character at:\n{string.Join('\n', needless)}"
        );

        bool WideCovers(Vector3 feet) => gone.Any(part => Covers(part, feet, WideHeights, WideSides));

        bool Judge()
        {
            var at = game.Character.Entity.Position;
            if (Covers(roof, at, Heights, Sides))
            {
                covered++;
                if (!building.IsHiding)
                    lost.Add($"{at - Middle}");
            }
            // The walk points ahead, and the roof gives way about a figure standing at the aim as well. The roof
            // answers the probes where they stood a frame ago.
            var aim = game.Character.GetCurrentAimPoint();
            if (building.IsHiding && !new[] { at, aim, lastAt, lastAim }.Any(WideCovers))
                needless.Add($"{at - Middle}");
            (lastAt, lastAim) = (at, aim);
            return false;
        }
    }

    /// <summary>Whether a line from the camera to any of the given points of a figure standing there meets the model.</summary>
    private static bool Covers(MeshRenderer model, Vector3 feet, float[] heights, float[] sides)
    {
        var eye = Camera.Main!.Entity;
        return heights.Any(height =>
            sides.Any(side => BuildingView.Meets(model, eye.Position, feet + Vector3.Up * height + eye.Right * side))
        );
    }
}
