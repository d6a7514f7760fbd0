namespace Zolmet.Engine.Animation;

/// <summary>An immutable run of colours, blended between stops; the end colours hold beyond them.</summary>
public sealed class Gradient
{
    private readonly (float Time, Color Color)[] stops;

    private Gradient((float Time, Color Color)[] stops) => this.stops = stops;

    public static Gradient White { get; } = Solid(Color.White);

    public static Gradient Solid(Color color) => Of((0, color));

    public static Gradient Between(Color start, Color end) => Of((0, start), (1, end));

    /// <summary>A gradient through stops given in rising time.</summary>
    public static Gradient Of(params (float Time, Color Color)[] stops) => new(stops);

    public Color Evaluate(float time)
    {
        var (from, to, t) = Keyframes.Locate(stops, time);
        return Color.Lerp(stops[from].Color, stops[to].Color, t);
    }
}
