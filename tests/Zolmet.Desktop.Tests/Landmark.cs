namespace Zolmet.Desktop.Tests;

/// <summary>A control that can be known again by its look: where it is, and a picture of the screen with it.</summary>
internal sealed record Landmark(Rect Bounds, PixelImage Picture)
{
    /// <summary>The mean difference of a colour channel, out of 255, that leaves room for a moving background.</summary>
    private const double Tolerance = 12;

    /// <summary>In the window's pixels, which count from the top, where the game's count from the bottom.</summary>
    public Vector2 Middle => Bounds.Center with { Y = Picture.Height - Bounds.Center.Y };

    public bool IsOn(VirtualScreen screen)
    {
        var (now, corner) = (screen.Capture(), Middle - Bounds.Size / 2);
        var differences =
            from y in Enumerable.Range((int)corner.Y, (int)Bounds.Height)
            from x in Enumerable.Range((int)corner.X, (int)Bounds.Width)
            from channel in Enumerable.Range(0, 3)
            let at = 4 * (y * Picture.Width + x) + channel
            select Math.Abs(now.Rgba[at] - Picture.Rgba[at]);
        return differences.Average() < Tolerance;
    }
}
