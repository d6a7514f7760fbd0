namespace Zolmet.Game.UI.Widgets;

/// <summary>A bare button that plays its toggles while pressed and reports press, release and click.</summary>
public sealed class GenericButton : Component, IPointerClick, IPointerDown, IPointerUp
{
    public List<ToggleAnimation?> toggleAnimations = [];

    public event Action? onPointerClick;
    public event Action? onPointerDown;
    public event Action? onPointerUp;

    public void OnPointerClick(PointerEvent e) => onPointerClick?.Invoke();

    public void OnPointerDown(PointerEvent e)
    {
        toggleAnimations.ForEach(toggle => toggle?.SetToggle(true));
        onPointerDown?.Invoke();
    }

    public void OnPointerUp(PointerEvent e)
    {
        toggleAnimations.ForEach(toggle => toggle?.SetToggle(false));
        onPointerUp?.Invoke();
    }
}
