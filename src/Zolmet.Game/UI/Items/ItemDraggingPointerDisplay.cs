namespace Zolmet.Game.UI.Items;

/// <summary>The tile that floats under the pointer while an item is dragged.</summary>
public sealed class ItemDraggingPointerDisplay : UiComponent
{
    public required ItemDisplay display;

    protected override void WhenCreated()
    {
        // Always under the pointer, the tile would otherwise catch every drop itself.
        Entity.GetOrAdd<CanvasGroup>().BlocksPointer = false;
        IItemDragSource.OnStartDragItem += OnStartDragItem;
        IItemDragSource.OnEndDragItem += OnEndDragItem;
        Entity.SetActive(false);
    }

    protected override void Update()
    {
        RefreshPosition();
        if (PointerSystem.WasPressed(PointerButtons.Left))
            OnEndDragItem(display.Target);
    }

    protected override void WhenDestroyed()
    {
        IItemDragSource.OnStartDragItem -= OnStartDragItem;
        IItemDragSource.OnEndDragItem -= OnEndDragItem;
    }

    private void OnStartDragItem(Item? item)
    {
        if (item is null)
            return;

        display.Setup(item);
        RefreshPosition();
        Entity.SetActive(true);
    }

    private void OnEndDragItem(Item? item) => Entity.SetActive(false);

    private void RefreshPosition() => Rect.ScreenPosition = PointerSystem.Position;
}
