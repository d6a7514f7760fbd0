/*
 * Lays out one perk tree as pooled tiles, joins them with curves, and holds the selection that the
 * tiles and the details panel share. Show reaches the live instance and does nothing without one;
 * Show_Local clears the selection, moves the subscription to the new tree and starts ShowTask.
 * That routine opens the view, waits for the layout to settle and then populates it: tiles first,
 * then their positions, then the curves, which are measured from the placed tiles. Later status
 * changes of the tree redraw the curves alone, while each tile follows its own perk.
 */
namespace Zolmet.Game.Base.Perks.Screens;

/// <summary>Shows one perk tree as tiles joined by curves, with the details of the selected perk.</summary>
public sealed class PerkTreeView : View, ISingleSelectionMenu<PerkEntry>
{
    /// <summary>The frames that the content's rectangle gets to settle before tiles are placed in it.</summary>
    private const int SettlingFrames = 3;

    private static PerkTreeView? instance;

    public required Label title;
    public required FadeGroup fadeGroup;
    public required UiRect contentParent;
    public required PerkDetails details;
    public required PerkEntry perkEntryPrefab;
    public required BezierLines activeConnectionsRenderer;
    public required BezierLines inactiveConnectionsRenderer;
    public float splineTangent = 100;

    /// <summary>Screen units for each unit of the layout. Across, the tree is stretched to the content's width.</summary>
    public float layoutFactor = 10;
    public Vector2 padding = Vector2.One;

    private PerkTree? target;
    private PerkEntry? selectedPerkEntry;

    public event Action<PerkEntry?>? onSelectionChanged;

    public static PerkTreeView? Instance => instance.OrNone();

    public override bool ShowOpenCloseButtons => false;

    private PrefabPool<PerkEntry> Pool => field ??= new(perkEntryPrefab, contentParent.Entity);

    public static void Show(PerkTree? target) => Instance?.Show_Local(target);

    public void Hide() => Close();

    public PerkEntry? GetPerkEntry(Perk perk) => Pool.Find(entry => entry.Target == perk);

    public PerkEntry? GetSelection() => selectedPerkEntry;

    public bool SetSelection(PerkEntry? selection)
    {
        // Stored before the event is raised, because the tiles answer it by asking GetSelection,
        // and would otherwise light up the previous choice.
        selectedPerkEntry = selection;
        onSelectionChanged?.Invoke(selection);
        details.Setup(selection?.Target, editable: true);
        return true;
    }

    /// <summary>Redraws the connections: bright from unlocked perks, dim from the others.</summary>
    public void Refresh(PerkTree tree)
    {
        activeConnectionsRenderer.Clear();
        inactiveConnectionsRenderer.Clear();
        foreach (var perk in tree.Perks)
        {
            if (tree.NodeOf(perk) is not { } node || GetPerkEntry(perk) is not { } from)
                continue;
            var lines = perk.Unlocked ? activeConnectionsRenderer : inactiveConnectionsRenderer;
            foreach (var next in PerkRelationGraph.GetOutgoingNodes(node))
            {
                if (next.relatedNode is not { } child)
                    Log.Info($"Target Perk is Null (Connection from {node} to {next})");
                else if (GetPerkEntry(child) is not { } to)
                    Log.Info($"Target Perk Entry is Null (Connection from {node} to {next})");
                else
                    Connect(lines, from, to, tree.Horizontal);
            }
        }
    }

    protected override void WhenCreated()
    {
        base.WhenCreated();
        if (Instance is null)
            instance = this;
        else
            Log.Warning("检测到多个PerkTreeView");
    }

    protected override void WhenDestroyed()
    {
        base.WhenDestroyed();
        target?.onPerkTreeStatusChanged -= Refresh;
    }

    protected override void OnOpen()
    {
        base.OnOpen();
        fadeGroup.Show();
    }

    protected override void OnClose()
    {
        base.OnClose();
        fadeGroup.Hide();
    }

