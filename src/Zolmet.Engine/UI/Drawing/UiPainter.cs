namespace Zolmet.Engine.UI.Drawing;

/// <summary>Adds the quads of one graphic, with the transform, clipping and alpha of its place in the tree.</summary>
internal readonly struct UiPainter(UiDrawList list, Matrix3x2 transform, Rect clip, float alpha)
{
    public bool CanSee(Rect area) => IsInClip(FlatPose.Bounds(area, transform));

    /// <summary>A square-cornered box in one colour, to be adjusted and then passed to <see cref="Add"/>.</summary>
    public static UiQuad Box(Rect shape, Color color) =>
        new()
        {
            Transform = Matrix3x2.Identity,
            Shape = shape,
            Area = shape,
            Color = color,
            BottomColor = color,
            Sweep = 1,
        };

    /// <summary>Lists a quad that shows; a quad is large, so it is copied only into the list and finished there.</summary>
    public void Add(in UiQuad quad)
    {
        if (quad.Color.A <= 0 && quad.BottomColor.A <= 0)
            return;
        var placed = quad.Transform * transform;
        if (!IsInClip(FlatPose.Bounds(quad.Area, placed)))
            return;
        ref var listed = ref list.Append(quad);
        listed.Transform = placed;
        listed.Clip = clip;
        listed.Color = listed.Color.WithAlpha(listed.Color.A * alpha);
        listed.BottomColor = listed.BottomColor.WithAlpha(listed.BottomColor.A * alpha);
    }

    public void Glyph(int codepoint, Vector2 pen, float fontSize, FontWeight weight, Color color)
    {
        var reach = new Rect(pen - new Vector2(fontSize / 2), new Vector2(fontSize * 2));
        var quad = Box(new Rect(pen, new Vector2(fontSize)), color);
        quad.Kind = UiQuadKind.Glyph;
        quad.Area = reach;
        quad.Codepoint = codepoint;
        quad.FontSize = fontSize;
        quad.Weight = weight;
        Add(quad);
    }

    public void Segment(Vector2 from, Vector2 to, float thickness, Color color)
    {
        var length = Vector2.Distance(from, to);
        if (length <= 0)
            return;
        var along = (to - from) / length;
        // Round ends close the joints of an opaque line, but would show as beads on a translucent one.
        var cap = color.A * alpha >= 1 ? thickness / 2 : 0;
        var quad = Box(new Rect(-cap, -thickness / 2, length + 2 * cap, thickness), color);
        quad.Transform = new Matrix3x2(along.X, along.Y, -along.Y, along.X, from.X, from.Y);
        quad.Radius = cap;
        Add(quad);
    }

    private bool IsInClip(Rect bounds) => clip.Intersect(bounds) is { Width: > 0, Height: > 0 };
}
