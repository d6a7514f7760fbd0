/*
 * Places children one after another along one axis, and each on its own along the other.
 * LayoutGroup gathers the children, then calls MeasureItems for the lengths it reports or
 * ArrangeItems to place them, one axis at a time. Both ask the children for their SizeRequest
 * afresh, so no lengths are kept between calls. ArrangeAlong takes its total from MeasureItems,
 * which keeps measuring and arranging in agreement.
 */
namespace Zolmet.Engine.UI.Layout;

/// <summary>
/// A row from left to right or a column from top to bottom. Spare room goes to the flexible children; when room is
/// short they give way first, then the others, down to their minimum.
/// </summary>
public sealed class StackLayout(Axis direction) : LayoutGroup
{
    public Axis Direction => direction;

    public float Spacing
    {
        get;
        set => SetAndRelayout(ref field, value);
    }

    /// <summary>Whether children without a size of their own fill the height of a row or the width of a column.</summary>
    public bool StretchesAcross
    {
        get;
        set => SetAndRelayout(ref field, value);
    }

    private protected override (float Min, float Preferred) MeasureItems(List<UiRect> items, Axis axis)
    {
        // Gaps lie only between children, so three of them with a spacing of 10 need 20. Math.Max
        // keeps an empty list from counting a negative gap.
        var gaps = axis == direction ? Spacing * Math.Max(0, items.Count - 1) : 0;
        var (min, preferred) = (gaps, gaps);
        foreach (var item in items)
        {
            var request = item.Request(axis);
            min = axis == direction ? min + request.Min : MathF.Max(min, request.Min);
            preferred = axis == direction ? preferred + request.Preferred : MathF.Max(preferred, request.Preferred);
        }
        return (min, preferred);
    }

    private protected override void ArrangeItems(List<UiRect> items, Axis axis, float room)
    {
        if (axis == direction)
            ArrangeAlong(items, room);
        else
            ArrangeAcross(items, axis, room);
    }

    private void ArrangeAlong(List<UiRect> items, float room)
    {
        var wanted = MeasureItems(items, direction).Preferred;
        float shares = 0,
            flexibleGive = 0,
            rigidGive = 0;
        foreach (var item in items)
        {
            var request = item.Request(direction);
            shares += request.Flexible;
            (request.Flexible > 0 ? ref flexibleGive : ref rigidGive) += request.Preferred - request.Min;
        }

        var perShare = shares > 0 ? MathF.Max(0, room - wanted) / shares : 0;
        // In a room of 100, a flexible child of 20 to 60 and a rigid one of 40 to 70 want 130. The
        // flexible one can give 40, so the missing 30 squeezes it by 0.75, down to 30. For the
        // rigid one 30 - 40 is negative and clamps to 0, so it keeps 70.
        var flexibleSqueeze = Fraction(wanted - room, flexibleGive);
        var rigidSqueeze = Fraction(wanted - room - flexibleGive, rigidGive);
        var position = StartOf(direction, wanted + perShare * shares);
        foreach (var item in items)
        {
            var request = item.Request(direction);
            var squeeze = request.Flexible > 0 ? flexibleSqueeze : rigidSqueeze;
            var length = request.Preferred - (request.Preferred - request.Min) * squeeze + request.Flexible * perShare;
            item.Drive(direction, position, length);
            position += length + Spacing;
        }
    }

    private void ArrangeAcross(List<UiRect> items, Axis axis, float room)
    {
        foreach (var item in items)
        {
            var request = item.Request(axis);
            var fills = request.Flexible > 0 || (StretchesAcross && !request.IsFixed);
            // The minimum wins even over the room. Such a child overflows, and StartOf then finds
            // nothing to spare and starts it at the padding.
            var length = MathF.Max(request.Min, fills ? room : MathF.Min(request.Preferred, room));
            item.Drive(axis, StartOf(axis, length), length);
        }
    }

    /// <summary>
    /// Children that cannot shrink add up to a whole of zero, which must not become a divisor.
    /// </summary>
    private static float Fraction(float part, float whole) => whole > 0 ? Scalar.Clamp01(part / whole) : 0;
}
