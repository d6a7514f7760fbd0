namespace Zolmet.Game.UI.Items;

/// <summary>All the slots of an item, each in a widget from the level's pool.</summary>
public sealed class ItemSlotCollectionDisplay : Component
{
    public required Entity entriesParent;
    public CanvasGroup? notEditableIndicator;
    public bool editable = true;
    public bool contentSelectable = true;
    public bool showOperationMenu = true;

    /// <summary>A click while the slots are locked flashes <see cref="notEditableIndicator"/>.</summary>
    public bool notifyNotEditable;
    public float fadeDuration = 1;
    public float sustainDuration = 1;

    private readonly List<SlotDisplay> slots = [];
    private Item? target;
    private int currentToken;

    public event Action<ItemSlotCollectionDisplay, SlotDisplay>? onElementClicked;
    public event Action<ItemSlotCollectionDisplay, SlotDisplay>? onElementDoubleClicked;

    public Item? Target => target.OrNone();
    public bool Movable { get; private set; }
    public IReadOnlyList<SlotDisplay> Slots => slots;

    public bool Editable
    {
        get => editable;
        set => editable = value;
    }

    public void Setup(Item? target, bool movable = false)
    {
        this.target = target;
        Clear();
        if (Target?.Slots is not { } shown)
            return;

        Movable = movable;
        foreach (var slot in shown)
            slots.Add(CreateWidget(slot));
    }

    public void Clear()
    {
        // Releasing the selected tile clears the selection, upon which a screen may set this list up again.
        while (slots is [.., var widget])
        {
            slots.Remove(widget);
            widget.onSlotDisplayClicked -= OnSlotDisplayClicked;
            widget.onSlotDisplayDoubleClicked -= OnSlotDisplayDoubleClicked;
            SlotDisplay.Release(widget);
        }

        entriesParent.DestroyAllChildren();
    }

    /// <summary>Fades the indicator in, holds it and fades it out. A later call takes over.</summary>
    public async Routine ShowNotEditableIndicator()
    {
        if (notEditableIndicator is not { } indicator)
            return;

        var token = ++currentToken;
        Tween.KillOn(indicator);
        await FadeTo(1);
        if (token != currentToken)
            return;

        await Wait.UnscaledSeconds(sustainDuration);
        if (token == currentToken && indicator.IsAlive())
            await FadeTo(0);

        Tween FadeTo(float alpha) =>
            Tween.To(indicator, indicator.Alpha, alpha, fadeDuration, value => indicator.Alpha = value);
    }

    private SlotDisplay CreateWidget(Slot slot)
    {
        var widget = SlotDisplay.Get();
        widget.onSlotDisplayClicked += OnSlotDisplayClicked;
        widget.onSlotDisplayDoubleClicked += OnSlotDisplayDoubleClicked;
        widget.showOperationMenu = showOperationMenu;
        widget.editable = editable;
        widget.contentSelectable = contentSelectable;
        widget.Movable = Movable;
        widget.Setup(slot);
        widget.Entity.SetParent(entriesParent, keepWorldPose: false);

        // It may have gone back to the pool from a panel that was in the middle of a scaling fade.
        widget.Entity.LocalScale = Vector3.One;
        return widget;
    }

    private void OnSlotDisplayClicked(SlotDisplay widget)
    {
        onElementClicked?.Invoke(this, widget);
        if (!editable && notifyNotEditable)
            ShowNotEditableIndicator().Forget();
    }

    private void OnSlotDisplayDoubleClicked(SlotDisplay widget) => onElementDoubleClicked?.Invoke(this, widget);
}
