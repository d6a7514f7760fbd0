namespace Zolmet.Content.Characters.Effects;

/// <summary>What plays about a character's head and shoulders for as long as a buff lasts.</summary>
internal static class BuffEffects
{
    public static readonly Template Drips = Template.Plain(
        "Drips",
        root => root.Chips(5, Palette.Red, size: 0.08f, speed: 1, Particles.AllRound).Streaming(0.3f)
    );

    public static readonly Template Flames = Template.Plain(
        "Flames",
        root =>
        {
            root.Fire(40, size: 0.36f, speed: 0.6f, seconds: 0.6f).Streaming(0.55f, 0.7f).Drag = 1;
            root.Smoke(5, Particles.Soot.WithAlpha(0.4f), size: 0.4f, speed: 3, seconds: 1, spread: 20)
                .Upwards()
                .Streaming(0.3f);
        }
    );

    public static readonly Template Fumes = Template.Plain(
        "Fumes",
        root => root.Smoke(9, Palette.Toxic.WithAlpha(0.6f), size: 0.3f, speed: 1, seconds: 1).Streaming(0.5f, 0.4f)
    );

    public static readonly Template Arcs = Template.Plain(
        "Arcs",
        root => root.Sparks(40, Palette.Spark, speed: 4, Particles.AllRound).Streaming(0.4f, 0.7f)
    );

    public static readonly Template Stars = Template.Plain(
        "Stars",
        root => Twinkle(root, Palette.Gold).Streaming(0.7f)
    );

    public static readonly Template Motes = Template.Plain(
        "Motes",
        root => Twinkle(root, Palette.Green).Streaming(0.7f, 0.8f)
    );

    private static ParticleEmitter Twinkle(Entity root, Color color)
    {
        var twinkle = root.Glint(color, size: 0.22f, seconds: 0.7f);
        twinkle.Burst = 10;
        twinkle.Gravity = -1;
        return twinkle;
    }
}
