namespace Zolmet.Engine.Navigation;

/// <summary>A* over a map's cells, pulled taut afterwards. Its buffers are kept from search to search.</summary>
internal sealed class PathSearch(WalkMap map)
{
    private const float Diagonal = 1.4142135f;

    /// <summary>Overrating the way still to go searches far fewer cells for a path that is hardly longer.</summary>
    private const float Haste = 1.4f;

    /// <summary>The most cells that one straight leg spans, which keeps the straightening linear.</summary>
    private const int LongestLeg = 48;

    private readonly Node[] nodes = new Node[map.CellCount];
    private readonly PriorityQueue<int, float> frontier = new();
    private readonly List<Vector3> trail = [];
    private int search;
    private int goal;

    /// <summary>Continues a path between two places of one region, and returns the number of cells searched.</summary>
    public int Extend(WalkPath path, Vector3 from, Vector3 to)
    {
        if (map.IsLineOpen(from, to))
        {
            path.LineTo(to);
            return 1;
        }

        var start = map.CellAt(from);
        goal = map.CellAt(to);
        var work = Explore(start);
        TraceBack(start, to);
        Straighten(path, from);
        return work;
    }

    private int Explore(int start)
    {
        search++;
        frontier.Clear();
        Offer(start, start, 0);
        var work = 0;
        while (frontier.TryDequeue(out var cell, out _) && cell != goal)
        {
            if (nodes[cell].IsSettled)
                continue;
            nodes[cell].IsSettled = true;
            OfferNeighbours(cell);
            work++;
        }
        return work;
    }

    private void OfferNeighbours(int cell)
    {
        var cost = nodes[cell].Cost;
        for (var side = -1; side <= 1; side += 2)
        {
            var beyond = cell + side * map.Width;
            Offer(cell + side, cell, cost + 1);
            if (!map.IsOpen(beyond))
                continue;

            // A diagonal step needs both cells beside it, or it would clip a corner.
            Offer(beyond, cell, cost + 1);
            if (map.IsOpen(cell - 1))
                Offer(beyond - 1, cell, cost + Diagonal);
            if (map.IsOpen(cell + 1))
                Offer(beyond + 1, cell, cost + Diagonal);
        }
    }

    private void Offer(int cell, int from, float cost)
    {
        ref var node = ref nodes[cell];
        if (!map.IsOpen(cell) || (node.Search == search && (node.IsSettled || node.Cost <= cost)))
            return;
        node = new Node
        {
            Search = search,
            Previous = from,
            Cost = cost,
        };
        frontier.Enqueue(cell, cost + Haste * DistanceToGoal(cell));
    }

    private float DistanceToGoal(int cell)
    {
        var columns = Math.Abs(cell % map.Width - goal % map.Width);
        var rows = Math.Abs(cell / map.Width - goal / map.Width);
        return Math.Max(columns, rows) + (Diagonal - 1) * Math.Min(columns, rows);
    }

    private void TraceBack(int start, Vector3 end)
    {
        trail.Clear();
        trail.Add(end);
        for (var cell = goal; cell != start; cell = nodes[cell].Previous)
            trail.Add(map.CenterOf(cell));
        trail.Add(map.CenterOf(start));
        trail.Reverse();
    }

    private void Straighten(WalkPath path, Vector3 from)
    {
        for (var next = 0; next < trail.Count; next++)
        {
            var farthest = Math.Min(next + LongestLeg, trail.Count - 1);
            while (farthest > next && !map.IsLineOpen(from, trail[farthest]))
                farthest--;
            next = farthest;
            from = trail[next];
            path.LineTo(from);
        }
    }

    private struct Node
    {
        /// <summary>The search that last wrote this node; to any other it is blank.</summary>
        public int Search;
        public int Previous;
        public float Cost;
        public bool IsSettled;
    }
}
