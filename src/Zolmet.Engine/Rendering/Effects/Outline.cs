/*
 * Draws each outlined mesh once as a mask and eight times more in the line's colour, shifted in a
 * ring across the view, so only the rim outside the mask shows. Components join a shared set while
 * enabled, and SubmitAll walks that set for each draw list.
 */
namespace Zolmet.Engine.Rendering.Effects;

/// <summary>While enabled, draws a line round the silhouette of the meshes on and under its entity.</summary>
public sealed class Outline : Component
{
    private const int Copies = 8;

    private static readonly HashSet<Outline> enabled = [];
    private static readonly Material Flat = new(new Shader("Flat", Blending.Alpha)) { IsOnTop = true };

    private readonly List<MeshRenderer> renderers = [];

    public Color Color { get; set; } = Color.White;

    /// <summary>The line's width in pixels.</summary>
    public float Width { get; set; } = 2;

    internal static void SubmitAll(DrawList list, LayerMask layers)
    {
        foreach (var outline in enabled)
        {
            // Gathered afresh on each call, so meshes added or removed under the entity are
            // followed.
            outline.renderers.Clear();
            outline.Entity.CollectMeshes(outline.renderers);
            foreach (var renderer in outline.renderers)
            {
                // The layer tested is the mesh's own, which may differ from the outline's.
                if (renderer.Mesh is { } mesh && layers.Contains(renderer.Entity.Layer))
                    outline.Submit(list, mesh, renderer.Entity.LocalToWorld);
            }
        }
    }

    protected override void WhenEnabled() => enabled.Add(this);

    protected override void WhenDisabled() => enabled.Remove(this);

    private void Submit(DrawList list, Mesh mesh, Matrix4x4 pose)
    {
        var bounds = mesh.Bounds.Transformed(pose);
        if (!list.View.Sees(bounds))
            return;
        list.OutlineMasks.Add(mesh, Flat, new DrawInstance(pose, default), bounds);
        // Pixels become metres at the box's centre, so nearer parts get a slightly wider line.
        var reach = list.PixelSizeAt(bounds.Center) * Width;
        for (var i = 0; i < Copies; i++)
        {
            // Angles are in half turns: copy 1 gives 0.25, which is 45 degrees.
            var (sin, cos) = float.SinCosPi(2f * i / Copies);
            var shifted = pose;
            shifted.Translation += (list.View.Right * cos + list.View.Up * sin) * reach;
            list.Outlines.Add(mesh, Flat, new DrawInstance(shifted, Color), bounds);
        }
    }
}
