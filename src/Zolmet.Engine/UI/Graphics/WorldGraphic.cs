namespace Zolmet.Engine.UI.Graphics;

/// <summary>
/// A flat graphic at an entity's place in the world, measured in metres. It is drawn over the scene and under the
/// canvases, so it stays crisp and nothing in the world hides it.
/// </summary>
public abstract class WorldGraphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether it stays upright and turned to the camera; otherwise it lies in its entity's x-y plane.</summary>
    public bool FacesCamera { get; set; } = true;

    internal void Draw(UiDrawList list, Camera camera)
    {
        if (Color.A <= 0 || !camera.CullingMask.Contains(Entity.Layer))
            return;
        var position = Entity.Position;
        var origin = camera.WorldToScreen(position);
        if (origin.Z <= 0)
            return;

        // The lens is long, so the plane's two axes say all there is to say about its perspective.
        var (right, up) = Axes(camera);
        var x = camera.WorldToScreen(position + right) - origin;
        var y = camera.WorldToScreen(position + up) - origin;
        var transform = FacesCamera
            ? new Matrix3x2(x.X, 0, 0, y.Y, origin.X, origin.Y)
            : new Matrix3x2(x.X, x.Y, y.X, y.Y, origin.X, origin.Y);
        Paint(new UiPainter(list, transform, new Rect(Vector2.Zero, Display.Size), 1));
    }

    protected override void WhenEnabled() => UiSystem.Register(this);

    protected override void WhenDisabled() => UiSystem.Unregister(this);

    private protected abstract void Paint(in UiPainter painter);

    private (Vector3 Right, Vector3 Up) Axes(Camera camera)
    {
        var right = Vector3.TransformNormal(Vector3.UnitX, Entity.LocalToWorld);
        var up = Vector3.TransformNormal(Vector3.UnitY, Entity.LocalToWorld);
        if (!FacesCamera)
            return (right, up);
        var view = camera.Entity.Rotation;
        return (
            Vector3.Transform(Vector3.UnitX * right.Length(), view),
            Vector3.Transform(Vector3.UnitY * up.Length(), view)
        );
    }
}
