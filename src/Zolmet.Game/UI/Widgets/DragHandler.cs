namespace Zolmet.Game.UI.Widgets;

/// <summary>Turns each movement of a drag into an event.</summary>
public sealed class DragHandler : Component, IDrag
{
    public event Action<PointerEvent>? onDrag;

    public void OnDrag(PointerEvent e) => onDrag?.Invoke(e);
}