    private void Show_Local(PerkTree? tree)
    {
        // Showing the same tree twice would otherwise leave two subscriptions and redraw the
        // curves twice for each change.
        target?.onPerkTreeStatusChanged -= Refresh;
        SetSelection(null);
        target = tree;
        if (tree is null)
        {
            Close();
            return;
        }
        title.Text = tree.DisplayName;
        ShowTask(tree).Forget();
        tree.onPerkTreeStatusChanged += Refresh;
    }

    private async Routine ShowTask(PerkTree tree)
    {
        // The last tree's tiles must not show under the new title meanwhile.
        Pool.ReleaseAll();
        // Wipes the curves of the last tree; those of the new one are drawn by Populate, once its
        // tiles are in place.
        Refresh(tree);
        Open(null);
        for (var i = 0; i < SettlingFrames; i++)
            await Wait.EndOfFrame();
        // Much can happen during the wait. If tree A is shown and then B within these frames, the
        // routine of A finds B as the target and stops, so its tiles never mix with those of B.
        if (this.IsAlive() && tree.IsAlive() && tree == target)
            Populate(tree);
    }

    private void Populate(PerkTree tree)
    {
        contentParent.RebuildLayoutNow();
        // ShowTask has released the tiles already, but showing the same tree twice within the wait
        // brings two routines here, and the second must not add a second set.
        Pool.ReleaseAll();
        foreach (var perk in tree.Perks.Where(each => tree.NodeOf(each) is not null))
            Pool.Get().Setup(this, perk);
        // Aggregate without a seed throws on an empty sequence, so a tree without placed perks
        // must not reach FitTiles.
        if (Pool.ActiveEntries.Count > 0)
            FitTiles();
        Refresh(tree);
    }

    private void FitTiles()
    {
        // The minus turns the layout's Y upside down. With factor 10 and padding 1, layout heights
        // 0 and 4 become 0 and -40, the content gets a height of 42, and the tiles stand at 41 and
        // 1. Across, the factor cancels out in the ratio below.
        var scale = new Vector2(layoutFactor, -layoutFactor);
        var places = Pool.ActiveEntries.Select(tile => tile.LayoutPosition * scale).ToList();
        var min = places.Aggregate(Vector2.Min);
        var spread = places.Aggregate(Vector2.Max) - min;
        var room = contentParent.Width - 2 * padding.X;
        contentParent.Height = spread.Y + 2 * padding.Y;

        foreach (var (tile, place) in Pool.ActiveEntries.Zip(places))
        {
            // A single column has no spread to divide by and goes to the middle. Otherwise, with a
            // width of 402 and padding 1, columns at 1, 3 and 5 give 0, 0.5 and 1, and stand at 1,
            // 201 and 401.
            var across = spread.X == 0 ? 0.5f : (place.X - min.X) / spread.X;
            var rect = tile.Entity.Rect;
            rect.AnchorMin = rect.AnchorMax = Vector2.Zero;
            rect.AnchoredPosition = new Vector2(across * room, place.Y - min.Y) + padding;
        }
        contentParent.AnchoredPosition = Vector2.Zero;
    }

    private void Connect(BezierLines lines, PerkEntry source, PerkEntry destination, bool horizontal)
    {
        var from = lines.Entity.Rect.ScreenToLocal(source.Entity.Rect.ScreenPosition);
        var to = lines.Entity.Rect.ScreenToLocal(destination.Entity.Rect.ScreenPosition);
        var tangent = splineTangent * (horizontal ? -Vector2.UnitX : Vector2.UnitY);
        // Makes the curve leave and arrive along the tree's direction. Horizontally, from (0, 0)
        // to (300, 100) with a tangent of 100, the knots are (0, 0), (100, 0), (200, 100) and
        // (300, 100).
        var corner = horizontal ? new Vector2(from.X, to.Y) : new Vector2(to.X, from.Y);
        lines.AddCurve(Knot(from), Knot(from - tangent), Knot(corner - 2 * tangent), Knot(to));

        BezierKnot Knot(Vector2 position) => new(position, tangent, -tangent);
    }
}
