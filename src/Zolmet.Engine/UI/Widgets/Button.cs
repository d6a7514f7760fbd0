namespace Zolmet.Engine.UI.Widgets;

/// <summary>A widget that does one thing when clicked with the left button.</summary>
public sealed class Button : Widget, IPointerClick
{
    public event Action? Clicked;

    /// <summary>Does what a click does, unless the button is inactive or locked.</summary>
    public void Click()
    {
        if (IsActiveAndEnabled && CanInteract)
            Clicked?.Invoke();
    }

    public void OnPointerClick(PointerEvent e)
    {
        if (e.Button == PointerButton.Left)
            Click();
    }
}
