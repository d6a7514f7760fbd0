namespace Zolmet.Game.UI.Items;

/// <summary>A widget whose item can be picked up by a drag with the left button.</summary>
public interface IItemDragSource : IBeginDrag, IDrag, IEndDrag
{
    // The drop comes first and usually empties the source, so at the end it can no longer be asked whether it began.
    private static readonly HashSet<IItemDragSource> Dragging = [];

    static event Action<Item?>? OnStartDragItem;
    static event Action<Item?>? OnEndDragItem;

    /// <summary>Whether the item may be taken from here.</summary>
    bool IsEditable();

    Item? GetItem();

    /// <summary>The item that a drop brings, if it may be taken from where it was picked up.</summary>
    static Item? ItemDroppedBy(PointerEvent drop) =>
        drop.Button == PointerButton.Left
        && drop.Dragged.OrNone()?.Get<IItemDragSource>() is { } source
        && source.IsEditable()
            ? source.GetItem()
            : null;

    void IBeginDrag.OnBeginDrag(PointerEvent e)
    {
        if (e.Button != PointerButton.Left || !IsEditable())
            return;

        Dragging.Add(this);
        OnStartDragItem?.Invoke(GetItem());
    }

    void IDrag.OnDrag(PointerEvent e) { }

    void IEndDrag.OnEndDrag(PointerEvent e)
    {
        if (e.Button == PointerButton.Left && Dragging.Remove(this))
            OnEndDragItem?.Invoke(GetItem());
    }
}
