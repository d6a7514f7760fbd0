namespace Zolmet.Engine.Animation;

/// <summary>The search that curves and gradients share.</summary>
internal static class Keyframes
{
    /// <summary>The two keys around a time and how far it lies between them; one key twice beyond the ends.</summary>
    public static (int From, int To, float Fraction) Locate<T>((float Time, T Value)[] keys, float time)
    {
        if (time <= keys[0].Time)
            return (0, 0, 0);
        for (var to = 1; to < keys.Length; to++)
        {
            if (time < keys[to].Time)
                return (to - 1, to, (time - keys[to - 1].Time) / (keys[to].Time - keys[to - 1].Time));
        }
        return (keys.Length - 1, keys.Length - 1, 0);
    }
}
