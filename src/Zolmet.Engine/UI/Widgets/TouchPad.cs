namespace Zolmet.Engine.UI.Widgets;

/// <summary>An on-screen area that reports how a finger slides over it.</summary>
public sealed class TouchPad : TouchControl
{
    /// <summary>Raised with each movement, in screen pixels times <see cref="Sensitivity"/>.</summary>
    public event Action<Vector2>? Moved;

    public float Sensitivity { get; set; } = 1;

    private protected override void Follow(PointerEvent e)
    {
        if (e.Delta != Vector2.Zero)
            Moved?.Invoke(e.Delta * Sensitivity);
    }
}
