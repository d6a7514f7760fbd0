namespace Zolmet.Game.Control.Input;

/// <summary>The place of an action's key hint. It hides itself, and nothing shows it again.</summary>
public sealed class InputIndicator : Component
{
    public InputAction? inputActionRef;
    public Entity? textContainer;
    public Label? text;
    public Image? icon;
    public int bindingIndex = -1;

    protected override void WhenCreated()
    {
        foreach (var graphic in Entity.GetAllInChildren<Graphic>(includeInactive: true))
            graphic.Entity.SetActive(false);
        Entity.SetActive(false);
    }
}
