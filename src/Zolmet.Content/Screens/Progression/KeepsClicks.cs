namespace Zolmet.Content.Screens.Progression;

/// <summary>Ends a click on a panel there, when the view around it would take it for a click on the ground.</summary>
public sealed class KeepsClicks : Component, IPointerClick
{
    public void OnPointerClick(PointerEvent e) { }
}
