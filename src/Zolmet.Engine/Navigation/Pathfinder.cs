namespace Zolmet.Engine.Navigation;

/// <summary>Finds ways across the <see cref="NavigationGrid"/>s of the loaded scenes.</summary>
public static class Pathfinder
{
    /// <summary>The cells searched in one frame, beyond which the remaining requests wait for the next.</summary>
    private const int WorkPerFrame = 8000;

    private static readonly List<NavigationGrid> grids = [];
    private static readonly Queue<PathRequester> requests = [];

    /// <summary>The cuts that are switched on.</summary>
    internal static List<NavigationCut> Cuts { get; } = [];

    /// <summary>Tells, without a search, whether a walker can get to within a distance of a place.</summary>
    public static bool CanReach(Vector3 from, Vector3 to, float within = 1) =>
        GridAt(from)?.CanReach(from, to, within) ?? false;

    /// <summary>Whether an agent fits at a place.</summary>
    public static bool IsWalkable(Vector3 position) => GridAt(position)?.IsWalkable(position) ?? false;

    /// <summary>Finds a path at once. Agents ask through a <see cref="PathRequester"/>, which spreads the work.</summary>
    public static WalkPath FindPath(Vector3 from, Vector3 to)
    {
        var path = new WalkPath();
        Search(from, to, path);
        return path;
    }

    internal static void Add(NavigationGrid grid) => grids.Add(grid);

    internal static void Remove(NavigationGrid grid) => grids.Remove(grid);

    internal static void NoteChange(NavigationCut cut)
    {
        foreach (var grid in grids)
            grid.NoteChange(cut);
    }

    internal static void Enqueue(PathRequester requester) => requests.Enqueue(requester);

    /// <summary>Runs ahead of the frame's updates, so it answers only what earlier frames asked.</summary>
    internal static void AnswerRequests()
    {
        var work = 0;
        for (var waiting = requests.Count; waiting > 0 && work < WorkPerFrame; waiting--)
        {
            try
            {
                work += requests.Dequeue().Serve();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    internal static int Search(Vector3 from, Vector3 to, WalkPath path)
    {
        path.Begin(from, hasError: true);
        return GridAt(from)?.Search(from, to, path) ?? 0;
    }

    private static NavigationGrid? GridAt(Vector3 position)
    {
        foreach (var grid in grids)
        {
            if (grid.Covers(position))
                return grid;
        }
        return null;
    }
}
