/*
 * Builds the meshes for trading places and for a mining rig, including the rig's separate bay
 * parts. The large pieces are made with MeshBuilder.Prop, the bay, lamps and cards with
 * MeshBuilder.Model. Details such as the coin, the wheel and the candles are private methods
 * handed to Group, so a caller can turn, scale or mirror the finished detail as one. Bay, lamp,
 * Card and Potato are laid out around one common origin, so their positions have to be kept in
 * step.
 */
using static Zolmet.Content.Models.Palette;

namespace Zolmet.Content.Models.Home;

/// <summary>The shops' tills, the black market's cart, the shrine and the mining rig.</summary>
public static class TradeModels
{
    /// <summary>
    /// Keep this above the meshes. Static fields are initialised in textual order, so a callback
    /// run during initialisation would read a default colour if this came later.
    /// </summary>
    private static readonly Color Plum = Color.Hex(0x5B3C7A);

    /// <summary>A till on a barrel, under a large coin that marks a shop from afar.</summary>
    public static readonly Mesh Till = MeshBuilder.Prop(
        "Till",
        m =>
        {
            m.Lathe(Wood, 10, (0.27f, 0), (0.34f, 0.3f), (0.28f, 0.6f)).On();
            // The hoops, at 0.13 and 0.42, stay clear of the belly at 0.3. There the barrel is
            // 0.34 wide in radius and would swallow a hoop of 0.335.
            m.Tube(0.335f, 0.3f, 0.05f, Iron).On(y: 0.13f).Repeat(2, y: 0.29f);
            m.Profile(0.44f, Brass, (-0.18f, 0), (0.2f, 0), (0.2f, 0.1f), (-0.04f, 0.26f), (-0.18f, 0.26f)).On(y: 0.6f);
            // Six keys follow the sloping face of the till. The second row is 0.07 higher and 0.1
            // further back, close to the slope's own 0.16 rise over 0.24, so both rows stand about
            // 0.01 proud.
            m.Box(0.07f, 0.04f, 0.07f, Cream, bevel: 0)
                .At(-0.12f, 0.75f, 0.14f)
                .Repeat(3, x: 0.12f)
                .Repeat(2, 0, 0.07f, -0.1f);
            m.Box(0.07f, 1.2f, 0.07f, WoodDark).On(0, 0, -0.36f);
            m.Group(BigCoin).Turn(pitch: -25).At(0, 1.36f, -0.34f);
        }
    );

    /// <summary>A covered cart with its shutter ajar. Nobody has seen more of the trader than the eyes.</summary>
    public static readonly Mesh Cart = MeshBuilder.Prop(
        "Cart",
        m =>
        {
            m.Box(2.3f, 1.15f, 1.2f, Plum).On(0, 0.4f, -0.2f);
            m.Box(0.12f, 1.2f, 0.12f, WoodDark).On(1.13f, 0.38f, 0.38f).Mirror();
            m.Box(2.4f, 0.12f, 1.3f, WoodDark).On(0, 0.34f, -0.2f);
            m.Cylinder(0.68f, 2.5f, Gunmetal, 12).AlongX().Scale(1, 0.5f, 1).At(0, 1.58f, -0.25f);
            // The bands need the same squash and centre as the roof. Their radius of 0.7 against
            // 0.68 is what keeps them visible on it.
            m.Cylinder(0.7f, 0.12f, Brass, 12).AlongX().Scale(1, 0.5f, 1).At(-1.1f, 1.58f, -0.25f).Repeat(3, x: 1.1f);
            m.Cylinder(0.07f, 0.5f, Iron, 6).On(0.6f, 1.8f, -0.4f);
            m.Box(1.2f, 0.55f, 0.05f, Ink, bevel: 0).At(0, 1.08f, 0.41f);
            // No figure stands inside: the trader is two glowing spheres, one mirrored, just in
            // front of the dark panel at z 0.41.
            m.Sphere(0.075f, Yellow, 6).Scale(1.2f, 0.8f, 0.5f).At(0.14f, 1.05f, 0.44f).Glow(1.6f).Mirror();
            m.Box(1.5f, 0.07f, 0.5f, WoodLight).On(0, 0.72f, 0.62f);
            m.Cylinder(0.08f, 0.12f, Gold, 8).On(0.45f, 0.79f, 0.68f).Glow(0.2f);
            m.Blob(0.13f, Palette.Canvas).On(-0.45f, 0.77f, 0.66f);
            // Wheel has an outer radius of 0.405, so an axle height of 0.4 sets it on the ground.
            m.Group(Wheel).At(0.85f, 0.4f, 0.5f).Mirror();
            m.Beam(new(1.1f, 0.45f, 0.1f), new(1.9f, 0.06f, 0.1f), 0.07f, Wood).Repeat(2, z: -0.6f);
            m.Box(0.55f, 0.45f, 0.55f, Wood).Turn(yaw: 15).On(-1.55f, 0, 0.25f);
            m.Box(0.4f, 0.3f, 0.4f, Olive).Turn(yaw: -20).On(-1.55f, 0.45f, 0.22f);
            m.Add(HomeModels.Lantern).At(-1.05f, 1.1f, 0.56f);
        }
    );

