namespace Zolmet.Engine.UI.Graphics;

/// <summary>The way an image is uncovered as its fill amount grows. The radial ways start at the top.</summary>
public enum ImageFill
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,
    Clockwise,
    CounterClockwise,
}
