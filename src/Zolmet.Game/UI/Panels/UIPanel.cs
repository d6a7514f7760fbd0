namespace Zolmet.Game.UI.Panels;

/// <summary>A panel in the small tree of the pause menu and its options, which knows its parent and its last child.</summary>
public class UIPanel : Component
{
    public FadeGroup? fadeGroup;
    public bool hideWhenChildActive;

    private UIPanel? parent;
    private UIPanel? activeChild;

    /// <summary>Closes the whole branch, from its leaf up to this panel.</summary>
    public void Close()
    {
        activeChild.OrNone()?.Close();
        OnClose();
        parent.OrNone()?.NotifyChildClosed(this);
        fadeGroup?.Hide();
    }

    public void OpenChild(UIPanel? childPanel)
    {
        if (!childPanel.IsAlive())
            return;

        activeChild.OrNone()?.Close();
        activeChild = childPanel;
        childPanel.Open(this, controlFadeGroup: true);
        OnChildOpened(childPanel);
        if (hideWhenChildActive)
            fadeGroup?.Hide();
    }

    internal void Open(UIPanel? parent, bool controlFadeGroup)
    {
        this.parent = parent;
        OnOpen();
        if (controlFadeGroup)
            fadeGroup?.Show();
    }

    protected virtual void OnOpen() { }

    protected virtual void OnClose() { }

    protected virtual void OnChildOpened(UIPanel child) { }

    protected virtual void OnChildClosed(UIPanel child) { }

    private void NotifyChildClosed(UIPanel child)
    {
        OnChildClosed(child);
        if (hideWhenChildActive)
            fadeGroup?.Show();
    }
}
