/*
 * Holds a width and height and compares shapes by height over width.
 */
namespace Zolmet.Game.Presentation.Options;

/// <summary>A screen size as the options file keeps it.</summary>
public readonly record struct ZolmetResolution
{
    public readonly int height;
    public readonly int width;

    public ZolmetResolution(int width, int height)
    {
        this.width = width;
        this.height = height;
    }

    public ZolmetResolution(PixelSize size)
        : this(size.Width, size.Height) { }

    /// <summary>Whether both sizes have the same shape.</summary>
    public bool CheckRotioFit(ZolmetResolution other)
    {
        var own = (float)height / width;
        var others = (float)other.height / other.width;
        // The allowance grows with the ratio: 1920 x 1080 and 1280 x 720 both give 0.5625 and
        // match, while 1366 x 768 gives about 0.5622 and does not. A zero width never matches.
        var tolerance = MathF.Max(1e-6f * MathF.MaxMagnitude(own, others), 8 * float.Epsilon);
        return MathF.Abs(own - others) < tolerance;
    }

    public override string ToString() => FormattableString.Invariant($"{width} x {height}");
}
