using System.Runtime.CompilerServices;

namespace Zolmet.Engine.Rendering.Volumes;

/// <summary>One value of a volume effect, which takes part in the blend only once it has been set.</summary>
public abstract class VolumeParameter
{
    public bool IsSet { get; set; }

    internal abstract void Reset();

    internal abstract void BlendTowards(VolumeParameter target, float weight);
}

/// <summary>A parameter of a given type. Numbers, vectors and colours blend; anything else switches at once.</summary>
public sealed class VolumeParameter<T>(
    T initial,
    float min = float.NegativeInfinity,
    float max = float.PositiveInfinity
) : VolumeParameter
    where T : struct
{
    private readonly T initial = initial;
    private T current = initial;

    /// <summary>The value; setting it marks the parameter as set, and keeps a number within its limits.</summary>
    public T Value
    {
        get => current;
        set
        {
            current = typeof(T) == typeof(float) ? As(Math.Clamp(To<float>(value), min, max)) : value;
            IsSet = true;
        }
    }

    public static implicit operator T(VolumeParameter<T> parameter) => parameter.current;

    internal override void Reset() => current = initial;

    internal override void BlendTowards(VolumeParameter target, float weight)
    {
        var goal = ((VolumeParameter<T>)target).current;
        if (typeof(T) == typeof(float))
            current = As(float.Lerp(To<float>(current), To<float>(goal), weight));
        else if (typeof(T) == typeof(Vector2))
            current = As(Vector2.Lerp(To<Vector2>(current), To<Vector2>(goal), weight));
        else if (typeof(T) == typeof(Vector3))
            current = As(Vector3.Lerp(To<Vector3>(current), To<Vector3>(goal), weight));
        else if (typeof(T) == typeof(Color))
            current = As(Color.Lerp(To<Color>(current), To<Color>(goal), weight));
        else
            current = goal;
    }

    // Casts that never box, since blending runs every frame.
    private static T As<TKnown>(TKnown value) => Unsafe.As<TKnown, T>(ref value);

    private static TKnown To<TKnown>(T value) => Unsafe.As<T, TKnown>(ref value);
}
