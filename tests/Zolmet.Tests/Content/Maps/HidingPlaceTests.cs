/*
 * Loads a level, visits its areas in turn and tests each static mesh that has no
 * OcclusionFadeObject above it. HidingPlace walks a grid of spots under and behind the mesh, keeps
 * to those the player can reach, and asks Covers whether rays from the body towards the camera are
 * all blocked. Hits does the ray test against the mesh's own triangles, so colliders play no part
 * in it. Faults are gathered over all areas and reported together.
 */
namespace Zolmet.Tests.Content.Maps;

/// <summary>Looks in every area for scenery that the player could walk behind or under and vanish, for want of a fade.</summary>
public sealed class HidingPlaceTests
{
    /// <summary>
    /// Spacing of the grid of spots; a hiding place narrower than this can fall between two of
    /// them.
    /// </summary>
    private const float Step = 0.35f;

    /// <summary>The heart of a character's body, head and chest: when all of it is covered, the player is lost.</summary>
    private static readonly float[] Heights = [0.5f, 0.85f];

    /// <summary>
    /// Offsets to the left and right of the body's middle, as seen from the camera.
    /// </summary>
    private static readonly float[] Sides = [-0.25f, 0, 0.25f];

    public static TheoryData<string> LevelIds => [.. GameScenes.Levels.Select(level => level.Id)];

    [Theory]
    [MemberData(nameof(LevelIds))]
    public void Whatever_can_hide_the_player_gives_way(string levelId)
    {
        using var game = HeadlessGame.InLevel(levelId);
        List<string> faults = [];
        foreach (var area in GameScenes.Levels.Single(level => level.Id == levelId).Areas)
        {
            var wayIn = area.Locations[0].path;
            game.Await(Assert.IsType<MultiSceneCore>(MultiSceneCore.Instance).LoadAndTeleport(area.Location(wayIn)));
            game.StepSeconds(3);
            var root = Assert
                .IsType<SceneLocationsProvider>(SceneLocationsProvider.GetProviderOfScene(area.Scene))
                .Entity.Root;
            // Taken after the teleport and the wait, as it serves both as the origin for
            // reachability and as the ground height of every spot tried in this area.
            var start = game.Character.Entity.Position;
            var toCamera = -Camera.Main!.Entity.Forward;
            faults.AddRange(
                root.GetAllInChildren<MeshRenderer>()
                    .Where(renderer => renderer is { IsStatic: true, Mesh: not null })
                    .Where(renderer => renderer.Entity.GetInParents<OcclusionFadeObject>() is null)
                    .Select(renderer => (renderer, spot: HidingPlace(renderer, start, toCamera)))
                    .Where(found => found.spot is not null)
                    .Select(found => $"{area.Id}: {found.renderer.Mesh!.Name} hides {found.spot}")
            );
        }
        Assert.True(
            faults.Count == 0,
            $"Scenery that hides the player and does not fade:\n{string.Join('\n', faults)}"
        );
    }

    /// <summary>A spot that the player can get to, under the model or behind it, where it covers the heart of the character.</summary>
    private static Vector3? HidingPlace(MeshRenderer renderer, Vector3 start, Vector3 toCamera)
    {
        var mesh = renderer.Mesh!;
        var pose = renderer.Entity.LocalToWorld;
        var bounds = mesh.Bounds.Transformed(pose);
        // The rays climb from the body towards the camera, so a model whose top is below the upper
        // height cannot block those that start there.
        if (bounds.Max.Y - start.Y < Heights[^1])
            return null;
        Matrix4x4.Invert(pose, out var toLocal);

        // Behind, away from the camera, as far as the model's top can shade a character's head.
        var ground = new Vector3(toCamera.X, 0, toCamera.Z);
        // Follows the view line down from the model's top to the ground. With a top 3 above the
        // ground and toCamera (0, 0.8, -0.6), reach is 3 / 0.8 * 0.6 = 2.25. The camera must look
        // downwards, or the division has no useful result.
        var reach = (bounds.Max.Y - start.Y) / toCamera.Y * ground.Length();
        var behind = -ground.Normalized * reach;
        // The box round the model and its copy shifted by the reach, so spots beneath it are tried
        // as well as those behind.
        var area = bounds.Including(bounds.Min + behind).Including(bounds.Max + behind);
        for (var x = area.Min.X; x <= area.Max.X; x += Step)
        for (var z = area.Min.Z; z <= area.Max.Z; z += Step)
        {
            var spot = new Vector3(x, start.Y, z);
            if (
                Pathfinder.IsWalkable(spot)
                && Pathfinder.CanReach(start, spot, within: 0.3f)
                && Covers(mesh, toLocal, spot, toCamera)
            )
                return spot;
        }
        return null;
    }

    /// <summary>
    /// Casts six rays, three at each height. A single free one means that part of the body shows,
    /// so the spot does not count.
    /// </summary>
    private static bool Covers(Mesh mesh, in Matrix4x4 toLocal, Vector3 spot, Vector3 toCamera)
    {
        var across = Vector3.Cross(Vector3.Up, toCamera).Normalized;
        // Transformed without translation and left unnormalised; Hits uses only the sign of the
        // distance, so its length does not matter.
        var direction = Vector3.TransformNormal(toCamera, toLocal);
        foreach (var height in Heights)
        foreach (var side in Sides)
        {
            if (!Hits(mesh, Vector3.Transform(spot + Vector3.Up * height + across * side, toLocal), direction))
                return false;
        }
        return true;
    }

    /// <summary>
    /// Origin and direction must be in the mesh's own space. Triangles count from both faces and at
    /// any distance ahead.
    /// </summary>
    private static bool Hits(Mesh mesh, Vector3 origin, Vector3 direction)
    {
        var vertices = mesh.Vertices;
        var indices = mesh.Indices;
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (
                vertices[indices[i]].Position,
                vertices[indices[i + 1]].Position,
                vertices[indices[i + 2]].Position
            );
            var (ab, ac) = (b - a, c - a);
            var p = Vector3.Cross(direction, ac);
            var det = Vector3.Dot(ab, p);
            // The ray runs parallel to the triangle, or the triangle has no area, and dividing by
            // det would give nonsense.
            if (MathF.Abs(det) < 1e-8f)
                continue;
            var t = origin - a;
            var u = Vector3.Dot(t, p) / det;
            var q = Vector3.Cross(t, ab);
            var v = Vector3.Dot(direction, q) / det;
            // u and v place the hit along the two edges: 0.7 and 0.4 are each in range, but their
            // sum of 1.1 lies outside the triangle. The last term is the distance, which must be
            // positive to ignore what lies behind the origin.
            if (u >= 0 && v >= 0 && u + v <= 1 && Vector3.Dot(ac, q) / det > 0)
                return true;
        }
        return false;
    }
}
