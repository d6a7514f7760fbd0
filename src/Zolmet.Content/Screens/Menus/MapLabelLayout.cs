namespace Zolmet.Content.Screens.Menus;

/// <summary>
/// Keeps the names on the map from covering one another or the signs of other points. Each name tries a few places
/// round its point and takes the first that is free, or the one least in the way; it also shuns the places of the
/// names still to come, so that one move does not push a row of names along. It runs only when a point, a name,
/// the zoom or the turn of the map has changed, so a map whose points stand still costs one pass over them a frame.
/// </summary>
public sealed class MapLabelLayout : Component
{
    /// <summary>Pixels by which a name may touch a sign without counting as in its way.</summary>
    private const float Touch = 1;

    /// <summary>Pixels that must lie clear between two names, for two plates that touch read as one name of two lines.</summary>
    private const float Gap = 4;

    private const int PlaceCount = 10;

    /// <summary>Covering a name already placed, or a sign, is worse than taking the place of a name still to come.</summary>
    private const float PlacedWeight = 4;

    private readonly List<MapLabel> labels = [];
    private readonly List<Rect> homes = [];
    private readonly List<bool> isPlaced = [];
    private readonly List<Rect> taken = [];
    private readonly List<Rect> placed = [];
    private int laidOutFor;

    protected override void LateUpdate()
    {
        var state = Gather();
        if (state == laidOutFor)
            return;
        laidOutFor = state;
        Arrange();
    }

    private int Gather()
    {
        labels.Clear();
        var state = new HashCode();
        state.Add(Entity.LocalScale);
        state.Add(Entity.LocalRotation);
        foreach (var child in Entity.Children)
            if (child.IsActive && child.Get<MapLabel>() is { } label)
            {
                labels.Add(label);
                state.Add(label.State);
            }
        return state.ToHashCode();
    }

    private void Arrange()
    {
        taken.Clear();
        placed.Clear();
        homes.Clear();
        isPlaced.Clear();
        foreach (var label in labels)
        {
            homes.Add(label.GoHome());
            isPlaced.Add(!label.HasName);
            if (label.HasSign)
                taken.Add(label.sign.ScreenBounds);
        }
        // Place names go first and so keep their places; the names of markers, which come and go, give way.
        for (var i = 0; i < labels.Count; i++)
            if (!labels[i].HasSign)
                Place(i);
        for (var i = 0; i < labels.Count; i++)
            if (labels[i].HasSign)
                Place(i);
    }

    private void Place(int index)
    {
        if (isPlaced[index])
            return;
        var (label, home) = (labels[index], homes[index]);
        isPlaced[index] = true;
        var sign = label.sign.ScreenBounds;
        var point = label.HasSign ? sign : new Rect(sign.Center, Vector2.Zero);
        Span<Rect> places = stackalloc Rect[PlaceCount];
        FillPlaces(places, home, point);
        var best = home;
        var leastInTheWay = float.PositiveInfinity;
        foreach (var place in places)
        {
            var inTheWay = InTheWay(place);
            if (inTheWay < leastInTheWay)
                (best, leastInTheWay) = (place, inTheWay);
            if (inTheWay <= 0)
                break;
        }
        label.MoveBy(best.Center - home.Center);
        placed.Add(best);
    }

    /// <summary>
    /// The plate's own place first, then the other side of the point, beside it, the two sides shifted, and last one
    /// plate further out on either side, where a crowd of names stacks up.
    /// </summary>
    private static void FillPlaces(Span<Rect> places, Rect home, Rect point)
    {
        var across = new Vector2(0, 2 * (point.Center.Y - home.Center.Y));
        var beside = new Vector2(point.Width / 2 + home.Width / 2 + Gap + 1, point.Center.Y - home.Center.Y);
        var half = new Vector2(home.Width / 2, 0);
        var outwards = new Vector2(0, MathF.CopySign(home.Height + Gap + 1, -across.Y));
        places[0] = home;
        places[1] = Moved(home, across);
        places[2] = Moved(home, beside);
        places[3] = Moved(home, beside with { X = -beside.X });
        places[4] = Moved(home, half);
        places[5] = Moved(home, -half);
        places[6] = Moved(home, across + half);
        places[7] = Moved(home, across - half);
        places[8] = Moved(home, outwards);
        places[9] = Moved(home, across - outwards);
    }

    private static Rect Moved(Rect box, Vector2 shift) => new(box.Min + shift, box.Size);

    private float InTheWay(Rect place)
    {
        var inner = new Rect(place.Min + new Vector2(Touch), place.Size - new Vector2(2 * Touch));
        var outer = new Rect(place.Min - new Vector2(Gap), place.Size + new Vector2(2 * Gap));
        var area = 0f;
        foreach (var sign in taken)
            area += PlacedWeight * Area(inner.Intersect(sign));
        foreach (var other in placed)
            area += PlacedWeight * Area(outer.Intersect(other));
        for (var i = 0; i < homes.Count; i++)
            if (!isPlaced[i])
                area += Area(outer.Intersect(homes[i]));
        return area;
    }

    private static float Area(Rect box) => box.Width * box.Height;
}
