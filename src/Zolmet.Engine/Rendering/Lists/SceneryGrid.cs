namespace Zolmet.Engine.Rendering.Lists;

/// <summary>Sorts static meshes into squares of ground, each culled and drawn as a whole.</summary>
internal sealed class SceneryGrid
{
    private const float CellSize = 7;

    private readonly HashSet<MeshRenderer> arrivals = [];
    private readonly Dictionary<MeshRenderer, List<SceneryCell>> placed = [];
    private readonly Dictionary<SceneryCell.Key, SceneryCell> cells = [];
    private readonly List<MeshRenderer> changed = [];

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
            if (cell.IsEmpty)
                cells.Remove(cell.Address);
        }
    }

    /// <summary>Adds the cells in view, and hands renderers that cannot stay merged to <paramref name="loose"/>.</summary>
    public void Submit(DrawList list, LayerMask layers, HashSet<Renderer> loose)
    {
        PlaceArrivals(loose);
        ReleaseChanged(list, loose);
        foreach (var cell in cells.Values)
        {
            if (layers.Contains(cell.Address.Layer) && list.MayShow(cell.Bounds))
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
                cells[address] = cell = new SceneryCell(address);
            cell.Add(renderer, piece, bounds);
            homes.Add(cell);
        }
    }

    private void ReleaseChanged(DrawList list, HashSet<Renderer> loose)
    {
        foreach (var cell in cells.Values)
        {
            if (list.MayShow(cell.Bounds))
                cell.FindChanged(changed);
        }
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
