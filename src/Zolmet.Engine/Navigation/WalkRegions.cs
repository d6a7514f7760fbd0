namespace Zolmet.Engine.Navigation;

/// <summary>
/// Knows which open cells of a map are connected, so that no search ever sets out for a goal it cannot reach. It joins
/// whole runs of cells rather than single ones, which makes it cheap enough to redo while a door swings.
/// </summary>
internal sealed class WalkRegions(WalkMap map)
{
    /// <summary>Stands for whichever region is nearest.</summary>
    public const int Any = -1;

    private readonly int[] runOfCell = new int[map.CellCount];
    private readonly List<Run> runs = [];
    private readonly List<int> parents = [];
    private int version = -1;

    /// <summary>The region of an open cell.</summary>
    public int Of(int cell) => Root(runOfCell[cell]);

    /// <summary>The nearest open cell of a region within a distance, or <see cref="WalkMap.Nowhere"/>.</summary>
    public int NearestCell(Vector3 position, float within, int region)
    {
        var nearest = map.CellAt(position);
        if (Belongs(nearest, region))
            return nearest;

        // Most places that miss are right beside a wall, so a close look usually spares the wide one.
        position = map.OnGround(position);
        nearest = Scan(position, MathF.Min(within, map.CellSize * 2), region);
        return nearest == WalkMap.Nowhere ? Scan(position, within, region) : nearest;
    }

    public void Refresh()
    {
        if (version == map.Version)
            return;

        version = map.Version;
        runs.Clear();
        parents.Clear();
        var previousRow = 0;
        for (var z = 0; z < map.Depth; z++)
        {
            var row = runs.Count;
            FindRuns(z);
            JoinRows(previousRow, row);
            previousRow = row;
        }
    }

    private bool Belongs(int cell, int region) => map.IsOpen(cell) && (region == Any || Of(cell) == region);

    private int Scan(Vector3 position, float within, int region)
    {
        var range = map.CellsUnder(position - new Vector3(within), position + new Vector3(within));
        var nearest = WalkMap.Nowhere;
        var nearestSquared = within * within;
        for (var z = range.MinZ; z <= range.MaxZ; z++)
        {
            for (var cell = z * map.Width + range.MinX; cell <= z * map.Width + range.MaxX; cell++)
            {
                if (!Belongs(cell, region))
                    continue;
                var squared = Vector3.DistanceSquared(map.CenterOf(cell), position);
                if (squared <= nearestSquared)
                    (nearest, nearestSquared) = (cell, squared);
            }
        }
        return nearest;
    }

    private void FindRuns(int z)
    {
        var row = map.Row(z);
        var end = 0;
        while (row[end..].IndexOf((ushort)0) is >= 0 and var gap)
        {
            var start = end + gap;
            end = start + row[start..].IndexOfAnyExcept((ushort)0);
            runOfCell.AsSpan(z * map.Width + start, end - start).Fill(runs.Count);
            parents.Add(runs.Count);
            runs.Add(new Run(start, end));
        }
    }

    private void JoinRows(int previousRow, int row)
    {
        for (int below = previousRow, above = row; below < row && above < runs.Count; )
        {
            if (runs[below].Start < runs[above].End && runs[above].Start < runs[below].End)
                parents[Root(above)] = Root(below);
            if (runs[below].End < runs[above].End)
                below++;
            else
                above++;
        }
    }

    private int Root(int run)
    {
        while (parents[run] != run)
            run = parents[run] = parents[parents[run]];
        return run;
    }

    /// <summary>Open cells side by side in one row, up to but without the end.</summary>
    private readonly record struct Run(int Start, int End);
}
