namespace Zolmet.Engine.Rendering.Effects;

/// <summary>Covers a level rectangle about its entity with clumps of swaying grass, grown tile by tile as it is seen.</summary>
public sealed class GrassField : Renderer
{
    private const float TileSize = 6;
    private const int BladesPerTuft = 4;

    private static readonly Material Blades = new(Shader.Lit) { IsTwoSided = true };

    private readonly Dictionary<(int, int), Mesh> tiles = [];

    public GrassField() => Material = Blades;

    /// <summary>Whether any grass is drawn at all.</summary>
    public static bool IsShown { get; set; } = true;

    /// <summary>The rectangle's size along the world's x and z.</summary>
    public required Vector2 Size { get; init; }

    /// <summary>The ground's colour at a world (x, z), which the roots take so that they melt into it.</summary>
    public required Func<float, float, Color> ColorAt { get; init; }

    /// <summary>From 0 to 1, how well grass grows at a world (x, z): 0 on roads and floors.</summary>
    public Func<float, float, float> DensityAt { get; init; } = (_, _) => 1;

    /// <summary>Tufts to a square metre in the thick of a clump.</summary>
    public float Density { get; init; } = 11;
    public float Height { get; init; } = 0.34f;

    public override void Submit(DrawList list)
    {
        if (!IsShown || !RenderOptions.Current.IsOn(RenderFeature.Grass))
            return;
        var corner = Entity.Position - new Vector3(Size.X, 0, Size.Y) / 2;
        var instance = new DrawInstance(Matrix4x4.Identity, Tint);
        for (var row = 0; row * TileSize < Size.Y; row++)
        {
            for (var column = 0; column * TileSize < Size.X; column++)
            {
                var start = corner + new Vector3(column, 0, row) * TileSize;
                var bounds = new Bounds(start, start + new Vector3(TileSize, Height * 1.5f, TileSize));
                if (!list.View.Sees(bounds))
                    continue;
                if (!tiles.TryGetValue((column, row), out var tile))
                    tiles[(column, row)] = tile = Grow(start, row * 4096 + column);
                if (tile.TriangleCount > 0)
                    list.Add(tile, Material, instance, bounds);
            }
        }
    }

    private Mesh Grow(Vector3 start, int seed)
    {
        var vertices = new List<Vertex>();
        var end = Entity.Position + new Vector3(Size.X, 0, Size.Y) / 2;
        for (var tuft = 0; tuft < Density * TileSize * TileSize; tuft++)
        {
            var root = start + new Vector3(Noise.Hash(tuft, 0, seed), 0, Noise.Hash(tuft, 1, seed)) * TileSize;
            // Thick, tall clumps with thin ground between them read as a meadow; an even sprinkle reads as stubble.
            var clump = Math.Clamp(Noise.Smooth(root.X / 2.2f, root.Z / 2.2f) * 3.6f - 1.3f, 0.04f, 1);
            if (root.X < end.X && root.Z < end.Z && Noise.Hash(tuft, 2, seed) < clump * DensityAt(root.X, root.Z))
                AddTuft(vertices, root, Height * (0.6f + 0.6f * clump), seed * 31 + tuft);
        }
        return new Mesh("Grass", [.. vertices], [.. Enumerable.Range(0, vertices.Count)]);
    }

    private void AddTuft(List<Vertex> vertices, Vector3 root, float height, int seed)
    {
        var soil = ColorAt(root.X, root.Z);
        var tip = new Color(soil.R * 1.42f, soil.G * 1.36f, soil.B * 1.12f);
        for (var blade = 0; blade < BladesPerTuft; blade++)
        {
            var (sin, cos) = float.SinCosPi(2 * (blade + Noise.Hash(blade, 3, seed)) / BladesPerTuft);
            var (outward, side) = (new Vector3(sin, 0, cos), new Vector3(cos, 0, -sin) * 0.065f);
            var foot = root + outward * 0.04f;
            var top = foot + (outward * 0.45f + Vector3.UnitY) * height * (0.7f + 0.5f * Noise.Hash(blade, 4, seed));
            vertices.AddRange([new(foot - side, soil), new(foot + side, soil), new(top, tip) { Sway = byte.MaxValue }]);
        }
    }
}