    /// <summary>A standing stone with a moon on it, over an altar of candles and a fan of cards.</summary>
    public static readonly Mesh Shrine = MeshBuilder.Prop(
        "Shrine",
        m =>
        {
            m.Box(2.4f, 0.14f, 1.6f, StoneDark).On();
            m.Box(1.1f, 1.6f, 0.35f, Stone, bevel: 0.08f).Taper(0.8f).On(0, 0.14f, -0.5f);
            m.Roof(1.6f, 0.36f, 0.75f, Plum).On(0, 1.72f, -0.5f);
            m.Box(1.7f, 0.07f, 0.1f, Brass).On(0, 2.04f, -0.5f);
            m.Cylinder(0.27f, 0.04f, Gold, 14).AlongZ().At(0, 1.15f, -0.32f).Glow(0.7f);
            // A disc in the stone's colour covers part of the gold one and leaves a crescent. It
            // has to reach further forward, to -0.285 against -0.30, or the gold would show
            // through.
            m.Cylinder(0.22f, 0.05f, Stone, 14).AlongZ().At(0.11f, 1.2f, -0.31f);
            m.Box(1.4f, 0.42f, 0.75f, Stone).On(0, 0.14f, 0.2f);
            m.Box(1, 0.3f, 0.8f, Plum, bevel: 0.02f).On(0, 0.28f, 0.2f);
            // Five overlapping cards fan out around the middle one. For i = -2 the card lies at x
            // -0.32, turned 32 degrees, at height 0.592 and pulled forward to z 0.26 by the
            // squared term. The rise of 0.004 per card keeps overlapping faces off the same plane.
            // Even i, negative ones included, gives Cream.
            for (var i = -2; i <= 2; i++)
                m.Box(0.17f, 0.01f, 0.28f, i % 2 == 0 ? Cream : Gold, bevel: 0)
                    .Turn(yaw: i * -16)
                    .On(i * 0.16f, 0.6f + i * 0.004f, 0.16f + i * i * 0.025f);
            m.Group(Candles).At(0.95f, 0.14f, 0.35f).Mirror();
            m.Blob(0.24f, Leaf, coarse: true).At(0.8f, 0.25f, -0.55f).Mirror();
            m.Sphere(0.06f, Pink, 5).At(0.85f, 0.46f, -0.45f).Mirror();
        }
    );

    /// <summary>A sloping rack for six cards, with a screen above it and a coin chute at its side.</summary>
    public static readonly Mesh Rig = MeshBuilder.Prop(
        "Rig",
        m =>
        {
            m.Box(2.7f, 0.1f, 1.4f, Concrete).On();
            m.Profile(1.9f, Iron, (-0.5f, 0), (0.55f, 0), (0.55f, 0.3f), (-0.3f, 1.15f), (-0.5f, 1.15f)).On(0.3f, 0.1f);
            // The rails lie on the rack's slope, which falls 0.85 over a depth of 0.85 and so
            // needs exactly 45 degrees. Changing the profile means changing pitch and position
            // here.
            m.Box(0.09f, 0.06f, 1.25f, Yellow).Turn(pitch: 45).At(-0.63f, 0.85f, 0.14f).Repeat(2, x: 1.86f);
            m.Box(0.9f, 0.55f, 0.3f, Cream).On(0.3f, 1.25f, -0.38f);
            m.Box(0.74f, 0.4f, 0.03f, Pine, bevel: 0).At(0.3f, 1.53f, -0.22f).Glow(0.5f);
            // The bars share a base at 1.37 and grow from 0.08 to 0.30 as x falls from 0.56 to
            // 0.04. The tallest ends at 1.67, inside the screen's upper edge at 1.73.
            for (var i = 0; i < 5; i++)
                m.Box(0.09f, 0.08f + i * 0.055f, 0.03f, Toxic, bevel: 0).On(0.56f - i * 0.13f, 1.37f, -0.21f).Glow();
            m.Rod(new(1.05f, 1.2f, -0.4f), new(1.05f, 2.1f, -0.4f), 0.02f, Steel);
            m.Sphere(0.06f, Red, 6).At(1.05f, 2.1f, -0.4f).Glow();
            m.Box(0.55f, 0.95f, 0.7f, Teal).On(-1, 0.1f, -0.2f);
            m.Group(BigCoin).Scale(0.7f).At(-1, 0.78f, 0.17f);
            m.Cylinder(0.09f, 0.5f, Copper, 8).On(-1, 1.05f, -0.3f);
            m.Cone(0.17f, 0.26f, Steel, topRadius: 0.23f).On(-1, 0.1f, 0.42f);
            m.Cylinder(0.19f, 0.02f, Gold, 8).On(-1, 0.35f, 0.42f).Glow(0.2f);
            m.Rod(new(1.25f, 0.5f, -0.3f), new(2.3f, 0.04f, -0.2f), 0.04f, Rubber).Repeat(2, z: 0.16f);
        }
    );

