/*
 * Keeps one selected item and tells items and listeners when it changes, is confirmed or is
 * canceled. Navigate searches the registered items, while SelectDefault walks the entity's
 * children; Select joins the two by registering what it selects.
 */
namespace Zolmet.Game.UI.Menus;

/// <summary>A cursor over the menu items that are its entity's children, which a direction moves to the nearest one.</summary>
public sealed class Menu : Component
{
    // The cosine of 45 degrees.
    private const float LeastAlignment = 0.70710677f;

    private readonly HashSet<MenuItem> items = [];
    private MenuItem? cursor;
    private bool focused;

    public event Action<Menu, MenuItem>? onSelectionChanged;
    public event Action<Menu, MenuItem?>? onConfirmed;
    public event Action<Menu, MenuItem?>? onCanceled;

    public bool Focused
    {
        get => focused;
        set => SetFocused(value);
    }

    public MenuItem? GetSelected() => cursor.OrNone();

    public T? GetSelected<T>()
        where T : class => GetSelected()?.Entity.Get<T>();

    public void Select(MenuItem toSelect)
    {
        if (toSelect.Entity.Parent != Entity)
        {
            Log.Error("正在尝试选中不属于此菜单的项目。已取消。");
            return;
        }
        // Done before the Selectable test, so an item that cannot be selected yet is still known
        // to Navigate later. The set ignores repeats.
        Register(toSelect);
        if (!toSelect.Selectable)
            return;

        GetSelected()?.NotifyDeselected();
        cursor = toSelect;
        toSelect.NotifySelected();
        onSelectionChanged?.Invoke(this, toSelect);
    }

    /// <summary>Selects every item in turn, and so ends on the last.</summary>
    public void SelectDefault()
    {
        foreach (var item in Entity.GetAllInChildren<MenuItem>().Where(item => item.Selectable))
            Select(item);
    }

    public void Navigate(Vector2 direction)
    {
        // With no cursor, a default is selected first and the move then starts from it.
        if (GetSelected() is null)
            SelectDefault();
        if (GetSelected() is { } from && ClosestTowards(from, direction.Normalized.InPlane) is { } next)
            Select(next);
    }

    public void Confirm()
    {
        GetSelected()?.NotifyConfirmed();
        // Raised even when nothing is selected, with null. The selection is read again, so a
        // change made by the item's own handler is what listeners see.
        onConfirmed?.Invoke(this, GetSelected());
    }

    public void Cancel()
    {
        GetSelected()?.NotifyCanceled();
        onCanceled?.Invoke(this, GetSelected());
    }

    internal void Register(MenuItem item) => items.Add(item);

    internal void Unegister(MenuItem item) => items.Remove(item);

    private void SetFocused(bool value)
    {
        // Set before the notification, so an item that reads Focused gets the new value. Losing
        // focus keeps the cursor.
        focused = value;
        if (value && GetSelected() is null)
            SelectDefault();
        GetSelected()?.NotifyMasterFocusStatusChanged();
    }

    /// <summary>
    /// Keeps items within 45 degrees of the direction and takes the nearest, or the best aligned at
    /// equal distance. An offset of 3 along and 1 across gives 3/√10, about 0.95, and qualifies; 1
    /// along and 2 across gives 1/√5, about 0.45, and is dropped although it is nearer. Null means
    /// that the cursor stays.
    /// </summary>
    private MenuItem? ClosestTowards(MenuItem origin, Vector3 direction) =>
        (
            from item in items
            where item.IsAlive() && item != origin && item.Selectable
            let offset = item.Entity.LocalPosition - origin.Entity.LocalPosition
            let alignment = Vector3.Dot(direction, offset.Normalized)
            where alignment >= LeastAlignment
            orderby offset.Length(), alignment descending
            select item
        ).FirstOrDefault();
}
