using static Zolmet.Content.Models.Palette;

namespace Zolmet.Content.Models.Props;

/// <summary>Stones of every size.</summary>
public static class Rocks
{
    public static readonly Prop Pebbles = Prop.Decor(m =>
    {
        m.Blob(0.17f, Stone, roughness: 0.2f, coarse: true).Scale(1, 0.6f, 1).At(0, 0.04f, 0);
        m.Blob(0.1f, Stone.Shade(1.12f), seed: 2, coarse: true).At(0.34f, 0.02f, 0.1f).Repeat(2, x: -0.5f, z: 0.25f);
    });

    /// <summary>Chips of stone and a weed, which give bare ground some grain.</summary>
    public static readonly Prop Grit = Prop.Decor(m =>
    {
        for (var i = 0; i < 6; i++)
        {
            m.Cone(0.06f + 0.06f * Noise.Hash(i, 3), 0.07f, Color.Lerp(Soil, Concrete, Noise.Hash(i, 4)), sides: 4)
                .Turn(yaw: i * 40)
                .On(Noise.Hash(i, 1) * 1.8f - 0.9f, 0, Noise.Hash(i, 2) * 1.8f - 0.9f);
        }
        m.Cone(0.04f, 0.24f, GrassDry, sides: 3).Turn(roll: -25).On(0.07f).Around(3);
    });

    public static readonly Prop Rock = Prop.Decor(m =>
        m.Blob(0.36f, Stone, roughness: 0.22f, coarse: true).Scale(1.1f, 0.75f, 0.9f).At(0, 0.1f, 0)
    );

    public static readonly Prop Boulder = Prop.Obstacle(m =>
        {
            m.Blob(0.85f, Stone, seed: 3, roughness: 0.2f, coarse: true)
                .Scale(1, 0.85f, 1)
                .At(0, 0.4f, 0)
                .Fade(StoneDark, Stone.Shade(1.1f));
            m.Blob(0.36f, Stone, seed: 4, roughness: 0.2f, coarse: true).At(0.7f, 0.12f, -0.35f);
        })
        .Round(0.7f);

    public static readonly Prop Crag = Outcrop(Stone, top: Grass);
    public static readonly Prop CaveRock = Outcrop(StoneDark.Shade(0.85f), top: StoneDark);

    public static readonly Prop StandingStone = Prop.Wall(m =>
        m.Box(0.95f, 2.2f, 0.6f, Stone, bevel: 0.14f)
            .Taper(0.65f)
            .Jitter(0.07f)
            .On(y: -0.05f)
            .Fade(Olive, Stone.Shade(1.15f))
    );

    private static Prop Outcrop(Color rock, Color top) =>
        Prop.Wall(m =>
            {
                m.Blob(1.6f, rock, seed: 5, roughness: 0.2f)
                    .Scale(1, 0.95f, 1)
                    .At(0, 0.7f, 0)
                    .Paint(at => at.Y > 1.95f ? top : Color.Lerp(rock.Shade(0.7f), rock, at.Y / 1.5f));
                m.Blob(0.7f, rock.Shade(0.9f), seed: 6, roughness: 0.22f, coarse: true).At(1.2f, 0.25f, 0).Around(3);
            })
            .Round(1.5f);
}
