namespace Zolmet.Game.UI.ItemMenus;

/// <summary>
/// Keeps the operation menu open while the pointer is over it, so that a press on a button does not close it first. It
/// enlarges its own object, and everything below it, by half.
/// </summary>
public sealed class ItemOperationCheck : Component, IPointerEnter, IPointerExit
{
    public const float Enlargement = 1.5f;

    public required ItemOperationMenu menu;

    public void OnPointerEnter(PointerEvent e) => menu.CanClose = false;

    public void OnPointerExit(PointerEvent e) => menu.CanClose = true;

    protected override void WhenStarted() => Entity.LocalScale = new Vector3(Enlargement, Enlargement, 1);
}
