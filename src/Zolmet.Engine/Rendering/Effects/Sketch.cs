/*
 * Gathers strokes in one shared list and turns them into camera-facing squares or bands when a
 * draw list is filled. Submit leaves the strokes in place, so several draw lists can show them.
 * They pile up until Clear is called, which has to happen once a frame.
 */
namespace Zolmet.Engine.Rendering.Effects;

/// <summary>Dots and lines in the world that last one frame and show through everything. Sizes are in metres.</summary>
public static class Sketch
{
    private static readonly Material PlainLine = new(Shader.Unlit) { IsOnTop = true };
    /// <summary>
    /// In DrawList.End, order 1 outweighs the 0.5 for additive blending and the 0.2 either way for
    /// height: at worst 0.8 against 0.7, so dots sort after lines.
    /// </summary>
    private static readonly Material PlainDot = new(Shader.Disc) { IsOnTop = true, Order = 1 };
    private static readonly Material BrightLine = new(Shader.Additive) { IsOnTop = true };
    private static readonly Material BrightDot = PlainDot.Copy(Shader.Disc with { Blending = Blending.Additive });
    private static readonly List<Stroke> strokes = [];

    public static void Dot(Vector3 center, float radius, Color color, Blending blending = Blending.Alpha) =>
        strokes.Add(new Stroke(center, center, radius * 2, color, blending));

    public static void Line(
        Vector3 from,
        Vector3 to,
        float thickness,
        Color color,
        Blending blending = Blending.Alpha
    ) => strokes.Add(new Stroke(from, to, thickness, color, blending));

    internal static void Clear() => strokes.Clear();

    internal static void Submit(DrawList list)
    {
        foreach (var (from, to, width, color, blending) in strokes)
        {
            var isBright = blending == Blending.Additive;
            // Equal ends mark a dot; a streak between them would have no direction.
            if (from == to)
                list.AddBillboard(isBright ? BrightDot : PlainDot, from, width, color);
            else
                list.AddStreak(isBright ? BrightLine : PlainLine, from, to, width, color);
        }
    }

    /// <summary>A line, or a dot when both ends are one.</summary>
    public readonly record struct Stroke(Vector3 From, Vector3 To, float Width, Color Color, Blending Blending);
}
