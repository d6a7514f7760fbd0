/*
 * Groups instances that share a mesh, material and values into batches, which Add fills, Sort
 * orders and Clear releases for reuse.
 */
using System.Runtime.InteropServices;

namespace Zolmet.Engine.Rendering.Lists;

/// <summary>The batches of one stage of a picture, whose memory is reused from frame to frame.</summary>
public sealed class DrawPass
{
    private readonly Dictionary<(Mesh, Material, ShaderValues?), DrawBatch> byLook = [];
    /// <summary>
    /// Never shrinks; its first batches.Count entries are those in use, and Sort keeps this true by
    /// reordering only the other list.
    /// </summary>
    private readonly List<DrawBatch> pool = [];
    private readonly List<DrawBatch> batches = [];

    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(batches);

    internal void Clear()
    {
        byLook.Clear();
        batches.Clear();
    }

    internal void Add(
        Mesh mesh,
        Material material,
        in DrawInstance instance,
        Bounds bounds,
        ShaderValues? values = null
    )
    {
        // Assigning through this ref stores the batch in the dictionary, which must not gain
        // entries before then.
        ref var batch = ref CollectionsMarshal.GetValueRefOrAddDefault(byLook, (mesh, material, values), out _);
        if (batch is null)
        {
            // With two batches in use and two pooled, a third look grows the pool; after Clear,
            // pool[0] is taken again.
            if (pool.Count == batches.Count)
                pool.Add(new DrawBatch());
            batch = pool[batches.Count];
            batch.Reset(mesh, material, values);
            batches.Add(batch);
        }
        batch.Add(instance, bounds);
    }

    internal void Sort(Func<DrawBatch, float> key)
    {
        foreach (var batch in batches)
            batch.SortKey = key(batch);
        // Unstable, so batches with equal keys may swap places.
        batches.Sort(static (a, b) => a.SortKey.CompareTo(b.SortKey));
    }
}
