namespace Zolmet.Game.UI.Widgets;

/// <summary>Turns a click of any button into an event.</summary>
public sealed class OnPointerClick : Component, IPointerClick
{
    public event Action<PointerEvent>? onPointerClick;

    void IPointerClick.OnPointerClick(PointerEvent e) => onPointerClick?.Invoke(e);
}
