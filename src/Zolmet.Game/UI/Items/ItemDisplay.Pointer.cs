namespace Zolmet.Game.UI.Items;

// The click and drop rules that all item screens share. Owners come first, and stop a rule by using the event.
public sealed partial class ItemDisplay : IPointerClick, IPointerEnter, IPointerExit, IDrop
{
    private const float DoubleClickWindow = 0.3f;

    private float lastClickTime = float.NegativeInfinity;
    private bool doubleClickInvoked;

    public static event Action<ItemDisplay>? OnPointerEnterItemDisplay;
    public static event Action<ItemDisplay>? OnPointerExitItemDisplay;

    public event Action<ItemDisplay, PointerEvent>? onPointerClick;

    /// <summary>Raised once for a run of quick clicks.</summary>
    public event Action<ItemDisplay, PointerEvent>? onDoubleClicked;

    /// <summary>A drop that did not plug the dragged item into this tile's.</summary>
    public event Action<PointerEvent>? onReceiveDrop;

    public void OnPointerClick(PointerEvent e)
    {
        var isQuick = e.ClickTime - lastClickTime <= DoubleClickWindow;
        onPointerClick?.Invoke(this, e);
        if (!e.IsUsed && e.Button == PointerButton.Left)
            OnLeftClick(e, isQuick);

        doubleClickInvoked &= isQuick;
        lastClickTime = e.ClickTime;
        Punch();
    }

    public void OnPointerEnter(PointerEvent e)
    {
        if (Target is not null)
            OnPointerEnterItemDisplay?.Invoke(this);
    }

    public void OnPointerExit(PointerEvent e)
    {
        if (Target is not null)
            OnPointerExitItemDisplay?.Invoke(this);
    }

    public void OnDrop(PointerEvent e)
    {
        if (takesParts && IItemDragSource.ItemDroppedBy(e) is { } part && Target.TryPlug(part))
        {
            ItemUIUtilities.NotifyPutItem(part);
            e.Use();
        }

        if (!e.IsUsed)
            onReceiveDrop?.Invoke(e);
    }

    private void OnLeftClick(PointerEvent e, bool isQuick)
    {
        if (isQuick && !doubleClickInvoked)
        {
            doubleClickInvoked = true;
            onDoubleClicked?.Invoke(this, e);
        }

        if (e.IsUsed || Target is { NeedInspection: true })
            return;

        // A double click may just have emptied the tile, and its next item must not find itself selected.
        ItemUIUtilities.Select(Selected || Target is null ? null : this);
        e.Use();
    }
}
