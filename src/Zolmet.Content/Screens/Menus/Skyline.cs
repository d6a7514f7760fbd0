namespace Zolmet.Content.Screens.Menus;

/// <summary>A row of firs against the sky, for the foot of a screen that has no scene behind it.</summary>
internal static class Skyline
{
    /// <summary>Wide enough for a 21:9 screen.</summary>
    public static readonly Vector2 Size = new(2600, 300);

    private const int Spacing = 52;

    public static Sprite Sprite =>
        field ??= new Sprite(
            Size,
            [.. Firs(Color.Hex(0x1A2434), foot: 200, seed: 1), .. Firs(Color.Hex(0x0A0E15), foot: 280, seed: 2)]
        )
        {
            Name = "Skyline",
        };

    private static IEnumerable<VectorShape> Firs(Color color, int foot, int seed)
    {
        yield return new VectorShape($"M0 {foot - 1}H{Size.X}V{Size.Y}H0Z", color);
        for (var x = 0; x < Size.X; x += Spacing)
        {
            var tier = 22 + (int)(40 * Noise.Hash(x, seed));
            var (reach, tuck) = (tier * 2 / 5, tier / 5);
            var up = $"l{reach} {-tier}h{-tuck}";
            var down = $"h{-tuck}l{reach} {tier}";
            yield return new VectorShape($"M{x} {foot}{up}{up}l{reach} {-tier}l{reach} {tier}{down}{down}Z", color);
        }
    }
}
