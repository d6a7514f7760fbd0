using System.Runtime.InteropServices;

namespace Zolmet.Engine.Rendering.Lists;

/// <summary>Every appearance of one mesh with one material: one draw call.</summary>
public sealed class DrawBatch
{
    private readonly List<DrawInstance> instances = [];

    public Mesh Mesh { get; private set; } = Mesh.Quad;
    public Material Material { get; private set; } = Material.Lit;

    /// <summary>The values of the one renderer that the batch draws, if it has any.</summary>
    public ShaderValues? Values { get; private set; }
    public Bounds Bounds { get; private set; }
    public ReadOnlySpan<DrawInstance> Instances => CollectionsMarshal.AsSpan(instances);

    internal float SortKey { get; set; }

    internal void Reset(Mesh mesh, Material material, ShaderValues? values)
    {
        (Mesh, Material, Values, Bounds) = (mesh, material, values, Bounds.Empty);
        instances.Clear();
    }

    internal void Add(in DrawInstance instance, Bounds bounds)
    {
        instances.Add(instance);
        Bounds = Bounds.Including(bounds);
    }
}
