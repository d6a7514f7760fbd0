namespace Zolmet.Engine.Physics;

/// <summary>A rectangle of grid squares on the ground plane, both ends included.</summary>
internal readonly record struct CellRange(int MinX, int MinZ, int MaxX, int MaxZ)
{
    // Keeps the arithmetic on ranges from overflowing, whatever the coordinates.
    private const float Limit = 1 << 24;

    public int LongestSide => Math.Max(MaxX - MinX, MaxZ - MinZ) + 1;

    public static CellRange Covering(Vector3 min, Vector3 max, float cellSize) =>
        new(Cell(min.X / cellSize), Cell(min.Z / cellSize), Cell(max.X / cellSize), Cell(max.Z / cellSize));

    private static int Cell(float coordinate) => (int)MathF.Floor(Math.Clamp(coordinate, -Limit, Limit));
}
