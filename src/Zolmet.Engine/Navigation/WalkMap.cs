using Zolmet.Engine.Physics.Geometry;

namespace Zolmet.Engine.Navigation;

/// <summary>
/// Square cells of level ground, each counting the obstacles that keep an agent from standing in its middle. A ring of
/// closed cells surrounds them, so every open cell has all its neighbours.
/// </summary>
internal sealed class WalkMap
{
    /// <summary>The cell of every place off the map: a corner of the closed ring.</summary>
    public const int Nowhere = 0;

    private readonly ushort[] blockers;
    private readonly Vector3 corner;
    private readonly float clearance;
    private readonly float agentHeight;

    public WalkMap(Vector3 center, Vector2 size, float cellSize, float agentRadius, float agentHeight)
    {
        CellSize = cellSize;
        Width = (int)MathF.Ceiling(size.X / cellSize) + 2;
        Depth = (int)MathF.Ceiling(size.Y / cellSize) + 2;
        corner = center - new Vector3(Width, 0, Depth) * (cellSize / 2);
        this.agentHeight = agentHeight;

        // With less, a thin wall could run between two open cells.
        clearance = MathF.Max(agentRadius, cellSize / 2);

        blockers = new ushort[Width * Depth];
        Array.Fill(blockers, (ushort)1);
        for (var z = 1; z < Depth - 1; z++)
            blockers.AsSpan(z * Width + 1, Width - 2).Clear();
    }

    public float CellSize { get; }
    public int Width { get; }
    public int Depth { get; }
    public int CellCount => blockers.Length;

    /// <summary>Changes whenever a cell opens or closes.</summary>
    public int Version { get; private set; }

    public ReadOnlySpan<ushort> Row(int z) => blockers.AsSpan(z * Width, Width);

    public bool IsOpen(int cell) => blockers[cell] == 0;

    public Vector3 OnGround(Vector3 position) => position with { Y = corner.Y };

    public Vector3 CenterOf(int cell) => corner + new Vector3(cell % Width + 0.5f, 0, cell / Width + 0.5f) * CellSize;

    public int CellAt(Vector3 position)
    {
        var at = (position - corner) / CellSize;
        return at.X >= 0 && at.X < Width && at.Z >= 0 && at.Z < Depth ? (int)at.Z * Width + (int)at.X : Nowhere;
    }

    /// <summary>The cells under a box, without the ring.</summary>
    public CellRange CellsUnder(Vector3 min, Vector3 max)
    {
        var (minX, minZ, maxX, maxZ) = CellRange.Covering(min - corner, max - corner, CellSize);
        return new(Math.Max(minX, 1), Math.Max(minZ, 1), Math.Min(maxX, Width - 2), Math.Min(maxZ, Depth - 2));
    }

    /// <summary>Closes the cells that a shape is in the way of, and tells whether there were any.</summary>
    public bool Block(in Shape shape) => Stamp(shape, 1);

    public void Unblock(in Shape shape) => Stamp(shape, -1);

    /// <summary>Whether every cell that the line between two places on the map crosses is open.</summary>
    public bool IsLineOpen(Vector3 from, Vector3 to)
    {
        var cell = CellAt(from);
        var last = CellAt(to);
        var columnsLeft = Math.Abs(last % Width - cell % Width);
        var rowsLeft = Math.Abs(last / Width - cell / Width);

        var start = (from - corner) / CellSize;
        var along = (to - from) / CellSize;
        var perColumn = 1 / MathF.Abs(along.X);
        var perRow = 1 / MathF.Abs(along.Z);
        var nextColumn = (along.X < 0 ? start.X % 1 : 1 - start.X % 1) * perColumn;
        var nextRow = (along.Z < 0 ? start.Z % 1 : 1 - start.Z % 1) * perRow;

        while (IsOpen(cell))
        {
            if (cell == last)
                return true;
            if (rowsLeft == 0 || (columnsLeft > 0 && nextColumn < nextRow))
            {
                cell += along.X < 0 ? -1 : 1;
                nextColumn += perColumn;
                columnsLeft--;
            }
            else
            {
                cell += along.Z < 0 ? -Width : Width;
                nextRow += perRow;
                rowsLeft--;
            }
        }
        return false;
    }

    private bool Stamp(in Shape shape, int change)
    {
        // An agent is in the way from just above what it can step onto up to the top of its head.
        var knee = CharacterMover.StepHeight + 0.01f;
        if (shape.Max.Y < corner.Y + knee || shape.Min.Y > corner.Y + agentHeight)
            return false;

        var bottom = Vector3.Up * knee;
        var top = Vector3.Up * MathF.Max(agentHeight - clearance, knee);
        var range = CellsUnder(shape.Min - new Vector3(clearance), shape.Max + new Vector3(clearance));
        var isInTheWay = false;
        for (var z = range.MinZ; z <= range.MaxZ; z++)
        {
            for (var cell = z * Width + range.MinX; cell <= z * Width + range.MaxX; cell++)
            {
                var feet = CenterOf(cell);
                if (!Overlaps.Penetrates(Shape.Capsule(feet + bottom, feet + top, clearance), shape, out _, out _))
                    continue;

                var wasOpen = IsOpen(cell);
                blockers[cell] = (ushort)(blockers[cell] + change);
                if (wasOpen != IsOpen(cell))
                    Version++;
                isInTheWay = true;
            }
        }
        return isInTheWay;
    }
}
