namespace Zolmet.Engine.UI.Pointers;

/// <summary>
/// Turns the state of pointers into events for the interface. An event goes to the nearest entity, from the graphic
/// that was hit upward, that handles its kind; enter and exit go to that whole chain.
/// </summary>
public static class PointerSystem
{
    /// <summary>The ids from zero up are fingers.</summary>
    public const int MouseId = -1;
    public const int GamepadId = -2;

    private static readonly List<Pointer> pointers = [];

    private static PointerButtons pressed;
    private static int pressedInFrame;

    /// <summary>Where the pointer that last moved or pressed is, in screen pixels.</summary>
    public static Vector2 Position { get; private set; }

    /// <summary>Whether a button of any pointer went down in this frame, wherever it was.</summary>
    public static bool WasPressed(PointerButtons button) => pressedInFrame == Time.Frame && (pressed & button) != 0;

    /// <summary>The entity of the graphic under a pointer.</summary>
    public static Entity? HoveredBy(int pointerId) => Find(pointerId)?.Hovered;

    /// <summary>Reports a pointer and raises its events at once. Call it every frame: things move under a still pointer.</summary>
    /// <param name="pointerId">A new id makes a new pointer.</param>
    /// <param name="position">Screen pixels, origin bottom-left.</param>
    /// <param name="held">The buttons that are down now.</param>
    /// <param name="scroll">Wheel notches since the last report.</param>
    /// <param name="pressTime">When the buttons that are newly down went down, on the unscaled clock; now when unknown.</param>
    public static void Feed(
        int pointerId,
        Vector2 position,
        PointerButtons held,
        Vector2 scroll = default,
        float? pressTime = null
    )
    {
        var pointer = Find(pointerId);
        if (pointer?.Position != position || held != PointerButtons.None)
            Position = position;
        if (pointer is null)
            pointers.Add(pointer = new Pointer(pointerId, position));
        if (pressedInFrame != Time.Frame)
            (pressedInFrame, pressed) = (Time.Frame, PointerButtons.None);
        pressed |= held & ~pointer.Held;
        pointer.Update(position, held, scroll, pressTime ?? Time.UnscaledNow);
    }

    /// <summary>Takes a pointer away. What it still holds is let go with neither a click nor a drop.</summary>
    public static void Remove(int pointerId)
    {
        if (Find(pointerId) is not { } pointer)
            return;
        pointers.Remove(pointer);
        pointer.Leave();
    }

    private static Pointer? Find(int pointerId)
    {
        foreach (var pointer in pointers)
            if (pointer.Id == pointerId)
                return pointer;
        return null;
    }
}
