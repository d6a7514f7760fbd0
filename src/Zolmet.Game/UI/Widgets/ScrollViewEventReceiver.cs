namespace Zolmet.Game.UI.Widgets;

/// <summary>Swallows the wheel over its entity, so that an enclosing scroll view stays put.</summary>
public sealed class ScrollViewEventReceiver : Component, IScroll
{
    public void OnScroll(PointerEvent e) { }
}
