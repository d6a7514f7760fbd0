namespace Zolmet.Engine.UI;

/// <summary>Scales the canvas on its entity with the screen, so that screens are authored at one size.</summary>
public sealed class CanvasScaler : Component
{
    public Vector2 ReferenceSize { get; set; } = new(1920, 1080);

    /// <summary>0 fits the reference to the screen's width and 1 to its height. None fits the whole reference in.</summary>
    public float? MatchWidthOrHeight { get; set; }

    public float ScaleFor(Vector2 screenSize)
    {
        var ratio = Vector2.Max(screenSize, Vector2.One) / ReferenceSize;
        return MatchWidthOrHeight is { } match
            ? MathF.Pow(ratio.X, 1 - match) * MathF.Pow(ratio.Y, match)
            : MathF.Min(ratio.X, ratio.Y);
    }
}
