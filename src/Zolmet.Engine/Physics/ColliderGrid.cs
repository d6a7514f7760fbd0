using System.Runtime.InteropServices;

namespace Zolmet.Engine.Physics;

/// <summary>
/// Sorts colliders into squares of ground so that a query looks only at its neighbourhood. The grid wraps around, so
/// it covers any coordinates; far-apart colliders that share a square are told apart by their bounds.
/// </summary>
internal sealed class ColliderGrid
{
    public const float CellSize = 4;

    private const int Side = 256;
    private const int OversizedSide = 32;

    private readonly List<Collider>?[] cells = new List<Collider>?[Side * Side];

    /// <summary>Floors and the like, which are cheaper to test always than to list in every square.</summary>
    private readonly List<Collider> oversized = [];

    private readonly List<Collider> found = new(256);
    private long search;

    public void Place(Collider collider)
    {
        var range = CellRange.Covering(collider.Shape.Min, collider.Shape.Max, CellSize);
        if (range == collider.Cells)
            return;

        Remove(collider);
        collider.Cells = range;
        if (range.LongestSide > OversizedSide)
        {
            oversized.Add(collider);
            return;
        }

        for (var z = range.MinZ; z <= range.MaxZ; z++)
        {
            for (var x = range.MinX; x <= range.MaxX; x++)
                (Cell(x, z) ??= []).Add(collider);
        }
    }

    public void Remove(Collider collider)
    {
        if (collider.Cells is not { } range)
            return;

        collider.Cells = null;
        if (range.LongestSide > OversizedSide)
        {
            oversized.Remove(collider);
            return;
        }

        for (var z = range.MinZ; z <= range.MaxZ; z++)
        {
            for (var x = range.MinX; x <= range.MaxX; x++)
                Cell(x, z)?.Remove(collider);
        }
    }

    /// <summary>Starts a search, within which <see cref="Gather"/> gives each collider at most once.</summary>
    public void BeginSearch() => search++;

    /// <summary>The colliders whose bounds touch a box. The answer is valid until the next call.</summary>
    public ReadOnlySpan<Collider> Gather(Vector3 min, Vector3 max, LayerMask mask)
    {
        found.Clear();
        GatherFrom(oversized, min, max, mask);

        var range = CellRange.Covering(min, max, CellSize);
        var lastX = Math.Min(range.MaxX, range.MinX + Side - 1);
        var lastZ = Math.Min(range.MaxZ, range.MinZ + Side - 1);
        for (var z = range.MinZ; z <= lastZ; z++)
        {
            for (var x = range.MinX; x <= lastX; x++)
            {
                if (Cell(x, z) is { } cell)
                    GatherFrom(cell, min, max, mask);
            }
        }
        return CollectionsMarshal.AsSpan(found);
    }

    private void GatherFrom(List<Collider> colliders, Vector3 min, Vector3 max, LayerMask mask)
    {
        foreach (var collider in CollectionsMarshal.AsSpan(colliders))
        {
            if (collider.LastSearch == search || !collider.Shape.BoundsOverlap(min, max))
                continue;
            collider.LastSearch = search;
            if (mask.Contains(collider.Entity.Layer))
                found.Add(collider);
        }
    }

    private ref List<Collider>? Cell(int x, int z) => ref cells[(z & (Side - 1)) * Side + (x & (Side - 1))];
}
