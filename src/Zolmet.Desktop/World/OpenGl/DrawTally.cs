namespace Zolmet.Desktop.World.OpenGl;

/// <summary>Counts the draw calls of every pass and of the interface.</summary>
internal static class DrawTally
{
    private static int calls;

    public static void Count() => calls++;

    /// <summary>The calls since the last time that this was asked.</summary>
    public static int Take()
    {
        var taken = calls;
        calls = 0;
        return taken;
    }
}
