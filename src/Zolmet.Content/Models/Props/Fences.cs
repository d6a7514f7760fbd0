/*
 * Builds lengths of fence, wall and low cover out of simple shapes, one static Prop to a field.
 * Each field passes a lambda to Prop.Barrier, Prop.Obstacle or Prop.Wall, and the lambda draws the
 * parts. Chained calls go from shape to turn to place to copies, so a repeat or mirror carries
 * what came before it. No field depends on another here.
 */
using static Zolmet.Content.Models.Palette;

namespace Zolmet.Content.Models.Props;

/// <summary>Lengths of fence and wall, each along its x axis, and low cover.</summary>
public static class Fences
{
    public static readonly Prop Rails = Prop.Barrier(m =>
    {
        m.Box(0.14f, 0.9f, 0.14f, WoodDark.Shade(1.2f), bevel: 0).On(0.93f).Mirror();
        m.Box(2, 0.12f, 0.06f, WoodLight.Shade(0.9f), bevel: 0)
            .Turn(roll: 1.5f)
            .On(0, 0.28f, -0.06f)
            .Repeat(2, y: 0.34f);
    });

    public static readonly Prop Pickets = Prop.Barrier(m =>
    {
        // Seven pickets in steps of 0.28 run from -0.84 to 0.84, so the row stays centred; change
        // count, step and start together.
        m.Box(0.15f, 0.75f, 0.05f, Cream).Taper(0.7f).On(-0.84f).Repeat(7, x: 0.28f);
        m.Box(1.96f, 0.08f, 0.05f, Cream.Shade(0.8f)).On(0, 0.2f, 0.05f).Repeat(2, y: 0.3f);
    });

    public static readonly Prop Wire = Prop.Barrier(m =>
    {
        m.Box(0.09f, 1.6f, 0.09f, Iron, bevel: 0).On(1.2f).Mirror();
        m.Box(2.4f, 0.06f, 0.05f, Steel).On(y: 0.1f).Repeat(2, y: 1.35f);
        m.Box(0.025f, 1.3f, 0.025f, Steel).On(-0.96f, 0.15f).Repeat(9, x: 0.24f);
        m.Box(2.4f, 0.025f, 0.025f, Steel).On(y: 0.45f).Repeat(3, y: 0.33f);
    });

    public static readonly Prop GuardRail = Prop.Barrier(m =>
    {
        m.Box(0.12f, 0.6f, 0.12f, Iron, bevel: 0).On(0.7f).Mirror();
        m.Box(2.6f, 0.26f, 0.1f, Steel).On(0, 0.36f, -0.07f);
    });

    public static readonly Prop DryStone = Prop.Obstacle(m =>
    {
        // Integer division gives the course and the remainder the place in it. Stone 4 is in
        // course 1, place 1: x is 0.66 - 0.7 + 0.08 = 0.04, y is 0.35 and the depth 0.45.
        for (var i = 0; i < 6; i++)
        {
            m.Box(0.68f, 0.38f, 0.55f - i / 3 * 0.1f, Stone.Shade(0.88f + 0.26f * Noise.Hash(i)), bevel: 0.08f)
                .Jitter(0.03f, i)
                .On(i % 3 * 0.66f - 0.7f + i / 3 * 0.08f, i / 3 * 0.35f);
        }
    });

    public static readonly Prop Hedge = Prop.Wall(m =>
    {
        m.Box(2, 1.05f, 0.85f, Color.Hex(0x3F7440), bevel: 0.2f).On();
        m.Blob(0.52f, Color.Hex(0x4C8545), seed: 5, coarse: true).At(-0.55f, 0.9f, 0).Repeat(3, x: 0.55f);
    });

    public static readonly Prop Panels = Prop.Wall(m =>
    {
        m.Box(2.6f, 1.8f, 0.2f, Concrete).On();
        m.Box(0.26f, 2, 0.34f, Concrete.Shade(0.82f)).On(1.27f).Mirror();
    });

    public static readonly Prop Sandbags = Prop.Obstacle(m =>
    {
        m.Box(0.68f, 0.26f, 0.5f, Palette.Canvas, bevel: 0.1f).On(-0.66f).Repeat(3, x: 0.66f).Repeat(2, y: 0.44f);
        // The middle course sits at 0.22, between those at 0 and 0.44. Bags are 0.26 high, so
        // courses sink 0.04 into each other and leave no gap.
        m.Box(0.9f, 0.26f, 0.52f, Palette.Canvas.Shade(0.88f), bevel: 0.1f).On(0.46f, 0.22f).Mirror();
    });

    public static readonly Prop Roadblock = Prop.Obstacle(m =>
    {
        // The points walk once round the cross-section, so their order matters: 0.64 wide at the
        // foot, 0.22 at the top.
        m.Profile(
            2,
            Concrete,
            (-0.32f, 0),
            (0.32f, 0),
            (0.32f, 0.15f),
            (0.13f, 0.35f),
            (0.11f, 0.75f),
            (-0.11f, 0.75f),
            (-0.13f, 0.35f),
            (-0.32f, 0.15f)
        );
        // At 0.28 deep the red blocks are thicker than the concrete at this height, and so show on
        // both faces.
        m.Box(0.3f, 0.3f, 0.28f, Red, bevel: 0).On(-0.65f, 0.46f).Repeat(3, x: 0.65f);
    });

    /// <summary>Boards nailed across a way, to be broken down.</summary>
    public static readonly Prop Barricade = Prop.Obstacle(m =>
    {
        m.Box(1.9f, 0.22f, 0.08f, WoodLight).Turn(roll: 4).On(0, 0.15f, -0.1f).Repeat(3, y: 0.36f);
        m.Box(0.14f, 1.3f, 0.14f, WoodDark).On(0.8f).Mirror();
        m.Box(1.9f, 0.18f, 0.06f, Wood).Turn(roll: -28).At(0, 0.65f, -0.17f);
    });
}
