/*
 * Checks which entities the pointer events reach and in what order. Target makes a named area with
 * a recorder, which writes the events it hears into one shared list. Tests feed pointer positions
 * and button states, then compare the joined list with the expected sequence, so an extra event
 * fails as surely as a missing one. The last test asks for hits directly.
 */
namespace Zolmet.Tests.Engine.UI;

public sealed class PointerTests : UiFixture
{
    private readonly List<string> events = [];

    [Fact]
    public void Enter_and_exit_reach_the_whole_chain_and_a_click_only_the_nearest_handler()
    {
        var inner = Target(Target(Canvas, "outer", 0), "inner", 0);
        // The image takes the hit, though it is fully transparent, but has no handler, so the
        // events must travel up to inner.
        Box(inner, 0, 0, 50, 50).Add(new Image { Color = Color.Clear, ReceivesPointer = true });

        Click(new Vector2(10, 10));
        Hover(500, 500);

        // Entering goes from the outside in and leaving from the inside out.
        AssertEvents("enter outer, enter inner, down inner, up inner, click inner, exit inner, exit outer");
    }

    [Fact]
    public void A_drag_cancels_the_click_and_drops_before_it_ends()
    {
        Target(Canvas, "a", 0);
        Target(Canvas, "b", 200);

        Hold(10, 10);
        // A move of 2 pixels is too short to begin a drag.
        Hold(12, 10);
        // The pointer is now over b: enter and exit follow it there, while the drag still belongs
        // to a.
        Hold(210, 10);
        Hover(210, 10);

        AssertEvents("enter a, down a, exit a, enter b, begin a, drag a, up a, drop a on b, end a");
    }

    [Fact]
    public void An_entity_deactivated_under_the_pointer_hears_of_every_ending()
    {
        var target = Target(Canvas, "a", 0);
        Hold(10, 10);
        Hold(50, 10);
        // Forgets the press and the start of the drag, leaving the endings alone to be checked.
        events.Clear();

        target.SetActive(false);
        // Further input over the inactive entity must not repeat an ending or add a click.
        Hold(50, 10);
        Hover(50, 10);

        AssertEvents("exit a, up a, end a");
    }

    [Fact]
    public void The_hit_honours_order_groups_clips_and_flat_transforms()
    {
        var below = Target(Canvas, "below", 0);
        var above = Target(Canvas, "above", 0);
        var group = above.Add(new CanvasGroup { Alpha = 0 });
        // Twice the size covers 200 × 200, so (150, 150) hits. The zero in z leaves the transform
        // without an inverse, which the hit test has to cope with, and an alpha of 0 does not stop
        // a hit.
        above.LocalScale = new Vector3(2, 2, 0);
        Assert.Equal(above, UiSystem.HitTest(new(150, 150))?.Entity);

        group.BlocksPointer = false;
        Assert.Equal(below, UiSystem.HitTest(new(50, 50))?.Entity);

        below.Add(new RectClip());
        // This child spans 80 to 180, so the point (150, 50) lies on it but outside its parent's
        // clip at 100.
        Target(below, "sticking out", 80);
        Assert.Null(UiSystem.HitTest(new(150, 50)));
    }

    private void AssertEvents(string expected) => Assert.Equal(expected, string.Join(", ", events));

    private Entity Target(Entity parent, string name, float x)
    {
        var target = Box(parent, x, 0, 100, 100, name);
        target.Add(new PointerArea());
        target.Add(new Recorder(events));
        return target;
    }

    private sealed class Recorder(List<string> events)
        : Component,
            IPointerEnter,
            IPointerExit,
            IPointerDown,
            IPointerUp,
            IPointerClick,
            IBeginDrag,
            IDrag,
            IEndDrag,
            IDrop
    {
        public void OnPointerEnter(PointerEvent e) => Note("enter");

        public void OnPointerExit(PointerEvent e) => Note("exit");

        public void OnPointerDown(PointerEvent e) => Note("down");

        public void OnPointerUp(PointerEvent e) => Note("up");

        public void OnPointerClick(PointerEvent e) => Note("click");

        public void OnBeginDrag(PointerEvent e) => Note("begin");

        public void OnDrag(PointerEvent e) => Note("drag");

        public void OnEndDrag(PointerEvent e) => Note("end");

        /// <summary>
        /// The entity noted last is the receiver, so "drop a on b" is heard by b.
        /// </summary>
        public void OnDrop(PointerEvent e) => Note($"drop {e.Dragged?.Name} on");

        private void Note(string what) => events.Add($"{what} {Entity.Name}");
    }
}
