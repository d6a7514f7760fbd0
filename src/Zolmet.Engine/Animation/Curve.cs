namespace Zolmet.Engine.Animation;

/// <summary>An immutable function of one number: an easing, or a shape drawn through keys.</summary>
public sealed class Curve
{
    private readonly Func<float, float> shape;

    private Curve(Func<float, float> shape) => this.shape = shape;

    public static Curve Linear { get; } = Easing(t => t);

    /// <summary>From 0 to 1, at rest at both ends.</summary>
    public static Curve Smooth { get; } = Easing(Scalar.EaseInOut);

    public static Curve InQuad { get; } = Easing(t => t * t);

    public static Curve OutQuad { get; } = Easing(t => t * (2 - t));

    public static Curve OutCubic { get; } = Easing(t => 1 - (1 - t) * (1 - t) * (1 - t));

    /// <summary>From 0 up to 1 at the middle and back to 0.</summary>
    public static Curve Arch { get; } = Easing(t => 4 * t * (1 - t));

    public static Curve Constant(float value) => new(_ => value);

    /// <summary>A shape over 0..1 that holds its end values outside that range.</summary>
    public static Curve Easing(Func<float, float> shape) => new(t => shape(Math.Clamp(t, 0, 1)));

    /// <summary>Straight lines through keys in rising time; the end values hold beyond them.</summary>
    public static Curve Straight(params (float Time, float Value)[] keys) =>
        new(time =>
        {
            var (from, to, t) = Keyframes.Locate(keys, time);
            return float.Lerp(keys[from].Value, keys[to].Value, t);
        });

    /// <summary>A smooth line through keys in rising time that never overshoots one of them.</summary>
    public static Curve Through(params (float Time, float Value)[] keys)
    {
        var slopes = Enumerable.Range(0, keys.Length).Select(index => SlopeAt(keys, index)).ToArray();
        return new(time =>
        {
            var (from, to, t) = Keyframes.Locate(keys, time);
            var span = keys[to].Time - keys[from].Time;
            var bend = span * t * (1 - t) * (slopes[from] * (1 - t) - slopes[to] * t);
            return float.Lerp(keys[from].Value, keys[to].Value, Scalar.EaseInOut(t)) + bend;
        });
    }

    public float Evaluate(float time) => shape(time);

    // The harmonic mean of the neighbouring slopes keeps each segment between its two keys.
    private static float SlopeAt((float Time, float Value)[] keys, int index)
    {
        if (index == 0 || index == keys.Length - 1)
            return 0;
        var before = (keys[index].Value - keys[index - 1].Value) / (keys[index].Time - keys[index - 1].Time);
        var after = (keys[index + 1].Value - keys[index].Value) / (keys[index + 1].Time - keys[index].Time);
        return before * after > 0 ? 2 / (1 / before + 1 / after) : 0;
    }
}
