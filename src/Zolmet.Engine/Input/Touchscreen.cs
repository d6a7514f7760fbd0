using System.Runtime.InteropServices;

namespace Zolmet.Engine.Input;

/// <summary>The fingers on the screen as of this frame, in screen pixels from the bottom-left corner.</summary>
public static class Touchscreen
{
    private static readonly List<Touch> touches = [];

    /// <summary>Whether the player plays by touch: the host said so, or a finger has been seen.</summary>
    public static bool IsPresent { get; set; }

    /// <summary>The fingers in the order in which they landed.</summary>
    public static ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(touches);

    internal static void BeginFrame()
    {
        for (var i = touches.Count - 1; i >= 0; i--)
        {
            if (touches[i].Ended)
                touches.RemoveAt(i);
            else
                touches[i] = touches[i] with { Delta = Vector2.Zero, Began = false };
        }
    }

    /// <summary>Refuses to change a finger that landed or lifted in this frame.</summary>
    internal static bool TrySet(int id, Vector2 position, bool isDown)
    {
        IsPresent = true;
        for (var i = 0; i < touches.Count; i++)
        {
            var touch = touches[i];
            if (touch.Id != id)
                continue;
            if (touch.Began || touch.Ended)
                return false;
            touches[i] = touch with
            {
                Position = position,
                Delta = touch.Delta + position - touch.Position,
                Ended = !isDown,
            };
            return true;
        }
        if (isDown)
            touches.Add(new Touch(id, position, Vector2.Zero, Began: true, Ended: false));
        return true;
    }

    internal static void ReleaseAll()
    {
        for (var i = 0; i < touches.Count; i++)
            touches[i] = touches[i] with { Ended = true };
    }
}
