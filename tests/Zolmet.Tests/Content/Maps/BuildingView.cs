namespace Zolmet.Tests.Content.Maps;

/// <summary>One building of the kit on open ground, and what the camera sees of it.</summary>
internal static class BuildingView
{
    public static readonly Vector3 Middle = new(0, 0, 9);

    /// <summary>A building with a way in at the middle of its south wall, in a window of 1280 by 720.</summary>
    public static HeadlessGame Standing(Architecture style, float width, float depth)
    {
        var game = HeadlessGame.OnTestGround(
            Site.Area(
                60,
                Surface.Meadow,
                site => site.At(Middle.X, Middle.Z).Building(style, width, depth, south: [Opening.Gap(0, 2)])
            )
        );
        game.Host.ScreenSize = new(1280, 720);
        return game;
    }

    /// <summary>Whether the line between two points of the world meets one of the model's triangles as drawn.</summary>
    public static bool Meets(MeshRenderer model, Vector3 from, Vector3 to)
    {
        Matrix4x4.Invert(model.Entity.LocalToWorld, out var toLocal);
        (from, to) = (Vector3.Transform(from, toLocal), Vector3.Transform(to, toLocal));
        var vertices = model.Mesh!.Vertices;
        var indices = model.Mesh.Indices;
        var way = to - from;
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            var a = vertices[indices[i]].Position;
            var (ab, ac) = (vertices[indices[i + 1]].Position - a, vertices[indices[i + 2]].Position - a);
            var p = Vector3.Cross(way, ac);
            var det = Vector3.Dot(ab, p);
            if (MathF.Abs(det) < 1e-10f)
                continue;
            var t = from - a;
            var (u, q) = (Vector3.Dot(t, p) / det, Vector3.Cross(t, ab));
            var v = Vector3.Dot(way, q) / det;
            var along = Vector3.Dot(ac, q) / det;
            if (u >= 0 && v >= 0 && u + v <= 1 && along > 0 && along < 1)
                return true;
        }
        return false;
    }
}
