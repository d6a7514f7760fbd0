namespace Zolmet.Engine.UI.Widgets;

/// <summary>An on-screen stick: the finger's offset from the centre, within the unit circle.</summary>
public sealed class TouchStick : TouchControl
{
    /// <summary>Raised with <see cref="Axes"/> on the press and on each movement.</summary>
    public event Action<Vector2>? Moved;

    /// <summary>A centred child that follows the finger.</summary>
    public UiRect? Knob { get; set; }

    /// <summary>The offset that counts as full tilt.</summary>
    public float Radius { get; set; } = 96;

    public Vector2 Axes { get; private set; }

    private protected override void Follow(PointerEvent e)
    {
        Tilt(((Rect.ScreenToLocal(e.Position) - Rect.LocalRect.Center) / Radius).ClampLength(1));
        Moved?.Invoke(Axes);
    }

    private protected override void Rest() => Tilt(Vector2.Zero);

    private void Tilt(Vector2 axes)
    {
        Axes = axes;
        Knob?.AnchoredPosition = axes * Radius;
    }
}
