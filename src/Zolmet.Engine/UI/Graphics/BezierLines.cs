/*
 * Flattens cubic curves into straight segments once, as they are added, and paints from that
 * stored list. The curves share the list without marks between them, so Clear drops them all
 * together. Thickness is read when painting, so a change also reaches curves already added.
 */
namespace Zolmet.Engine.UI.Graphics;

/// <summary>Any number of open curves in the space of its rectangle.</summary>
public sealed class BezierLines : Graphic
{
    private const float SegmentLength = 12;
    private const int MostSegments = 32;

    private readonly List<(Vector2 From, Vector2 To)> segments = [];

    public float Thickness { get; set; } = 4;

    public int CurveCount { get; private set; }

    public void Clear()
    {
        segments.Clear();
        CurveCount = 0;
    }

    public void AddCurve(params ReadOnlySpan<BezierKnot> knots)
    {
        // Fewer than two knots still count as a curve but add no segments.
        CurveCount++;
        for (var i = 1; i < knots.Length; i++)
            Flatten(knots[i - 1], knots[i]);
    }

    private protected override void Paint(in UiPainter painter, Color color)
    {
        foreach (var (from, to) in segments)
            painter.Segment(from, to, Thickness, color);
    }

    private void Flatten(BezierKnot start, BezierKnot end)
    {
        var (a, d) = (start.Position, end.Position);
        var (b, c) = (a + start.TangentOut, d + end.TangentIn);
        var length = Vector2.Distance(a, b) + Vector2.Distance(b, c) + Vector2.Distance(c, d);
        // Without handles one segment is exact. Otherwise a control polygon 120 long gives 10
        // steps, 30 is raised to 4 and 600 stops at 32.
        var steps = a == b && c == d ? 1 : Math.Clamp((int)(length / SegmentLength), 4, MostSegments);
        var previous = a;
        for (var step = 1; step <= steps; step++)
        {
            var t = (float)step / steps;
            var u = 1 - t;
            var point = u * u * u * a + 3 * u * u * t * b + 3 * u * t * t * c + t * t * t * d;
            segments.Add((previous, point));
            previous = point;
        }
    }
}
