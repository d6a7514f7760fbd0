/*
 * Tracks one pointer and turns each report of its state into enter, exit, move and scroll events,
 * while its PointerPress objects handle the buttons. Update settles the hover first, so that the
 * later steps act on what is under the pointer now. These events share one PointerEvent, whose
 * Position also serves as the old position when the next Delta is taken. Leave ends the presses
 * before it ends the hover.
 */
using static Zolmet.Engine.UI.Pointers.PointerDispatch;

namespace Zolmet.Engine.UI.Pointers;

/// <summary>The mouse, one finger or the gamepad's pointer: what it is over, and its buttons.</summary>
internal sealed class Pointer(int id, Vector2 start)
{
    private readonly PointerEvent e = new() { PointerId = id, Position = start };
    private readonly List<Entity> entered = [];
    /// <summary>
    /// The order must follow the values of PointerButton, because Update tests the held bit with
    /// the index of the press.
    /// </summary>
    private readonly PointerPress[] presses =
    [
        new(id, PointerButton.Left),
        new(id, PointerButton.Right),
        new(id, PointerButton.Middle),
    ];

    public int Id => id;

    public Vector2 Position => e.Position;

    public Entity? Hovered => e.Hovered;

    public PointerButtons Held { get; private set; }

    public void Update(Vector2 position, PointerButtons held, Vector2 scroll, float pressTime)
    {
        Held = held;
        e.Delta = position - e.Position;
        e.Position = position;
        e.Scroll = scroll;
        Hover(UiSystem.HitTest(position)?.Entity);
        if (e.Delta != Vector2.Zero)
            Bubble<IPointerMove>(Hovered, e, static (handler, e) => handler.OnPointerMove(e));
        for (var button = 0; button < presses.Length; button++)
            presses[button].Update(((int)held & (1 << button)) != 0, position, Hovered, pressTime);
        if (scroll != Vector2.Zero)
            Bubble<IScroll>(Hovered, e, static (handler, e) => handler.OnScroll(e));
    }

    public void Leave()
    {
        foreach (var press in presses)
            press.Cancel();
        Hover(null);
    }

    private void Hover(Entity? hit)
    {
        e.Hovered = hit;
        // Parents were added before their children, so going backwards sends exits from the inside
        // out, and a removal does not shift the entries still to be visited.
        for (var i = entered.Count - 1; i >= 0; i--)
        {
            var entity = entered[i];
            if (hit is not null && hit.IsUnder(entity))
                continue;
            entered.RemoveAt(i);
            Send<IPointerExit>(entity, e, static (handler, e) => handler.OnPointerExit(e));
        }
        Enter(hit);
    }

    /// <summary>Enters from the outside in.</summary>
    private void Enter(Entity? entity)
    {
        // Climbing stops at the first ancestor already entered, so moving between siblings does
        // not enter their parent again.
        if (entity is null || entered.Contains(entity))
            return;
        Enter(entity.Parent);
        entered.Add(entity);
        Send<IPointerEnter>(entity, e, static (handler, e) => handler.OnPointerEnter(e));
    }
}