    /// <summary>The parts of one bay, which lie flat and face up.</summary>
    public static readonly Mesh Bay = MeshBuilder.Model("Bay", m => m.Box(0.54f, 0.03f, 0.5f, Ink));

    public static readonly Mesh BayLit = BayLamp(Toxic, glow: 1.4f);
    public static readonly Mesh BayDark = BayLamp(Red.Shade(0.7f), glow: 0.2f);

    /// <summary>
    /// The body ends at z 0.1, which leaves the lamp strip from 0.15 to 0.21 uncovered. The fans
    /// sit 0.115 off centre because a ring reaches 0.113, so the two just miss each other.
    /// </summary>
    public static readonly Mesh Card = MeshBuilder.Model(
        "Card",
        m =>
        {
            m.Box(0.48f, 0.1f, 0.3f, Steel).On(z: -0.05f);
            m.Cylinder(0.09f, 0.02f, Ink).On(0.115f, 0.1f, -0.05f).Mirror();
            m.Torus(0.095f, 0.018f, Spark).On(0.115f, 0.1f, -0.05f).Glow().Mirror();
        }
    );

    /// <summary>
    /// Keeps nearly the same footprint as Card, so it fits the bay and leaves the lamp in view too.
    /// </summary>
    public static readonly Mesh Potato = MeshBuilder.Model(
        "Potato",
        m =>
        {
            m.Box(0.46f, 0.04f, 0.3f, Green).On(z: -0.05f);
            m.Blob(0.12f, WoodLight, seed: 4).Scale(1.5f, 0.9f, 1).On(0, 0.02f, -0.05f);
            m.Rod(new(0.08f, 0.2f, -0.05f), new(0.21f, 0.04f, -0.15f), 0.015f, Red).Mirror();
        }
    );

    /// <summary>
    /// Both lamps share one shape and place, so a lit and a dark one differ just in colour and
    /// glow.
    /// </summary>
    private static Mesh BayLamp(Color color, float glow) =>
        MeshBuilder.Model("BayLamp", m => m.Box(0.3f, 0.04f, 0.06f, color, bevel: 0).On(z: 0.18f).Glow(glow));

    /// <summary>
    /// The sign is 0.1 deep on a coin 0.06 thick, so it stands out on both faces. The slanted bar,
    /// 0.26 long at 50 degrees, spans about 0.2 in height and so joins the two level bars.
    /// </summary>
    private static void BigCoin(MeshBuilder m)
    {
        m.Cylinder(0.25f, 0.06f, Brass, 14).AlongZ().Glow(0.15f);
        m.Torus(0.24f, 0.04f, Gold, 14).AlongZ().Glow(0.3f);
        m.Box(0.2f, 0.05f, 0.1f, WoodDark, bevel: 0).At(0, -0.1f, 0).Repeat(2, y: 0.2f);
        m.Box(0.26f, 0.05f, 0.1f, WoodDark, bevel: 0).Turn(roll: -50);
    }

    /// <summary>
    /// The wheel is built lying flat, because Around spreads the spokes about the upright axis. The
    /// inner group then lets AlongZ stand the finished wheel up in one turn.
    /// </summary>
    private static void Wheel(MeshBuilder m) =>
        m.Group(wheel =>
            {
                wheel.Torus(0.35f, 0.055f, WoodDark);
                wheel.Box(0.05f, 0.05f, 0.34f, Yellow, bevel: 0).At(0, 0, 0.17f).Around(6);
                wheel.Cylinder(0.08f, 0.14f, Brass, 6);
            })
            .AlongZ();

    private static void Candles(MeshBuilder m)
    {
        // A collection expression has no type of its own, so foreach needs the cast. The height
        // sets the flame as well: a candle of 0.42 gets its flame at 0.43.
        foreach (
            var (x, z, height) in ((float, float, float)[])
                [(0, -0.2f, 0.42f), (0.1f, 0.05f, 0.28f), (-0.05f, 0.25f, 0.16f)]
        )
        {
            m.Cylinder(0.065f, height, Cream, 6).On(x, 0, z);
            m.Cone(0.045f, 0.13f, Flame, 5).On(x, height + 0.01f, z).Glow(1.6f);
        }
    }
}
