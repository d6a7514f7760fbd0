/*
 * Static enter and exit events of item tiles and cost entries drive this card. Entering fills the
 * texts, records the widget as target and fades the card in; leaving hides it, but only if that
 * widget is still the target. Update also hides it when the widget is disabled or its tile is
 * emptied, and moves it with the pointer.
 */
namespace Zolmet.Game.UI.ItemDetails;

/// <summary>The card that follows the pointer while it rests on an item tile or on an item of a cost.</summary>
public sealed class ItemHoveringUI : UiComponent
{
    private const int NoItem = -1;

    /// <summary>The area that the card stays in; the component's own when unset.</summary>
    public UiRect? rectTransform;

    /// <summary>The card, anchored to the centre of the area.</summary>
    public required UiRect contents;
    public required FadeGroup fadeGroup;
    public required Label itemName;
    public required Label itemDescription;
    public required Label itemID;
    public required ItemPropertiesDisplay itemProperties;
    public required UsageUtilitiesDisplay usageUtilitiesDisplay;
    public required BulletTypeDisplay bulletTypeDisplay;
    public required Entity interactionIndicatorsContainer;
    public required Entity interactionIndicator_Menu;
    public required Entity interactionIndicator_Move;
    public required Entity interactionIndicator_Drop;

    private Component? target;

    /// <summary>The type on the card, or -1 while it is hidden.</summary>
    public static int DisplayingItemID { get; set; } = NoItem;

    protected override void WhenCreated()
    {
        ItemDisplay.OnPointerEnterItemDisplay += SetupAndShow;
        ItemDisplay.OnPointerExitItemDisplay += OnPointerLeft;
        ItemAmountDisplay.OnMouseEnter += SetupAndShow;
        ItemAmountDisplay.OnMouseExit += OnPointerLeft;
    }

    protected override void Update()
    {
        // A tile that is disabled or emptied under the pointer closes the card here, without
        // waiting for an exit event.
        if (fadeGroup.IsShown && target is (null or { IsActiveAndEnabled: false } or ItemDisplay { Target: null }))
            Hide();
        RefreshPosition();
    }

    /// <summary>
    /// The events are static and outlive this component, so a handler left on them would go on
    /// calling a destroyed card.
    /// </summary>
    protected override void WhenDestroyed()
    {
        ItemDisplay.OnPointerEnterItemDisplay -= SetupAndShow;
        ItemDisplay.OnPointerExitItemDisplay -= OnPointerLeft;
        ItemAmountDisplay.OnMouseEnter -= SetupAndShow;
        ItemAmountDisplay.OnMouseExit -= OnPointerLeft;
    }

    private void SetupAndShow(ItemDisplay display)
    {
        // Empty tiles and items that still need inspection are passed over, which leaves the card
        // as it was.
        if (display.Target is not { NeedInspection: false } item)
            return;

        itemName.Text = item.DisplayName;
        itemDescription.Text = item.Description;
        itemID.Text = $"#{item.TypeID}";
        ShowParticulars(item);
        ShowHints(display.showOperationButtons, display.Movable, display.CanDrop);
        Show(display, item.TypeID);
    }

    private void SetupAndShow(ItemAmountDisplay display)
    {
        var type = display.MetaData;
        itemName.Text = type.DisplayName;
        itemDescription.Text = type.Description;
        itemID.Text = $"{type.id}";
        // A cost knows only the type and has no item of its own, so the property list is switched
        // off and the other two displays are given null.
        ShowParticulars(null);
        ShowHints(menu: false, move: false, drop: false);
        Show(display, type.id);
    }

    private void ShowParticulars(Item? item)
    {
        itemProperties.Entity.SetActive(item is not null);
        itemProperties.Setup(item);
        usageUtilitiesDisplay.Setup(item);
        bulletTypeDisplay.ShowBulletTypeOf(item);
    }

    private void ShowHints(bool menu, bool move, bool drop)
    {
        interactionIndicator_Menu.SetActive(menu);
        interactionIndicator_Move.SetActive(move);
        interactionIndicator_Drop.SetActive(drop);
        interactionIndicatorsContainer.SetActive(menu || move || drop);
    }

    private void Show(Component widget, int typeID)
    {
        target = widget;
        DisplayingItemID = typeID;
        // Placed before the fade starts, so that the card does not first appear where it last
        // stood.
        RefreshPosition();
        fadeGroup.Show();
    }

    private void OnPointerLeft(Component widget)
    {
        // When the pointer enters B before the exit from A arrives, target is already B and the
        // late exit must not hide B's card.
        if (widget == target)
            Hide();
    }

    private void Hide()
    {
        fadeGroup.Hide();
        DisplayingItemID = NoItem;
    }

    /// <summary>Follows the pointer, but not past the right or the bottom edge.</summary>
    private void RefreshPosition()
    {
        var area = rectTransform ?? Rect;
        var pointer = area.ScreenToLocal(PointerSystem.Position);
        // With an area reaching from -960 to 960 and a card whose right edge lies 300 from its
        // pivot, a pointer at x 800 gives min(800, 960 - 300) = 660. Vertically, an area bottom of
        // -540 and a card bottom of -200 turn a pointer at y -500 into max(-500, -340) = -340.
        contents.AnchoredPosition = new Vector2(
            MathF.Min(pointer.X, area.LocalRect.Max.X - contents.LocalRect.Max.X),
            MathF.Max(pointer.Y, area.LocalRect.Min.Y - contents.LocalRect.Min.Y)
        );
    }
}
