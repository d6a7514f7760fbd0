namespace Zolmet.Engine.Maths;

/// <summary>The game's one random generator. A run repeats exactly from the same seed.</summary>
public static class Rand
{
    private const int Steps = 1 << 24;

    private static Random generator = new();

    /// <summary>A number in 0..1; both ends can come.</summary>
    public static float Value => generator.Next(Steps + 1) / (float)Steps;

    public static Vector2 InsideCircle
    {
        get
        {
            var (sine, cosine) = MathF.SinCos(Value * MathF.Tau);
            return new Vector2(cosine, sine) * MathF.Sqrt(Value);
        }
    }

    public static Vector3 OnSphere
    {
        get
        {
            var height = Range(-1f, 1f);
            var (sine, cosine) = MathF.SinCos(Value * MathF.Tau);
            var radius = MathF.Sqrt(1 - height * height);
            return new Vector3(cosine * radius, height, sine * radius);
        }
    }

    public static Vector3 InsideSphere => OnSphere * MathF.Cbrt(Value);

    public static void Seed(int seed) => generator = new Random(seed);

    /// <summary>An integer from the first bound up to, but not including, the second. Equal bounds give that value.</summary>
    public static int Range(int from, int to) => from <= to ? generator.Next(from, to) : generator.Next(to, from) + 1;

    /// <summary>A number between two bounds; both can come.</summary>
    public static float Range(float from, float to) => from + (to - from) * Value;
}
