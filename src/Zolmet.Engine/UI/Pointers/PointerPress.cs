/*
 * Follows a button through press, drag and release, and sends down, up and click to entities
 * chosen when it goes down. Update is also run while the button is up, so that the position is
 * current when a press starts. Beginning a drag clears the click candidate, so a press does not
 * end in both a drop and a click. Release and Cancel share one path: up, then drop or click, then
 * the end of the drag.
 */
using static Zolmet.Engine.UI.Pointers.PointerDispatch;

namespace Zolmet.Engine.UI.Pointers;

/// <summary>One button of one pointer, from going down to the click or the drop.</summary>
internal sealed class PointerPress(int pointerId, PointerButton button)
{
    private const float DragThreshold = 8;

    /// <summary>How long a finger must rest on something in a list to pick it up, rather than scroll the list.</summary>
    private const float PickUpSeconds = 0.3f;

    private readonly PointerEvent e = new() { PointerId = pointerId, Button = button };
    private Entity? pressed;
    private Entity? clickable;
    private Entity? draggable;
    private bool isDown;

    public void Update(bool isHeld, Vector2 position, Entity? hit, float pressTime)
    {
        e.Delta = position - e.Position;
        e.Position = position;
        e.Hovered = hit;
        if (!isDown)
        {
            if (isHeld)
                Press(pressTime);
            return;
        }

        // Entities that went inactive are let go before Move could start dragging them. isDown
        // stays true, so a button still held does not press whatever is now beneath.
        LetGoOfInactive();
        if (e.Delta != Vector2.Zero)
            Move();
        if (!isHeld)
            Release();
    }

    /// <summary>Ends the press with neither a click nor a drop.</summary>
    public void Cancel()
    {
        // With nothing hovered, Release finds no target for a drop and no click handler that could
        // match clickable.
        e.Hovered = null;
        if (isDown)
            Release();
    }

    private void Press(float pressTime)
    {
        isDown = true;
        // The movement that brought the pointer here is not part of the press.
        e.Delta = Vector2.Zero;
        e.PressPosition = e.Position;
        e.ClickTime = pressTime;
        clickable = Nearest<IPointerClick>(e.Hovered);
        draggable = Nearest<IDrag>(e.Hovered);
        pressed = Nearest<IPointerDown>(e.Hovered) ?? Nearest<IPointerUp>(e.Hovered);
        Send<IPointerDown>(pressed, e, static (handler, e) => handler.OnPointerDown(e));
    }

    private void Move()
    {
        if (e.Dragged is null && draggable is not null && HasMovedEnough(draggable))
        {
            e.Dragged = draggable = SwipedList(draggable) ?? draggable;
            // The first drag event covers the whole way from the press. After steps of 5 and 4
            // pixels in one direction it reports 9, so what is dragged does not lag behind by the
            // threshold.
            e.Delta = e.Position - e.PressPosition;
            clickable = null;
            Send<IBeginDrag>(draggable, e, static (handler, e) => handler.OnBeginDrag(e));
            // A button in a list lets go once the list scrolls.
            if (pressed != draggable)
                SendUp();
        }
        Send<IDrag>(e.Dragged, e, static (handler, e) => handler.OnDrag(e));
    }

    private bool HasMovedEnough(Entity target) =>
        target.Get<IDrag>() is { DragsAtOnce: true } || Vector2.Distance(e.Position, e.PressPosition) >= DragThreshold;

    /// <summary>A finger has no wheel, and a grid of draggable tiles leaves it no bare spot to pull.</summary>
    private Entity? SwipedList(Entity target)
    {
        var way = Vector2.Abs(e.Position - e.PressPosition);
        // A finger that has moved by (3, 9) 0.1 seconds after the press is swiping. The same
        // movement after 0.4 seconds, or one of (9, 3), drags the target itself.
        var isSwipe = pointerId >= 0 && way.Y > way.X && Time.UnscaledNow - e.ClickTime < PickUpSeconds;
        if (!isSwipe || target.Get<IDrag>() is { DragsAtOnce: true })
            return null;
        return target.GetInParents<ScrollView>() is { Range.Y: > 0 } list && target.IsUnder(list.Content.Entity)
            ? list.Entity
            : null;
    }

    private void Release()
    {
        isDown = false;
        SendUp();
        // Dragged is cleared only later, in EndDrag, so that drop handlers can still read what was
        // dropped.
        if (e.Dragged is not null)
            Bubble<IDrop>(e.Hovered, e, static (handler, e) => handler.OnDrop(e));
        else if (Nearest<IPointerClick>(e.Hovered) == clickable)
            Send<IPointerClick>(clickable, e, static (handler, e) => handler.OnPointerClick(e));
        clickable = null;
        EndDrag();
    }

    private void LetGoOfInactive()
    {
        if (pressed is { IsActive: false })
            SendUp();
        if (clickable is { IsActive: false })
            clickable = null;
        if (draggable is { IsActive: false })
            EndDrag();
    }

    private void SendUp()
    {
        Send<IPointerUp>(pressed, e, static (handler, e) => handler.OnPointerUp(e));
        pressed = null;
    }

    private void EndDrag()
    {
        Send<IEndDrag>(e.Dragged, e, static (handler, e) => handler.OnEndDrag(e));
        draggable = e.Dragged = null;
    }
}
