using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Zolmet.Engine.Physics;

/// <summary>
/// Sorts colliders into squares of ground so that a query looks only at its neighbourhood. The grid wraps around, so
/// it covers any coordinates; far-apart colliders that share a square are told apart by their bounds.
/// </summary>
/// <remarks>
/// A query tests many more bounds than it reports, so each listed collider's bounds sit in one packed array that the
/// squares point into by number: the walk reads neighbouring memory and touches a collider only once it is found.
/// Each square also knows which layers it may hold, so that a search for characters passes the squares of scenery.
/// </remarks>
internal sealed class ColliderGrid
{
    public const float CellSize = 4;

    private const int Side = 256;
    private const int OversizedSide = 32;

    private readonly List<int>?[] cells = new List<int>?[Side * Side];

    /// <summary>For each square, the layers of its colliders, and perhaps of some that have left it.</summary>
    private readonly int[] cellLayers = new int[Side * Side];

    /// <summary>Floors and the like, which are cheaper to test always than to list in every square.</summary>
    private readonly List<int> oversized = [];

    // An array of a class with subclasses tests each collider's class as it is stored, unless written through a
    // reference to its elements, which is why this is not a list.
    private Collider[] found = new Collider[256];
    private int foundCount;
    private readonly Stack<int> freeSlots = new();
    private Entry[] entries = new Entry[256];
    private Collider?[] owners = new Collider?[256];
    private int slotsUsed;
    private long search;

    public void Place(Collider collider)
    {
        var (min, max) = (collider.Shape.Min, collider.Shape.Max);
        var layers = LayerMask.Of(collider.Entity.Layer).Bits;
        var range = CellRange.Covering(min, max, CellSize);
        if (range == collider.Cells)
        {
            ref var entry = ref entries[collider.Slot];
            (entry.Min, entry.Max) = (min, max);
            if (entry.Layers != layers)
            {
                entry.Layers = layers;
                if (range.LongestSide <= OversizedSide)
                    MarkLayers(range, layers);
            }
            return;
        }

        Remove(collider);
        var slot = TakeSlot(collider);
        entries[slot] = new Entry
        {
            Min = min,
            Max = max,
            Layers = layers,
        };
        collider.Cells = range;
        if (range.LongestSide > OversizedSide)
        {
            oversized.Add(slot);
            return;
        }

        for (var z = range.MinZ; z <= range.MaxZ; z++)
        {
            for (var x = range.MinX; x <= range.MaxX; x++)
                (Cell(x, z) ??= []).Add(slot);
        }
        MarkLayers(range, layers);
    }

    public void Remove(Collider collider)
    {
        if (collider.Cells is not { } range)
            return;

        var slot = collider.Slot;
        collider.Cells = null;
        GiveBack(slot);
        if (range.LongestSide > OversizedSide)
        {
            oversized.Remove(slot);
            return;
        }

        for (var z = range.MinZ; z <= range.MaxZ; z++)
        {
            for (var x = range.MinX; x <= range.MaxX; x++)
            {
                if (Cell(x, z) is not { } cell)
                    continue;
                cell.Remove(slot);
                var layers = 0;
                foreach (var kept in CollectionsMarshal.AsSpan(cell))
                    layers |= entries[kept].Layers;
                cellLayers[Index(x, z)] = layers;
            }
        }
    }

    /// <summary>Starts a search, within which <see cref="Gather"/> gives each collider at most once.</summary>
    public void BeginSearch() => search++;

    /// <summary>The colliders whose bounds touch a box. The answer is valid until the next call.</summary>
    public ReadOnlySpan<Collider> Gather(Vector3 min, Vector3 max, LayerMask mask)
    {
        Array.Clear(found, 0, foundCount);
        foundCount = 0;
        GatherFrom(oversized, min, max, mask);

        var range = CellRange.Covering(min, max, CellSize);
        var lastX = Math.Min(range.MaxX, range.MinX + Side - 1);
        var lastZ = Math.Min(range.MaxZ, range.MinZ + Side - 1);
        for (var z = range.MinZ; z <= lastZ; z++)
        {
            for (var x = range.MinX; x <= lastX; x++)
            {
                if ((cellLayers[Index(x, z)] & mask.Bits) != 0 && Cell(x, z) is { } cell)
                    GatherFrom(cell, min, max, mask);
            }
        }
        return new ReadOnlySpan<Collider>(found, 0, foundCount);
    }

    private void GatherFrom(List<int> slots, Vector3 min, Vector3 max, LayerMask mask)
    {
        var all = entries;
        foreach (var slot in CollectionsMarshal.AsSpan(slots))
        {
            ref var entry = ref all[slot];
            if (
                (entry.Layers & mask.Bits) == 0
                || entry.LastSearch == search
                || !Vector3.LessThanOrEqualAll(entry.Min, max)
                || !Vector3.GreaterThanOrEqualAll(entry.Max, min)
            )
                continue;
            entry.LastSearch = search;
            if (foundCount == found.Length)
                Array.Resize(ref found, foundCount * 2);
            Unsafe.Add(ref MemoryMarshal.GetArrayDataReference(found), foundCount++) = owners[slot]!;
        }
    }

    private int TakeSlot(Collider collider)
    {
        if (!freeSlots.TryPop(out var slot))
        {
            slot = slotsUsed++;
            if (slot == entries.Length)
            {
                Array.Resize(ref entries, slot * 2);
                Array.Resize(ref owners, slot * 2);
            }
        }
        owners[slot] = collider;
        collider.Slot = slot;
        return slot;
    }

    private void GiveBack(int slot)
    {
        owners[slot] = null;
        freeSlots.Push(slot);
    }

    private void MarkLayers(CellRange range, int layers)
    {
        for (var z = range.MinZ; z <= range.MaxZ; z++)
        {
            for (var x = range.MinX; x <= range.MaxX; x++)
                cellLayers[Index(x, z)] |= layers;
        }
    }

    private ref List<int>? Cell(int x, int z) => ref cells[Index(x, z)];

    private static int Index(int x, int z) => (z & (Side - 1)) * Side + (x & (Side - 1));

    /// <summary>What the walk reads of a listed collider as of the last refresh, and the last search that met it.</summary>
    private struct Entry
    {
        public Vector3 Min;
        public Vector3 Max;
        public int Layers;
        public long LastSearch;
    }
}
