namespace Zolmet.Engine.Animation.Tweening;

public partial class Tween
{
    /// <summary>Calls <paramref name="apply"/> each frame with the eased progress, from 0 to 1.</summary>
    public static Tween Run(object target, float duration, Action<float> apply) => new(target, duration, apply);

    public static Tween To(object target, float from, float to, float duration, Action<float> set) =>
        Run(target, duration, t => set(float.Lerp(from, to, t)));

    public static Tween To(object target, Vector2 from, Vector2 to, float duration, Action<Vector2> set) =>
        Run(target, duration, t => set(Vector2.Lerp(from, to, t)));

    public static Tween To(object target, Vector3 from, Vector3 to, float duration, Action<Vector3> set) =>
        Run(target, duration, t => set(Vector3.Lerp(from, to, t)));

    public static Tween To(object target, Color from, Color to, float duration, Action<Color> set) =>
        Run(target, duration, t => set(Color.Lerp(from, to, t)));

    /// <summary>Knocks a value away from its rest by about <paramref name="strength"/> and lets it swing back.</summary>
    /// <param name="vibrato">Swings per second; a punch makes at least two.</param>
    /// <param name="elasticity">How far it swings to the other side of the rest, from 0 (not at all) to 1.</param>
    public static Tween Punch(
        object target,
        Vector3 rest,
        Vector3 strength,
        float duration,
        Action<Vector3> set,
        int vibrato = 10,
        float elasticity = 1
    )
    {
        var swings = Math.Max(2, (int)(vibrato * duration));
        return Run(target, duration, t => set(rest + strength * Swing(t, swings, elasticity)));
    }

    /// <summary>The same punch in two dimensions.</summary>
    public static Tween Punch(
        object target,
        Vector2 rest,
        Vector2 strength,
        float duration,
        Action<Vector2> set,
        int vibrato = 10,
        float elasticity = 1
    ) =>
        Punch(
            target,
            new Vector3(rest, 0),
            new Vector3(strength, 0),
            duration,
            value => set(value.XY),
            vibrato,
            elasticity
        );

    private static float Swing(float t, int swings, float elasticity)
    {
        var firstPeak = 0.5f / swings;
        var fade = Math.Clamp((1 - t) / (1 - firstPeak), 0, 1);
        var wave = MathF.Sin(t * swings * MathF.PI) * fade;
        return wave < 0 ? wave * elasticity : wave;
    }
}
