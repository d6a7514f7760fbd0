/*
 * Walks a canvas's entity tree recursively, either to draw it back to front or to find the topmost
 * graphic under a point. Each step is an immutable value holding what the entity inherits;
 * TryEnter derives a child's value from its parent's, and ClippedBy narrows the clip for the
 * children. Draw and Hit share these helpers, so what is seen and what is touched follow the same
 * transforms and clips.
 */
using System.Runtime.CompilerServices;

namespace Zolmet.Engine.UI;

/// <summary>Visits the tree of a canvas with the transform, clipping and groups that each entity inherits.</summary>
internal readonly record struct CanvasWalk(
    Matrix3x2 Transform,
    Rect Clip,
    float Alpha,
    bool IsInteractable,
    bool BlocksPointer
)
{
    private static Rect WholeScreen => new(Vector2.Zero, Display.Size);

    public static void Draw(Canvas canvas, UiDrawList list) => StartAt(canvas.Entity).Draw(canvas.Entity, list);

    public static Graphic? Hit(Canvas canvas, Vector2 point) => StartAt(canvas.Entity).Hit(canvas.Entity, point);

    /// <summary>Whether the groups on and above an entity let the pointer reach it.</summary>
    public static bool TakesPointer(Entity entity) => StartAt(entity).BlocksPointer;

    private static CanvasWalk StartAt(Entity start)
    {
        // Clips above the starting entity are not gathered, only groups are. The loop includes the
        // start itself, because TryEnter runs only for children.
        var walk = new CanvasWalk(FlatPose.ToScreen(start), WholeScreen, 1, true, true);
        for (var entity = start; entity is not null; entity = entity.Parent)
            walk = walk.Within(entity.OwnGroup);
        return walk;
    }

    private void Draw(Entity entity, UiDrawList list)
    {
        if (Alpha <= 0 || IsOffScreen(entity))
            return;
        if ((entity.Roles & WalkRoles.Graphic) != 0)
        {
            var components = entity.Components;
            // Unsafe.As checks nothing, so the role test before it is what guarantees that the
            // component is a Graphic.
            for (var i = 0; i < components.Count; i++)
                if (
                    (components[i].KeptRole & WalkRoles.Graphic) != 0
                    && Unsafe.As<Graphic>(components[i]) is { IsEnabled: true } graphic
                )
                    graphic.Draw(new UiPainter(list, Transform, ClipFor(graphic), Alpha), IsInteractable);
        }

        var children = entity.Children;
        // Taken after the entity's own graphics are drawn, so its clip applies to its children and
        // not to itself.
        var inside = ClippedBy(entity);
        for (var i = 0; i < children.Count; i++)
            if (inside.TryEnter(children[i], out var child))
                child.Draw(children[i], list);
    }

    /// <summary>
    /// Runs in the reverse of drawing order: last child first, then the entity's own graphics from
    /// last to first, so the first match is the one drawn on top.
    /// </summary>
    private Graphic? Hit(Entity entity, Vector2 point)
    {
        // Descendants can only keep or clear this flag, so the whole branch can be skipped.
        if (!BlocksPointer)
            return null;
        var children = entity.Children;
        var inside = ClippedBy(entity);
        for (var i = children.Count - 1; i >= 0; i--)
            if (inside.TryEnter(children[i], out var child) && child.Hit(children[i], point) is { } hit)
                return hit;

        if ((entity.Roles & WalkRoles.Graphic) == 0)
            return null;
        var components = entity.Components;
        for (var i = components.Count - 1; i >= 0; i--)
            if (
                (components[i].KeptRole & WalkRoles.Graphic) != 0
                && Unsafe.As<Graphic>(components[i]) is { IsEnabled: true, ReceivesPointer: true } graphic
                && Covers(graphic, point)
            )
                return graphic;
        return null;
    }

    private bool TryEnter(Entity child, out CanvasWalk walk)
    {
        walk = this;
        if (!child.IsActiveSelf)
            return false;
        if ((child.Roles & (WalkRoles.Canvas | WalkRoles.Group)) != 0)
        {
            var components = child.Components;
            for (var i = 0; i < components.Count; i++)
            {
                // A nested canvas, even a disabled one, ends this walk; its tree is reached only
                // by a walk that starts at it.
                if (components[i] is Canvas)
                    return false;
                if (components[i] is CanvasGroup group)
                    walk = walk.Within(group);
            }
        }
        // The local pose applies first and the inherited transform second: a shift of 10 under a
        // scale of 2 moves the child 20 pixels.
        walk = walk with { Transform = FlatPose.Local(child) * Transform };
        return true;
    }

    /// <summary>
    /// Effects accumulate: alpha 0.5 inside alpha 0.5 gives 0.25, and one false flag holds for
    /// everything below. A missing or disabled group changes nothing.
    /// </summary>
    private CanvasWalk Within(CanvasGroup? group) =>
        group is { IsEnabled: true }
            ? this with
            {
                Alpha = Alpha * group.Alpha,
                IsInteractable = IsInteractable && group.IsInteractable,
                BlocksPointer = BlocksPointer && group.BlocksPointer,
            }
            : this;

    private CanvasWalk ClippedBy(Entity entity)
    {
        if (
            entity.Children.Count == 0
            || (entity.Roles & WalkRoles.Clip) == 0
            || entity.Get<RectClip>() is not { IsEnabled: true } clip
        )
            return this;
        // Intersecting means a nested clip can only shrink the area: 0 to 100 with 50 to 150
        // leaves 50 to 100.
        return this with { Clip = Clip.Intersect(FlatPose.Bounds(clip.Rect.LocalRect, Transform)) };
    }

    // Every quad under the entity lies within its reach, and a quad that misses the screen is dropped, clipped or not.
    private bool IsOffScreen(Entity entity) =>
        (entity.Roles & WalkRoles.Reach) != 0
        && entity.Get<DrawnWithin>() is { IsEnabled: true } reach
        && WholeScreen.Intersect(FlatPose.Bounds(reach.Bounds, Transform)) is not { Width: > 0, Height: > 0 };

    /// <summary>
    /// Graphics that opt out of clipping are still bounded by the screen, for drawing and hits
    /// alike.
    /// </summary>
    private Rect ClipFor(Graphic graphic) => graphic.IsClippable ? Clip : WholeScreen;

    /// <summary>
    /// A point over a clipped-away part of a graphic misses it.
    /// </summary>
    private bool Covers(Graphic graphic, Vector2 point) =>
        ClipFor(graphic).Contains(point) && FlatPose.Contains(graphic.Rect.LocalRect, Transform, point);
}
