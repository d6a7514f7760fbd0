/*
 * Fits a square view round a mesh by measuring its vertices along the view's own axes, then lists
 * that mesh alone.
 */
namespace Zolmet.Engine.Rendering.Textures;

/// <summary>A mesh on a clear background, as an icon.</summary>
public sealed class MeshPicture(Mesh mesh, int size, Quaternion viewing) : StillPicture(size)
{
    private const float Margin = 1.1f;

    public override void Compose(DrawList list)
    {
        var seen = Bounds.Empty;
        // The conjugate undoes the viewing rotation, so the centre must be turned back before it
        // places the view.
        foreach (var vertex in mesh.Vertices)
            seen = seen.Including(Quaternion.Conjugate(viewing) * vertex.Position);
        // The longer side serves both axes: 2 by 1 becomes 2.2 by 2.2.
        var side = MathF.Max(seen.Size.X, seen.Size.Y) * Margin;
        var view = Viewpoint.Box(viewing * seen.Center, viewing, new Vector3(side, side, seen.Size.Z + 1));

        var light = Daylight.Studio(viewing * new Vector3(-0.45f, 0.7f, -0.55f), castsShadows: false);
        list.Begin(view, light, default, Height);
        list.Add(mesh, Material.Lit, new DrawInstance(Matrix4x4.Identity, Color.White), mesh.Bounds);
        list.End();
    }
}
