namespace Zolmet.Game.UI.Widgets;

/// <summary>Reports its rectangle when it is enabled and whenever the size changes.</summary>
public sealed class RectTransformChangeEventEmitter : Component
{
    public event Action<UiRect>? OnRectTransformChange;

    protected override void WhenEnabled()
    {
        Entity.Rect.SizeChanged += Report;
        Report(Entity.Rect);
    }

    protected override void WhenDisabled() => Entity.Rect.SizeChanged -= Report;

    private void Report(UiRect rect) => OnRectTransformChange?.Invoke(rect);
}
