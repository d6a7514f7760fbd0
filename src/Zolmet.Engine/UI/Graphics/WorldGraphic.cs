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

    /// <summary>
    /// Whether it is gone within a moment, as a damage figure is, so that the interface need not keep clear of it.
    /// </summary>
    public bool IsFleeting { get; set; }

    /// <summary>What it covers in its own plane, in metres about its entity, when there is something to read in it.</summary>
    private protected virtual Rect Extent => default;

    /// <summary>Where on the screen the camera shows it, so that the interface can keep clear of it; empty when nowhere.</summary>
    public Rect ScreenBoundsIn(Camera camera) =>
        TryPlace(camera, out var transform) ? OnScreen(Extent, transform) : default;

    internal void Draw(UiDrawList list, Camera camera)
    {
        if (TryPlace(camera, out var transform))
            Paint(new UiPainter(list, transform, new Rect(Vector2.Zero, Display.Size), 1));
    }

    private bool TryPlace(Camera camera, out Matrix3x2 transform)
    {
        transform = default;
        if (Color.A <= 0 || !camera.CullingMask.Contains(Entity.Layer))
            return false;
        var position = Entity.Position;
        var origin = camera.WorldToScreen(position);
        if (origin.Z <= 0)
            return false;

        // The lens is long, so the plane's two axes say all there is to say about its perspective.
        var (right, up) = Axes(camera);
        var x = camera.WorldToScreen(position + right) - origin;
        var y = camera.WorldToScreen(position + up) - origin;
        transform = FacesCamera
            ? new Matrix3x2(x.X, 0, 0, y.Y, origin.X, origin.Y)
            : new Matrix3x2(x.X, x.Y, y.X, y.Y, origin.X, origin.Y);
        return true;
    }

    private static Rect OnScreen(Rect extent, Matrix3x2 transform)
    {
        if (extent.Width <= 0 || extent.Height <= 0)
            return default;
        Span<Vector2> corners = [extent.Min, extent.Max, new(extent.X, extent.Max.Y), new(extent.Max.X, extent.Y)];
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in corners)
        {
            var point = Vector2.Transform(corner, transform);
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }
        return Rect.Between(min, max);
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
