using System.Runtime.CompilerServices;
using static Zolmet.Content.Models.Palette;

namespace Zolmet.Content.Models.Props;

/// <summary>Wagons and engines. All lie along x, and an engine faces +x.</summary>
public static class RollingStock
{
    /// <summary>From buffer to buffer, for all but the engines and the trolley.</summary>
    public const float Length = 8;

    private const float Deck = 0.9f;

    private static readonly Color Oxide = Color.Hex(0x9C4A34);
    private static readonly Color Livery = Color.Hex(0x2F6B55);
    private static readonly Color Soot = Color.Hex(0x30323A);

    private static readonly Prop Floor = Prop.Decor(m =>
    {
        m.Box(6.9f, 0.4f, 1.6f, Gunmetal, bevel: 0).On(y: Deck - 0.42f);
        m.Box(0.53f, 0.1f, 2, Wood.Shade(0.8f), bevel: 0).On(-3.13f, Deck - 0.05f).Repeat(12, x: 0.57f);
    });

    public static readonly Prop RedVan = Van(Oxide);
    public static readonly Prop GreenVan = Van(Color.Hex(0x587A5A));
    public static readonly Prop OchreVan = Van(Color.Hex(0xC2933F));
    public static readonly Prop BlackTank = Tank(Soot.Shade(1.35f), Yellow);
    public static readonly Prop WhiteTank = Tank(Plaster, Teal);
    public static readonly Prop CoalWagon = Open(Color.Hex(0x6A7785), Soot);
    public static readonly Prop OreWagon = Open(Oxide.Shade(0.85f), Color.Hex(0x7E6A9A));
    public static readonly Prop GreenCoach = Coach(Livery);
    public static readonly Prop RedCoach = Coach(Color.Hex(0x8A3438));

    public static readonly Prop LogWagon = Wagon(m =>
    {
        Flat(m);
        m.Box(0.12f, 1.3f, 0.12f, Rust, bevel: 0).On(-2.7f, Deck, 1.1f).Repeat(4, x: 1.8f).MirrorZ();
        for (var log = 0; log < 5; log++)
        {
            var (y, z) = log < 3 ? (1.3f, 0.68f * (log - 1)) : (1.88f, 0.68f * (log - 3.5f));
            var x = Noise.Hash(log) * 0.5f - 0.25f;
            m.Cylinder(0.34f, 6.5f, WoodDark.Shade(1.1f + 0.4f * Noise.Hash(log, 1)), sides: 7).AlongX().At(x, y, z);
            m.Cylinder(0.27f, 6.54f, WoodLight, sides: 7).AlongX().At(x, y, z);
        }
    });

    public static readonly Prop FlatWagon = Prop.OutlinedObstacle(m =>
    {
        Flat(m);
        m.Add(Cargo.CableReel.Mesh).At(-2.3f, Deck + 0.08f, 0.1f);
        m.Add(Cargo.Crate.Mesh).Turn(yaw: 12).At(2.6f, Deck + 0.08f, -0.3f);
        m.Box(2.2f, 0.8f, 1.7f, Denim, bevel: 0.2f).Taper(0.85f).On(0.2f, Deck);
        m.Box(0.08f, 0.83f, 1.74f, Straw).Taper(1, 0.85f).On(-0.3f, Deck).Repeat(2, x: 1);
    });

    public static readonly Prop ContainerWagon = Wagon(m =>
    {
        Flat(m);
        m.Add(Freight.Orange.Mesh).Scale(1, 0.85f, 0.95f).At(0, Deck, 0);
    });

    /// <summary>A van on its side, with its wheels towards -z.</summary>
    public static readonly Prop ToppledVan = Prop.OutlinedWall(m =>
        m.Add(RedVan.Mesh).Turn(pitch: 90).At(0, 1.2f, -1.5f)
    );

