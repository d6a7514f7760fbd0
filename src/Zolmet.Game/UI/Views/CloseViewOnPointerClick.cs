namespace Zolmet.Game.UI.Views;

/// <summary>A view's backdrop, drawn and hit only while the view is open. It swallows clicks without closing anything.</summary>
public sealed class CloseViewOnPointerClick : Component, IPointerClick
{
    public View? view;
    public Graphic? graphic;

    public void OnPointerClick(PointerEvent e) { }

    protected override void WhenCreated()
    {
        view ??= Entity.Get<View>();
        graphic ??= Entity.Get<Graphic>();
        ManagedUIElement.onOpen += Follow;
        ManagedUIElement.onClose += Follow;
        graphic?.IsEnabled = view is { open: true };
    }

    protected override void WhenDestroyed()
    {
        ManagedUIElement.onOpen -= Follow;
        ManagedUIElement.onClose -= Follow;
    }

    private void Follow(ManagedUIElement element)
    {
        if (element == view)
            graphic?.IsEnabled = element.open;
    }
}
