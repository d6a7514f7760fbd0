namespace Zolmet.Desktop.World.OpenGl;

/// <summary>Counts the draw calls of every pass and of the interface.</summary>
internal static class DrawTally
{
    private static int calls;

    /// <summary>The vertices that all draw calls have handed to the driver, instances counted apart.</summary>
    public static long Vertices { get; private set; }

    public static void Count(long vertices = 3)
    {
        calls++;
        Vertices += vertices;
    }

    /// <summary>The calls since the last time that this was asked.</summary>
    public static int Take()
    {
        var taken = calls;
        calls = 0;
        return taken;
    }
}
