/*
 * Passes presses and releases on to subscribers together with their pointer data, and does nothing
 * while there are no subscribers.
 */
namespace Zolmet.Game.UI.Widgets;

/// <summary>Turns presses and releases into events.</summary>
public sealed class PointerDownUpEvents : Component, IPointerDown, IPointerUp
{
    public event Action<PointerEvent>? onPointerDown;
    public event Action<PointerEvent>? onPointerUp;

    public void OnPointerDown(PointerEvent e) => onPointerDown?.Invoke(e);

    public void OnPointerUp(PointerEvent e) => onPointerUp?.Invoke(e);
}
