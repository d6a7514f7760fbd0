/*
 * Keeps at most one view in the static ActiveView slot and routes navigation, confirm and cancel
 * input to that view alone. Opening a view closes the one in the slot, takes the slot and disables
 * gameplay input for its entity; closing undoes both. Every instance listens to UIInputManager
 * from creation to destruction, and Takes drops input that is already used or meant for another
 * view.
 */
namespace Zolmet.Game.UI.Views;

/// <summary>
/// A full screen. Only one is open at a time, and it blocks gameplay input. A view is closed once as it is created, so
/// <see cref="OnClose"/> must bear running before anything has been set up.
/// </summary>
public abstract class View : ManagedUIElement
{
    public Button? exitButton;
    public string sfx_Open = "";
    public string sfx_Close = "";

    private ViewTabs? viewTabs;

    public static event Action? OnActiveViewChanged;

    public static View? ActiveView
    {
        get;
        private set
        {
            if (field == value)
                return;
            field = value;
            OnActiveViewChanged?.Invoke();
        }
    }

    /// <summary>What the cancel action asks of the active view.</summary>
    public virtual void TryQuit() => Close();

    protected virtual void OnNavigate(Vector2 vector) { }

    protected virtual void OnConfirm() { }

    protected virtual void OnCancel() { }

    protected override void WhenCreated()
    {
        base.WhenCreated();
        exitButton?.Clicked += Close;
        UIInputManager.OnNavigate += RouteNavigate;
        UIInputManager.OnConfirm += RouteConfirm;
        UIInputManager.OnCancel += RouteCancel;
        viewTabs = Entity.Parent?.Parent?.Get<ViewTabs>();
        Close();
    }

    protected override void WhenDestroyed()
    {
        base.WhenDestroyed();
        UIInputManager.OnNavigate -= RouteNavigate;
        UIInputManager.OnConfirm -= RouteConfirm;
        UIInputManager.OnCancel -= RouteCancel;
    }

    protected override void OnOpen()
    {
        // The former view's OnClose sets CanInput_UI to true and empties the slot, so it has to
        // run before the lines below. Switching from one view to another therefore raises
        // OnActiveViewChanged twice, first with null.
        if (ActiveView != this)
            ActiveView?.Close();
        TouchInput.CanInput_UI = false;
        ActiveView = this;
        ItemUIUtilities.Select(null);
        viewTabs?.Show();
        InputManager.DisableInput(Entity);
        AudioManager.Post(sfx_Open);
    }

    protected override void OnClose()
    {
        TouchInput.CanInput_UI = true;
        // A view that is not active can be closed too, as on creation, and must not empty a slot
        // held by another.
        if (ActiveView == this)
            ActiveView = null;
        InputManager.ActiveInput(Entity);
        AudioManager.Post(sfx_Close);
    }

    private bool Takes(UIInputEventData input) => !input.Used && ActiveView == this;

    private void RouteNavigate(UIInputEventData input)
    {
        if (Takes(input))
            OnNavigate(input.vector);
    }

    private void RouteConfirm(UIInputEventData input)
    {
        if (Takes(input))
            OnConfirm();
    }

    private void RouteCancel(UIInputEventData input)
    {
        if (!Takes(input))
            return;
        OnCancel();
        // An OnCancel that uses the input keeps the view open.
        if (input.Used)
            return;

        TryQuit();
        input.Use();
    }
}
