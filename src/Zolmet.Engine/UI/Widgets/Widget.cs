namespace Zolmet.Engine.UI.Widgets;

/// <summary>A control that knows whether it is hovered, pressed or disabled. A graphic on or under it takes the pointer.</summary>
public abstract class Widget : UiComponent, IPointerEnter, IPointerExit, IPointerDown, IPointerUp
{
    private bool isHovered;
    private bool isPressed;

    /// <summary>The widget's own switch; a <see cref="CanvasGroup"/> above can lock it too.</summary>
    public bool IsInteractable { get; set; } = true;

    /// <summary>Whether it reacts now, by its own switch and those of the groups above.</summary>
    public bool CanInteract => State != WidgetState.Disabled;

    public WidgetState State => StateWhen(GroupsAllow());

    public void OnPointerEnter(PointerEvent e) => isHovered = true;

    public void OnPointerExit(PointerEvent e) => isHovered = false;

    public virtual void OnPointerDown(PointerEvent e) => isPressed |= e.Button == PointerButton.Left;

    public void OnPointerUp(PointerEvent e) => isPressed &= e.Button != PointerButton.Left;

    internal WidgetState StateWhen(bool groupsAllow) =>
        !groupsAllow || !IsInteractable || !IsEnabled ? WidgetState.Disabled
        : isPressed ? WidgetState.Pressed
        : isHovered ? WidgetState.Hovered
        : WidgetState.Normal;

    protected bool Accepts(PointerEvent e) => e.Button == PointerButton.Left && CanInteract;

    protected override void WhenDisabled() => isHovered = isPressed = false;

    private bool GroupsAllow()
    {
        for (var entity = Entity; entity is not null; entity = entity.Parent)
            if (entity.OwnGroup is { IsEnabled: true, IsInteractable: false })
                return false;
        return true;
    }
}