    public static readonly Prop SteamEngine = Prop.OutlinedWall(m =>
    {
        m.Box(8, 0.16f, 2.4f, Soot).On(y: 1.15f);
        m.Box(7.6f, 0.7f, 1.3f, Soot).On(y: 0.45f);
        m.Box(0.2f, 0.5f, 2.4f, Red).On(3.95f, 0.75f).Mirror();
        m.Cylinder(0.2f, 0.4f, Steel, sides: 8).AlongX().At(4.2f, 1, 0.75f).Mirror().MirrorZ();
        m.Cylinder(0.62f, 0.16f, Red, sides: 12).AlongZ().At(-1.9f, 0.7f, 1.1f).Repeat(3, x: 1.45f).MirrorZ();
        m.Box(4.4f, 0.12f, 0.08f, Steel).At(0.2f, 0.55f, 1.23f).MirrorZ();
        m.Cylinder(0.34f, 1, Soot, sides: 8).AlongX().At(2.7f, 0.7f, 0.95f).MirrorZ();
        m.Cylinder(0.88f, 4, Livery, sides: 12).AlongX().At(0.7f, 2.1f, 0);
        m.Cylinder(0.9f, 0.1f, Brass, sides: 12).AlongX().At(-0.7f, 2.1f, 0).Repeat(4, x: 1.1f);
        m.Cylinder(0.92f, 1.1f, Soot, sides: 12, bevel: 0.15f).AlongX().At(3.2f, 2.1f, 0);
        m.Cylinder(0.2f, 0.2f, Lamplight, sides: 8).AlongX().At(3.8f, 2.3f, 0).Glow();
        m.Lathe(Soot, 10, (0.34f, 2.9f), (0.24f, 3.1f), (0.27f, 3.7f)).Move(3.1f, 0, 0);
        m.Tube(0.37f, 0.24f, 0.2f, Copper).On(3.1f, 3.65f);
        m.Capsule(0.36f, 1, Brass).At(1.2f, 3, 0);
        m.Box(1.9f, 1.9f, 2.3f, Livery).On(-2.1f, 1.3f);
        m.Box(1.1f, 0.65f, 2.34f, Ink).On(-2.1f, 2.3f);
        m.Box(2.3f, 0.25f, 2.5f, Soot.Shade(1.3f)).Taper(1, 0.6f).On(-2.1f, 3.2f);
        m.Box(0.9f, 1.1f, 2.3f, Livery.Shade(0.85f)).On(-3.5f, 1.3f);
        m.Blob(0.42f, Soot, coarse: true).At(-3.5f, 2.4f, -0.6f).Repeat(3, z: 0.6f);
    });

    public static readonly Prop Shunter = Wagon(m =>
    {
        Underframe(m);
        m.Box(4.4f, 1.4f, 1.6f, Yellow.Shade(0.92f), bevel: 0.18f).On(1.1f, Deck);
        m.Box(0.7f, 0.8f, 1.64f, Gunmetal).On(-0.2f, 1.2f).Repeat(4, x: 0.9f);
        m.Box(0.08f, 1, 1.1f, Gunmetal).On(3.3f, 1.05f);
        m.Cylinder(0.5f, 0.08f, Iron).On(2.2f, 2.3f);
        m.Cylinder(0.14f, 0.6f, Soot, sides: 6).On(0.3f, 2.3f);
        m.Box(2, 2.1f, 2.3f, Yellow).On(-2.1f, Deck);
        m.Box(1.4f, 0.65f, 2.34f, Glass.Shade(0.6f)).On(-2.1f, 2.1f);
        m.Box(2.04f, 0.5f, 1.8f, Glass.Shade(0.6f)).On(-2.1f, 2.35f);
        m.Box(2.3f, 0.2f, 2.5f, Iron).Taper(1, 0.7f).On(-2.1f, 3);
        m.Box(4.4f, 0.06f, 0.06f, White).At(1.2f, 1.6f, 1.12f).MirrorZ();
        m.Box(0.06f, 0.7f, 0.06f, White).On(-0.9f, Deck, 1.12f).Repeat(4, x: 1.42f).MirrorZ();
    });

    public static readonly Prop Trolley = Prop.OutlinedObstacle(m =>
    {
        m.Cylinder(0.25f, 0.12f, Rust).AlongZ().At(0.65f, 0.36f, 0.76f).Mirror().MirrorZ();
        m.Box(0.38f, 0.1f, 1.4f, Wood).On(-0.8f, 0.45f).Repeat(5, x: 0.4f);
        m.Box(0.5f, 0.6f, 0.3f, Red).Taper(0.3f).On(y: 0.55f);
        m.Beam(new(-0.8f, 0.95f, 0), new(0.8f, 1.35f, 0), 0.08f, Iron);
        m.Box(0.08f, 0.08f, 0.8f, WoodLight).At(-0.8f, 0.95f, 0).Repeat(2, 1.6f, 0.4f);
    });

    /// <summary>Its floor stays when the rest fades over the player, to show that the way is still barred.</summary>
    private static Prop Wagon(Action<MeshBuilder> model, [CallerMemberName] string name = "") =>
        Prop.OutlinedWall(model, name).With(wagon => Floor.AddTo(wagon));

