/*
 * Claims one pointer on a left press and hands its press and drag events to Follow, until that
 * pointer's left release or the disabling of the control lets go. While finger holds an id,
 * further presses are ignored. TouchPad and TouchStick supply Follow, and TouchStick overrides
 * Rest to centre itself.
 */
namespace Zolmet.Engine.UI.Widgets;

/// <summary>An on-screen control that follows the first finger to land on it until that finger lifts.</summary>
public abstract class TouchControl : UiComponent, IPointerDown, IDrag, IPointerUp
{
    private int? finger;

    public event Action? Pressed;
    public event Action? Released;

    public bool IsHeld => finger is not null;

    bool IDrag.DragsAtOnce => true;

    public void OnPointerDown(PointerEvent e)
    {
        if (IsHeld || e.Button != PointerButton.Left)
            return;
        finger = e.PointerId;
        Pressed?.Invoke();
        Follow(e);
    }

    public void OnDrag(PointerEvent e)
    {
        if (IsHolder(e))
            Follow(e);
    }

    public void OnPointerUp(PointerEvent e)
    {
        if (IsHolder(e))
            LetGo();
    }

    protected override void WhenDisabled()
    {
        if (IsHeld)
            LetGo();
    }

    private protected abstract void Follow(PointerEvent e);

    private protected virtual void Rest() { }

    /// <summary>
    /// With no finger held the comparison with null is false, so stray drags and releases do
    /// nothing.
    /// </summary>
    private bool IsHolder(PointerEvent e) => e.PointerId == finger && e.Button == PointerButton.Left;

    private void LetGo()
    {
        // Cleared first, so a Released handler already reads IsHeld as false.
        finger = null;
        Rest();
        Released?.Invoke();
    }
}
