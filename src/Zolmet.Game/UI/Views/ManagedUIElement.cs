namespace Zolmet.Game.UI.Views;

/// <summary>A piece of interface that opens and closes. Closing one closes all that were opened under it.</summary>
public abstract class ManagedUIElement : Component
{
    private ManagedUIElement? parent;

    public static event Action<ManagedUIElement>? onOpen;
    public static event Action<ManagedUIElement>? onClose;

    public bool open { get; private set; }

    public virtual bool ShowOpenCloseButtons => true;

    /// <summary>Runs all its steps even if the element is open already.</summary>
    public void Open(ManagedUIElement? parent = null)
    {
        this.parent = parent;
        open = true;
        onOpen?.Invoke(this);
        OnOpen();
    }

    /// <summary>Runs all its steps even if the element is closed already.</summary>
    public void Close()
    {
        open = false;
        parent = null;
        onClose?.Invoke(this);
        OnClose();
    }

    protected virtual void OnOpen() { }

    protected virtual void OnClose() { }

    protected override void WhenCreated() => onClose += CloseWithParent;

    protected override void WhenDestroyed()
    {
        onClose -= CloseWithParent;
        if (open)
            Close();
    }

    private void CloseWithParent(ManagedUIElement closed)
    {
        if (closed == parent)
            Close();
    }
}
