namespace Zolmet.Game.UI.Panels;

/// <summary>Opens a child panel when clicked.</summary>
public sealed class UIPanelButton_OpenChildPanel : Component, IPointerClick
{
    /// <summary>The panel that opens the child; the nearest one above when unset.</summary>
    public UIPanel? master;
    public required UIPanel target;

    public void OnPointerClick(PointerEvent e)
    {
        master?.OpenChild(target);
        e.Use();
    }

    protected override void WhenCreated() => master ??= Entity.GetInParents<UIPanel>();
}
