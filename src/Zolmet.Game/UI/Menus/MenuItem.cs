/*
 * Ties an entity to the menu on its parent: it registers while enabled, passes selection requests
 * up, and turns the menu's callbacks into events. Selection travels in a circle, since Select only
 * asks the menu, and the item counts as selected once NotifySelected comes back.
 */
namespace Zolmet.Game.UI.Menus;

/// <summary>One entry of the menu on its entity's parent.</summary>
public sealed class MenuItem : Component
{
    private Menu? _master;
    private bool selectable = true;
    private bool cacheSelected;

    public event Action<MenuItem>? onSelected;
    public event Action<MenuItem>? onDeselected;
    public event Action<MenuItem>? onConfirmed;
    public event Action<MenuItem>? onCanceled;
    public event Action<MenuItem, bool>? onFocusStatusChanged;

    /// <summary>Looked up once, and kept even if the item moves.</summary>
    public Menu? Master
    {
        // A lookup that finds no menu leaves the field null, so the next read tries again.
        get => _master ??= Entity.Parent?.Get<Menu>();
        set => _master = value;
    }

    public bool Selectable
    {
        // An inactive entity reads as not selectable, whatever the stored flag says; the flag
        // counts again once the entity is active.
        get => selectable && Entity.IsActiveSelf;
        set => selectable = value;
    }

    public bool IsSelected => cacheSelected;

    public void Select()
    {
        if (Master is { } menu)
            menu.Select(this);
        else
            Log.Error("Menu Item " + Entity.Name + " 没有Master。");
    }

    internal void NotifySelected()
    {
        // Set before the event is raised, so that a handler reading IsSelected sees the new state.
        cacheSelected = true;
        onSelected?.Invoke(this);
    }

    internal void NotifyDeselected()
    {
        cacheSelected = false;
        onDeselected?.Invoke(this);
    }

    internal void NotifyConfirmed() => onConfirmed?.Invoke(this);

    internal void NotifyCanceled() => onCanceled?.Invoke(this);

    internal void NotifyMasterFocusStatusChanged() => onFocusStatusChanged?.Invoke(this, Master is { Focused: true });

    protected override void WhenEnabled() => Master?.Register(this);

    protected override void WhenParentChanged() => Master?.Register(this);

    protected override void WhenDisabled() => Master?.Unegister(this);
}
