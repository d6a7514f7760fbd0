/*
 * Defines looping effects by taking the one-off bursts of Particles and passing them through
 * Streaming, which makes the count a rate per second and spreads it over a box. None of them sets
 * a lifetime for the whole effect, so whoever shows one must also remove it.
 */
namespace Zolmet.Content.Characters.Effects;

/// <summary>What plays about a character's head and shoulders for as long as a buff lasts.</summary>
internal static class BuffEffects
{
    public static readonly Template Drips = Template.Plain(
        "Drips",
        root => root.Chips(12, Palette.Red, size: 0.13f, speed: 2.2f, Particles.AllRound).Streaming(0.5f)
    );

    public static readonly Template Flames = Template.Plain(
        "Flames",
        root =>
        {
            // Streaming returns the emitter, so this lowers the drag from the 6 that Fire sets to
            // 1.
            root.Fire(40, size: 0.46f, speed: 0.8f, seconds: 0.7f).Streaming(0.8f, 0.9f).Drag = 1;
            root.Smoke(5, Particles.Soot.WithAlpha(0.4f), size: 0.4f, speed: 3, seconds: 1, spread: 20)
                .Upwards()
                .Streaming(0.3f);
        }
    );

    public static readonly Template Fumes = Template.Plain(
        "Fumes",
        root =>
            root.Smoke(12, Palette.Toxic.WithAlpha(0.8f), size: 0.45f, speed: 1.5f, seconds: 1).Streaming(0.8f, 0.6f)
    );

    public static readonly Template Arcs = Template.Plain(
        "Arcs",
        root => root.Sparks(40, Palette.Spark, speed: 5, Particles.AllRound).Streaming(0.7f, 0.9f)
    );

    public static readonly Template Stars = Template.Plain(
        "Stars",
        root => Twinkle(root, Palette.Gold).Streaming(0.9f)
    );

    public static readonly Template Motes = Template.Plain(
        "Motes",
        root => Twinkle(root, Palette.Green).Streaming(1, 1)
    );

    /// <summary>
    /// Burst must be set before the caller applies Streaming, which turns it into 10 glints a
    /// second. Glints start with no speed, so the negative gravity alone makes them rise.
    /// </summary>
    private static ParticleEmitter Twinkle(Entity root, Color color)
    {
        var twinkle = root.Glint(color, size: 0.3f, seconds: 0.7f);
        twinkle.Burst = 10;
        twinkle.Gravity = -1;
        return twinkle;
    }
}
