using System.Diagnostics;

namespace Zolmet.Engine.Rendering.Lists;

/// <summary>Sorts static meshes into squares of ground, each culled and drawn as a whole.</summary>
internal sealed class SceneryGrid
{
    private const float CellSize = 7;

    private readonly HashSet<MeshRenderer> arrivals = [];
    private readonly Dictionary<MeshRenderer, List<SceneryCell>> placed = [];
    private readonly Dictionary<SceneryCell.Key, SceneryCell> cells = [];
    private readonly Dictionary<(int, int), SceneryBlock> blocks = [];
    private readonly List<SceneryCell> shown = [];
    private readonly List<MeshRenderer> changed = [];

    /// <summary>The cells whose members changed since they were last merged, or that were never merged.</summary>
    private readonly List<SceneryCell> unmerged = [];

    public int AwaitingMerge => unmerged.Count(cell => !cell.IsMerged && !cell.IsEmpty);

    public void Add(MeshRenderer renderer) => arrivals.Add(renderer);

    public void NoteMoved(MeshRenderer renderer)
    {
        if (placed.ContainsKey(renderer))
            changed.Add(renderer);
    }

    public void Remove(MeshRenderer renderer)
    {
        if (arrivals.Remove(renderer) || !placed.Remove(renderer, out var homes))
            return;
        foreach (var cell in homes)
        {
            cell.Remove(renderer);
            if (cell.IsEmpty && cells.Remove(cell.Address))
                blocks[SceneryBlock.Of(cell.Address)].Cells.Remove(cell);
            else
                AwaitMerge(cell);
        }
    }

    /// <summary>
    /// Places the meshes that arrived and merges cells before they come into view, nearest to <paramref name="near"/>
    /// first and no further than <paramref name="reach"/>, until <paramref name="budget"/> is spent: merging many at
    /// their first sight, on arrival in a scene or at a turn of the road, held up that frame for as long as a player
    /// notices. Cells far off wait, as most of a map may never be seen. Answers whether cells in reach are left.
    /// </summary>
    public bool PrepareAhead(HashSet<Renderer> loose, Vector3 near, float reach, TimeSpan budget)
    {
        PlaceArrivals(loose);
        var start = Stopwatch.GetTimestamp();
        while (unmerged.Count > 0 && Stopwatch.GetElapsedTime(start) < budget)
        {
            var nearest = 0;
            for (var i = 1; i < unmerged.Count; i++)
            {
                if (Distance(unmerged[i]) < Distance(unmerged[nearest]))
                    nearest = i;
            }
            if (Distance(unmerged[nearest]) > reach * reach)
                return false;
            var cell = unmerged[nearest];
            (unmerged[nearest], unmerged[^1]) = (unmerged[^1], unmerged[nearest]);
            unmerged.RemoveAt(unmerged.Count - 1);
            cell.IsAwaitingMerge = false;
            if (!cell.IsEmpty)
                cell.Prepare();
        }
        return unmerged.Count > 0;

        float Distance(SceneryCell cell)
        {
            // A cell left empty when its scenery went, with the scene it belonged to, is dropped first, wherever it lay.
            if (cell.IsEmpty)
                return -1;
            var center = cell.Bounds.Center;
            return (center.X - near.X) * (center.X - near.X) + (center.Z - near.Z) * (center.Z - near.Z);
        }
    }

    private void AwaitMerge(SceneryCell cell)
    {
        if (cell.IsAwaitingMerge)
            return;
        cell.IsAwaitingMerge = true;
        unmerged.Add(cell);
    }

    /// <summary>Adds the cells in view, and hands renderers that cannot stay merged to <paramref name="loose"/>.</summary>
    public void Submit(DrawList list, LayerMask layers, HashSet<Renderer> loose)
    {
        PlaceArrivals(loose);
        FindShown(list);
        ReleaseChanged(loose);
        foreach (var cell in shown)
        {
            if (!cell.IsEmpty && layers.Contains(cell.Address.Layer))
                cell.Submit(list);
        }
    }

    private void PlaceArrivals(HashSet<Renderer> loose)
    {
        foreach (var renderer in arrivals)
        {
            if (renderer is { Mesh: { } mesh, Values.IsEmpty: true } && renderer.Material.Shader.IsPartOfTheLand)
                Place(renderer, mesh);
            else
                loose.Add(renderer);
        }
        arrivals.Clear();
    }

    private void Place(MeshRenderer renderer, Mesh mesh)
    {
        var pose = renderer.Entity.LocalToWorld;
        var size = mesh.Bounds.Transformed(pose).Size;
        var homes = placed[renderer] = [];
        foreach (var piece in MathF.Max(size.X, size.Z) > CellSize * 1.5f ? mesh.Split(pose, CellSize) : [mesh])
        {
            var bounds = piece.Bounds.Transformed(pose);
            var address = new SceneryCell.Key(
                (int)MathF.Floor(bounds.Center.X / CellSize),
                (int)MathF.Floor(bounds.Center.Z / CellSize),
                renderer.Entity.Layer,
                renderer.Material,
                // Ground and floors lie too low to shade anything, and are costly to draw twice.
                bounds.Max.Y < 0.05f
                && renderer.Shadows == ShadowMode.On
                    ? ShadowMode.Off
                    : renderer.Shadows
            );
            if (!cells.TryGetValue(address, out var cell))
            {
                cells[address] = cell = new SceneryCell(address);
                Block(address).Cells.Add(cell);
            }
            cell.Add(renderer, piece, bounds);
            AwaitMerge(cell);
            Block(address).Include(bounds);
            homes.Add(cell);
        }
    }

    private SceneryBlock Block(SceneryCell.Key address)
    {
        if (!blocks.TryGetValue(SceneryBlock.Of(address), out var block))
            blocks[SceneryBlock.Of(address)] = block = new SceneryBlock();
        return block;
    }

    private void FindShown(DrawList list)
    {
        shown.Clear();
        foreach (var block in blocks.Values)
        {
            if (!list.MayShow(block.Bounds))
                continue;
            foreach (var cell in block.Cells)
            {
                if (list.MayShow(cell.Bounds))
                    shown.Add(cell);
            }
        }
    }

    private void ReleaseChanged(HashSet<Renderer> loose)
    {
        foreach (var cell in shown)
            cell.FindChanged(changed);
        foreach (var renderer in changed)
        {
            if (!placed.ContainsKey(renderer))
                continue;
            Remove(renderer);
            loose.Add(renderer);
        }
        changed.Clear();
    }
}