    private static Prop Van(Color paint) =>
        Wagon(m =>
        {
            Underframe(m);
            m.Box(7.1f, 1.8f, 2.25f, paint).On(y: Deck);
            m.Box(0.12f, 1.8f, 2.35f, paint.Shade(0.7f), bevel: 0).On(1, Deck).Repeat(3, x: 1.25f).Mirror();
            m.Beam(new(1, 1, 1.13f), new(2.25f, 2.6f, 1.13f), 0.08f, paint.Shade(0.7f)).Mirror().MirrorZ();
            m.Box(1.7f, 1.6f, 2.4f, paint.Shade(1.18f)).On(y: 0.95f);
            m.Box(0.6f, 0.3f, 2.28f, Cream, bevel: 0).On(-2.85f, 2);
            m.Box(7.3f, 0.3f, 2.45f, Color.Lerp(paint, Stone, 0.65f)).Taper(1, 0.45f).On(y: 2.7f);
            m.Box(0.12f, 0.33f, 2.5f, paint.Shade(0.7f), bevel: 0).Taper(1, 0.45f).On(-3, 2.7f).Repeat(6, x: 1.2f);
            m.Cylinder(0.18f, 0.14f, Iron, sides: 6).On(1.2f, 3).Mirror();
        });

    private static Prop Tank(Color paint, Color band) =>
        Wagon(m =>
        {
            Underframe(m);
            m.Cylinder(1.02f, 6.7f, paint, sides: 12, bevel: 0.3f).AlongX().At(0, 1.9f, 0);
            m.Cylinder(1.04f, 1.3f, band, sides: 12).AlongX().At(0, 1.9f, 0);
            m.Cylinder(1.05f, 0.12f, Rust, sides: 12).AlongX().At(2.2f, 1.9f, 0).Mirror();
            m.Box(0.5f, 0.5f, 1.9f, Gunmetal).On(2.2f, Deck).Mirror();
            m.Cylinder(0.42f, 0.35f, Iron, bevel: 0.08f).On(y: 2.85f);
            m.Box(0.05f, 1.7f, 0.05f, Steel).On(0.25f, Deck, 1.12f).Mirror().MirrorZ();
            m.Box(0.5f, 0.05f, 0.05f, Steel).On(0, 1.15f, 1.12f).Repeat(5, y: 0.33f).MirrorZ();
        });

    private static Prop Open(Color paint, Color load) =>
        Wagon(m =>
        {
            Underframe(m);
            m.Box(7.1f, 1.25f, 0.14f, paint).On(0, Deck, 1.08f).MirrorZ();
            m.Box(0.14f, 1.25f, 2.1f, paint).On(3.48f, Deck).Mirror();
            m.Box(0.14f, 1.3f, 0.22f, paint.Shade(0.7f), bevel: 0)
                .On(-3.45f, Deck, 1.12f)
                .Repeat(7, x: 1.15f)
                .MirrorZ();
            m.Box(6.9f, 0.9f, 2.05f, load.Shade(0.8f), bevel: 0).On(y: Deck);
            for (var heap = 0; heap < 5; heap++)
                m.Blob(0.95f, load.Shade(1 + 0.3f * Noise.Hash(heap)), heap, roughness: 0.2f)
                    .Scale(1.1f, 0.6f, 1)
                    .At(1.2f * (heap - 2), 1.85f, 0);
        });

    private static Prop Coach(Color paint) =>
        Wagon(m =>
        {
            Underframe(m);
            m.Box(7.4f, 0.85f, 2.3f, paint).On(y: Deck);
            m.Box(7.4f, 0.95f, 2.28f, Cream.Shade(0.92f)).On(y: 1.75f);
            m.Box(0.7f, 0.6f, 2.32f, Denim.Shade(0.6f), bevel: 0).On(-3, 1.88f).Repeat(7, x: 1);
            m.Box(7.44f, 1.6f, 0.9f, Gunmetal).On(y: Deck);
            m.Box(7.6f, 0.3f, 2.45f, StoneDark).Taper(1, 0.6f).On(y: 2.7f);
            m.Box(6, 0.2f, 0.9f, paint).On(y: 3);
            m.Cylinder(0.14f, 0.12f, Brass, sides: 6).On(-2.4f, 3.2f).Repeat(5, x: 1.2f);
        });

    private static void Flat(MeshBuilder m)
    {
        Underframe(m);
        m.Box(0.48f, 0.08f, 2.3f, Wood.Shade(0.85f), bevel: 0).On(-3.38f, Deck).Repeat(14, x: 0.52f);
    }

    private static void Underframe(MeshBuilder m)
    {
        m.Box(7.4f, 0.24f, 2.3f, Gunmetal).On(y: Deck - 0.24f);
        m.Cylinder(0.36f, 0.14f, Rust.Shade(0.8f)).AlongZ().At(1.9f, 0.42f, 0.95f).Repeat(2, x: 1).Mirror().MirrorZ();
        m.Box(1.4f, 0.16f, 2.2f, Soot, bevel: 0).At(2.4f, 0.45f, 0).Mirror();
        m.Cylinder(0.16f, 0.3f, Steel, sides: 6).AlongX().At(Length / 2 - 0.15f, 0.78f, 0.7f).Mirror().MirrorZ();
    }
}
