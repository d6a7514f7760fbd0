/*
 * Shows one slot and keeps the picture in step with it. Setup binds the widget to a slot, Refresh
 * redraws it, and the slot's content event triggers a redraw with a punch. That subscription is
 * held only while the widget is enabled: Setup and WhenEnabled both start it, and WhenDisabled
 * ends it. Displays come from a shared pool through Get and go back through Release, and
 * NotifyReleased unbinds the slot.
 */
namespace Zolmet.Game.UI.Items;

/// <summary>One slot of an item: its icon while it is empty, else the plugged item in a tile.</summary>
public sealed partial class SlotDisplay : UiComponent, IPoolable, IItemDragSource
{
    public Sprite? defaultSlotIcon;
    public required Label label;
    public required ItemDisplay itemDisplay;
    public required Image slotIcon;

    /// <summary>Shown while a dragged item would fit.</summary>
    public required FadeGroup pluggableIndicator;
    public Entity? hoveringIndicator;
    public bool editable = true;
    public bool showOperationMenu = true;

    /// <summary>A left click may select the plugged item.</summary>
    public bool contentSelectable = true;
    public float punchDuration = 0.1f;
    public float slotIconPunchScale = -0.1f;
    public float denialPunchDuration = 0.2f;
    public Color slotIconDenialColor = new(1, 0, 0);

    private Color? iconInitialColor;

    public static event Action<SlotDisplayOperationContext>? onOperation;

    public event Action<SlotDisplay>? onSlotDisplayClicked;
    public event Action<SlotDisplay>? onSlotDisplayDoubleClicked;

    public Slot? Target { get; private set; }

    public bool Movable
    {
        get => itemDisplay.Movable;
        set => itemDisplay.Movable = value;
    }

    // Taken only once, before any flash can have tinted it.
    private Color IconColor => iconInitialColor ??= slotIcon.Color;

    public static SlotDisplay Get() => SharedItemWidgets.Pools.SlotDisplayPool.Get();

    public static void Release(SlotDisplay display) => SharedItemWidgets.Pools.SlotDisplayPool.Release(display);

    public void Setup(Slot? target)
    {
        // Must run before Target changes, because it unsubscribes from whatever Target holds at
        // that moment. Otherwise the old slot would go on redrawing this widget.
        StopListeningToSlot();
        Target = target;
        label.Text = target?.DisplayName ?? "";
        Refresh();
        // A disabled widget only stores the slot; WhenEnabled subscribes later.
        if (IsActiveAndEnabled)
            ListenToSlot();
    }

    public void Refresh()
    {
        slotIcon.Entity.SetActive(GetItem() is null);
        slotIcon.Sprite = Target?.SlotIcon ?? defaultSlotIcon;
        itemDisplay.showOperationButtons = showOperationMenu;
        itemDisplay.Setup(GetItem());
    }

    public void Punch()
    {
        ResetIconColor();
        slotIcon.Entity.PunchAnew(slotIconPunchScale, punchDuration);
        itemDisplay.Punch();
    }

    /// <summary>Flashes the icon to say that the slot refuses.</summary>
    public void DenialPunch()
    {
        // Stops a running flash and restores the colour, so that quick refusals do not leave two
        // tweens writing to the same icon.
        ResetIconColor();
        Tween.To(slotIcon, slotIconDenialColor, IconColor, denialPunchDuration, color => slotIcon.Color = color);
        onOperation?.Invoke(new(this, SlotDisplayOperationContext.Operation.Deny, succeed: false));
    }

    public bool IsEditable() => editable;

    public Item? GetItem() => Target?.Content;

    public void NotifyPooled() { }

    public void NotifyReleased() => Setup(null);

    protected override void WhenCreated()
    {
        itemDisplay.onPointerClick += OnItemDisplayClicked;
        itemDisplay.onDoubleClicked += OnItemDisplayDoubleClicked;
        itemDisplay.onReceiveDrop += OnDrop;
    }

    protected override void WhenEnabled()
    {
        // These events are static and outlive the widget, so each subscription here needs its
        // counterpart in WhenDisabled.
        IItemDragSource.OnStartDragItem += OnStartDragItem;
        IItemDragSource.OnEndDragItem += OnEndDragItem;
        UIInputManager.OnFastPick += OnFastPick;
        UIInputManager.OnDropItem += OnDropItem;
        ListenToSlot();
        // A pointer that left while the widget was disabled may not have been reported, and a
        // stale hover would let the keys act on this slot.
        SetHovering(false);

        // The slot may have changed, and a drag may have ended, while the widget was not listening.
        Refresh();
        pluggableIndicator.SkipHide();
    }

    protected override void WhenDisabled()
    {
        IItemDragSource.OnStartDragItem -= OnStartDragItem;
        IItemDragSource.OnEndDragItem -= OnEndDragItem;
        UIInputManager.OnFastPick -= OnFastPick;
        UIInputManager.OnDropItem -= OnDropItem;
        StopListeningToSlot();
    }

    private void ListenToSlot()
    {
        // Removing the handler first keeps it single when Setup and WhenEnabled both subscribe to
        // the same slot.
        StopListeningToSlot();
        Target?.onSlotContentChanged += OnTargetContentChanged;
    }

    private void StopListeningToSlot() => Target?.onSlotContentChanged -= OnTargetContentChanged;

    private void OnTargetContentChanged(Slot slot)
    {
        Refresh();
        Punch();
    }

    private void OnStartDragItem(Item? item)
    {
        // The slot that already holds the dragged item gives no hint. When any test fails, an
        // indicator left over from an earlier drag is hidden.
        if (editable && item != GetItem() && Target is { } slot && slot.CanPlug(item))
            pluggableIndicator.Show();
        else
            OnEndDragItem(item);
    }

    private void OnEndDragItem(Item? item)
    {
        if (pluggableIndicator.IsShown)
            pluggableIndicator.Hide();
    }

    private void ResetIconColor()
    {
        // The tween is killed before the colour is set, or its next step would overwrite the
        // restored colour.
        Tween.KillOn(slotIcon);
        slotIcon.Color = IconColor;
    }
}
