/*
 * Describes railway props as static fields, each built from simple shapes in a callback given to a
 * Prop factory. Semaphore, Flag and Weed take the colours, and for signals the arm's angle, that
 * tell their variants apart. On sets a shape's underside at a height and At sets its middle.
 * Details laid over a surface are made slightly larger or deeper than what they cover, so that the
 * two faces never coincide. The Weeds and Debris arrays gather finished props and depend on
 * initialization order.
 */
using static Zolmet.Content.Models.Palette;

namespace Zolmet.Content.Models.Props;

/// <summary>What stands and grows beside a railway. Tracks are taken to run along x, and faces look towards -z.</summary>
public static class Trackside
{
    /// <summary>
    /// The pit, rim and ring rail of Turntable are derived from this, but its bridge (13.2 long)
    /// and spokes (4.4) are plain numbers that suit 7. Change them by hand along with it.
    /// </summary>
    public const float TurntableRadius = 7;

    private static readonly Color Creosote = Color.Hex(0x5A4636);
    private static readonly Color Paintwork = Color.Hex(0x2F6B55);

    public static readonly Prop StopSignal = Semaphore(Red, lift: 0);
    public static readonly Prop ClearSignal = Semaphore(Green, lift: 40);

    /// <summary>Ends a track that comes from -x.</summary>
    public static readonly Prop BufferStop = Prop.Obstacle(m =>
    {
        m.Box(0.18f, 1.1f, 0.18f, Rust).On(0, 0, 0.75f).MirrorZ();
        // The braces run back towards +x, away from the arriving train, while the beam stands at x
        // -0.15 to meet it.
        m.Beam(new(0, 1, 0.75f), new(1.3f, 0.1f, 0.75f), 0.16f, Rust).MirrorZ();
        m.Box(0.25f, 0.4f, 2.3f, Red).On(-0.15f, 0.65f);
        // Larger than the red beam by 0.02 in height and depth and set 0.01 lower, so the white
        // shows on its faces without flickering.
        m.Box(0.27f, 0.42f, 0.4f, White).On(-0.15f, 0.64f, 0.45f).MirrorZ();
        m.Box(0.18f, 0.22f, 0.18f, Red).On(-0.15f, 1.05f).Glow();
    });

    public static readonly Prop PointLever = Prop.Decor(m =>
    {
        m.Box(0.7f, 0.14f, 0.4f, Gunmetal).On();
        m.Beam(new(0, 0.1f, 0), new(0.4f, 0.9f, 0), 0.07f, White);
        m.Cylinder(0.18f, 0.14f, Yellow).AlongZ().At(0.22f, 0.52f, 0);
    });

    public static readonly Prop RelayCabinet = Prop.Obstacle(m =>
    {
        m.Box(1.2f, 0.15f, 0.7f, Concrete).On();
        m.Box(1, 1.1f, 0.5f, Steel.Shade(0.85f)).On(y: 0.15f);
        m.Roof(1.15f, 0.14f, 0.65f, Iron).On(y: 1.25f);
        // Three sides make the disc a triangle, and AlongZ turns its flat face to the front, half
        // sunk in the door at z -0.25.
        m.Cylinder(0.16f, 0.03f, Yellow, sides: 3).AlongZ().At(0, 0.85f, -0.26f);
    });

    public static readonly Prop Sleepers = Prop.Obstacle(m =>
    {
        // Three side by side, then three layers 0.21 apart, make nine. The top layer ends at 0.62,
        // and the two skewed sleepers below lie on it at 0.63.
        m.Box(2.2f, 0.2f, 0.28f, Creosote.Shade(1.1f))
            .On(0, 0, -0.3f)
            .Repeat(3, 0.06f, 0, 0.3f)
            .Repeat(3, -0.05f, 0.21f);
        m.Box(2.2f, 0.2f, 0.28f, Creosote.Shade(1.45f)).Turn(yaw: 5).On(0, 0.63f, -0.15f).Repeat(2, 0.1f, 0, 0.33f);
    });

    public static readonly Prop LooseSleeper = Prop.Decor(m => m.Box(2, 0.1f, 0.28f, Creosote.Shade(1.2f)).On());

    public static readonly Prop SpareRails = Prop.Decor(m =>
    {
        m.Box(0.25f, 0.1f, 1.3f, Creosote).On(1.7f).Mirror();
        m.Box(5, 0.12f, 0.11f, Rust).On(-0.2f, 0.1f, -0.45f).Repeat(5, 0.1f, 0, 0.22f);
    });

    public static readonly Prop Wheelset = Prop.Obstacle(m =>
    {
        // The axle's height equals the wheel radius of 0.42, so the wheels just touch the ground.
        m.Cylinder(0.08f, 1.8f, Iron, sides: 6).AlongZ().At(0, 0.42f, 0);
        m.Cylinder(0.42f, 0.14f, Rust).AlongZ().At(0, 0.42f, 0.72f).MirrorZ();
    });

    public static readonly Prop CrossingSign = Prop.Obstacle(m =>
        {
            m.Cylinder(0.06f, 2.3f, White, sides: 6).On();
            // Turned before it is mirrored, so the copy leans the other way and the two boards
            // make a cross.
            m.Box(1.1f, 0.16f, 0.05f, White).Turn(roll: 35).At(0, 2.1f, -0.08f).Mirror();
            m.Box(0.8f, 0.3f, 0.1f, Ink).At(0, 1.45f, -0.06f);
            m.Sphere(0.1f, Red, sides: 6).At(0.24f, 1.45f, -0.12f).Glow().Mirror();
        })
        .Round(0.12f);

    /// <summary>A lattice mast whose lamps light a wide stretch of the yard.</summary>
    public static readonly Prop LightMast = Prop.Obstacle(m =>
        {
            m.Box(0.8f, 0.25f, 0.8f, Concrete).On();
            m.Beam(new(0.28f, 0.2f, 0.28f), new(0.1f, 4.6f, 0.1f), 0.07f, Iron).Around(4);
            m.Box(0.45f, 0.06f, 0.45f, Iron).On(y: 1.1f).Repeat(3, y: 1);
            m.Box(1.3f, 0.08f, 0.1f, Iron).On(y: 4.6f);
            m.Cone(0.26f, 0.16f, Gunmetal, sides: 6).On(0.6f, 4.56f).Mirror();
            m.Sphere(0.2f, Lamplight, sides: 6).At(0.6f, 4.46f, 0).Glow().Mirror();
        })
        .Round(0.35f)
        .With(mast => mast.AddLamp(new(0, 3.6f, 0), PropEffects.Warm, range: 11));

    /// <summary>Its spout reaches ahead, over the track.</summary>
    public static readonly Prop WaterTower = Prop.Wall(m =>
        {
            m.Lathe(Brick, 8, (2.1f, 0), (1.9f, 0.5f), (1.75f, 3.2f));
            m.Cylinder(2.15f, 0.25f, Concrete, sides: 8).On(y: 3.1f);
            m.Box(0.9f, 1.6f, 0.4f, Paintwork).On(0, 0, -1.8f);
            m.Cylinder(2.3f, 1.8f, Paintwork, sides: 14).Fade(Rust, Paintwork.Shade(1.3f)).On(y: 3.35f);
            m.Tube(2.36f, 2.1f, 0.16f, Cream, sides: 14).On(y: 3.7f).Repeat(2, y: 1);
            m.Cone(2.5f, 0.9f, Rust, sides: 14, topRadius: 0.3f).On(y: 5.15f);
            m.Beam(new(2.45f, 5.18f, 0), new(0.3f, 6.05f, 0), 0.08f, Rust.Shade(0.7f)).Around(7);
            m.Cone(0.4f, 0.45f, Cream, sides: 7).On(y: 6.05f);
            // The spout goes out along +z, opposite the door at z -1.8, so the track belongs on
            // the +z side, about 4.4 from the centre.
            m.Rod(new(0, 3.7f, 2), new(0, 3.5f, 4.4f), 0.16f, Iron);
            m.Rod(new(0, 3.55f, 4.3f), new(0, 2.5f, 4.4f), 0.13f, Leather);
        })
        .Round(2);

    /// <summary>The pit and its bridge, flush with the ground. The bridge carries no rails of its own.</summary>
    public static readonly Prop Turntable = Prop.Decor(m =>
    {
        // Everything here starts at ground level, and the thicknesses alone decide what shows on
        // top: floor 0.012, spokes 0.016, ties 0.02, ring rail 0.03, bridge 0.04. Keep them
        // distinct and in this order, or overlapping parts will flicker or vanish.
        m.Cylinder(TurntableRadius, 0.012f, Color.Hex(0x45423F), sides: 32).On();
        m.Tube(TurntableRadius + 0.5f, TurntableRadius - 0.1f, 0.09f, Concrete, sides: 32).On();
        m.Tube(TurntableRadius - 0.8f, TurntableRadius - 0.95f, 0.03f, Steel, sides: 32).On();
        // The offset of 0.87 lies midway between the ring rail's edges at 0.8 and 0.95, so the
        // ties sit centred under it.
        m.Box(0.7f, 0.02f, 0.2f, Rust, bevel: 0).On(TurntableRadius - 0.87f).Around(40);
        m.Box(4.4f, 0.016f, 0.12f, Iron, bevel: 0).On(3.4f).Around(12);
        m.Box(0.5f, 0.1f, 0.5f, Yellow, bevel: 0).On(TurntableRadius + 0.2f).Around(20);
        m.Box(13.2f, 0.04f, 3.6f, Iron.Shade(1.2f), bevel: 0).On();
        m.Box(13.2f, 0.14f, 0.2f, Red.Shade(0.85f)).On(0, 0, 1.8f).MirrorZ();
    });

    public static readonly Prop Winch = Prop.Obstacle(m =>
    {
        m.Box(0.9f, 0.7f, 0.7f, Paintwork).On();
        m.Torus(0.4f, 0.05f, Red).AlongZ().At(0, 0.85f, -0.4f);
        m.Box(0.8f, 0.06f, 0.06f, Red).At(0, 0.85f, -0.4f);
        m.Cylinder(0.3f, 0.6f, Iron).AlongZ().At(0, 0.85f, 0);
    });

    public static readonly Prop LeverFrame = Prop.Obstacle(m =>
    {
        Color[] handles = [Red, Yellow, Blue, Red, White, Ink, Red, Yellow];
        m.Box(3.4f, 0.2f, 0.8f, Gunmetal).On();
        for (var i = 0; i < handles.Length; i++)
        {
            // The offset of 1.4 centres exactly eight levers, from x -1.4 to 1.4, so another
            // handle needs a new offset and a longer base. Levers 1, 4 and 7 lean to the front,
            // the others back.
            var (x, lean) = (0.4f * i - 1.4f, i % 3 == 1 ? -0.35f : 0.25f);
            m.Beam(new(x, 0.2f, 0), new(x, 1.1f, lean), 0.09f, handles[i]);
            m.Sphere(0.08f, Brass, sides: 6).At(x, 1.15f, lean);
        }
    });

    public static readonly Prop StationClock = Prop.Obstacle(m =>
        {
            m.Cone(0.13f, 2.1f, Paintwork, sides: 6, topRadius: 0.06f).On();
            m.Cylinder(0.46f, 0.2f, Paintwork, sides: 12).AlongZ().At(0, 2.45f, 0);
            // Case, face and hands are 0.2, 0.23 and 0.26 deep. Each pokes out through the one
            // before on both sides, so a single set of shapes gives a clock with two faces.
            m.Cylinder(0.38f, 0.23f, Cream, sides: 12).AlongZ().At(0, 2.45f, 0).Glow(0.4f);
            m.Box(0.06f, 0.32f, 0.26f, Ink, bevel: 0).On(y: 2.43f);
            m.Box(0.24f, 0.06f, 0.26f, Ink, bevel: 0).At(0.1f, 2.45f, 0);
        })
        .Round(0.15f);

    public static readonly Prop NameBoard = Prop.Obstacle(m =>
    {
        m.Box(0.1f, 1.7f, 0.1f, White).On(1.1f).Mirror();
        m.Box(2.4f, 0.6f, 0.08f, Paintwork).On(y: 1.05f);
        // Six blocks from x -0.8 to 0.8 stand in for lettering. They are deeper than the board,
        // 0.11 against 0.08, and so show on both sides.
        m.Box(0.2f, 0.3f, 0.11f, Cream, bevel: 0).On(-0.8f, 1.2f).Repeat(6, x: 0.32f);
    });

    public static readonly Prop LuggageCart = Prop.Obstacle(m =>
    {
        m.Box(1.8f, 0.1f, 0.9f, Paintwork).On(y: 0.3f);
        m.Cylinder(0.2f, 0.08f, Red, sides: 8).AlongZ().At(0.6f, 0.2f, 0.47f).Mirror().MirrorZ();
        m.Box(0.9f, 0.45f, 0.7f, Leather).On(-0.35f, 0.4f);
        m.Box(0.6f, 0.22f, 0.45f, Denim).Turn(yaw: 20).On(-0.3f, 0.85f);
        m.Cylinder(0.24f, 0.55f, Steel, bevel: 0.1f).On(0.5f, 0.4f);
    });

    public static readonly Prop MilitiaFlag = Flag(Olive.Shade(1.3f), Cream);
    public static readonly Prop MercenaryFlag = Flag(Gunmetal, Orange);

    public static readonly Prop Fireweed = Weed(Color.Hex(0xC765A8));
    public static readonly Prop Ragwort = Weed(Yellow);

    public static readonly Prop DryTuft = Prop.Decor(m =>
    {
        m.Sheet(Straw.Shade(0.85f), new(-0.07f, 0, 0.05f), new(0.07f, 0, 0.05f), new(0, 0.45f, 0.35f)).Sway().Around(7);
        m.Sheet(GrassDry, new(-0.06f, 0, 0), new(0.06f, 0, 0), new(0.05f, 0.62f, 0.14f)).Sway().Around(4);
    });

    /// <summary>
    /// Repeated entries act as weights: an even pick gives Fireweed 2 times in 6, Ragwort once and
    /// DryTuft 3 times. The array copies references as it initializes, so it must stay below the
    /// props it lists.
    /// </summary>
    public static readonly Prop[] Weeds = [Fireweed, Fireweed, Ragwort, DryTuft, DryTuft, DryTuft];
    /// <summary>
    /// Reading these runs the static initializers of Ruins and Freight. Should either refer back to
    /// a field of this class, it could find it still null.
    /// </summary>
    public static readonly Prop[] Debris = [Ruins.Scrap, Ruins.Boards, Ruins.OilStain, Ruins.Puddle, Freight.SpiltCoal];

    /// <summary>
    /// The aspect colours both the glowing lens and the light it casts, while the arm stays red and
    /// only its angle changes.
    /// </summary>
    private static Prop Semaphore(Color aspect, float lift) =>
        Prop.Obstacle(m =>
            {
                m.Box(0.2f, 0.8f, 0.2f, Ink).On();
                m.Box(0.16f, 2.9f, 0.16f, White).On(y: 0.8f);
                m.Cone(0.12f, 0.3f, Red, sides: 4).On(y: 3.7f);
                // The group's origin is the pivot. The arm reaches from x -0.05 to 1.15, so
                // turning the group before placing it swings the arm from the post and not about
                // its own middle.
                m.Group(arm =>
                    {
                        arm.Box(1.2f, 0.26f, 0.06f, Red).At(0.55f, 0, 0);
                        arm.Box(0.18f, 0.27f, 0.08f, White).At(0.85f, 0, 0);
                    })
                    .Turn(roll: lift)
                    .At(0, 3.3f, -0.12f);
                m.Sphere(0.14f, aspect, sides: 6).At(-0.22f, 3.1f, -0.1f).Glow();
            })
            .Round(0.15f)
            .With(signal => signal.AddLamp(new(0, 2, -0.6f), aspect.Shade(0.6f), range: 5));

    private static Prop Flag(Color cloth, Color badge) =>
        Prop.Obstacle(m =>
            {
                m.Cylinder(0.3f, 0.2f, Concrete, sides: 6).On();
                m.Cylinder(0.045f, 3.2f, Steel, sides: 5).On();
                m.Box(1.3f, 0.85f, 0.04f, cloth).On(0.68f, 2.3f).Sway();
                // Centred on the cloth and thicker than it, so that the badge shows on both sides.
                // It sways as the cloth does.
                m.Cylinder(0.26f, 0.09f, badge, sides: 4).AlongZ().At(0.68f, 2.72f, 0).Sway();
            })
            .Round(0.15f);

    private static Prop Weed(Color bloom) =>
        Prop.Decor(m =>
        {
            m.Sheet(Leaf, new(-0.09f, 0, 0), new(0.09f, 0, 0), new(0, 0.3f, 0.42f)).Around(6);
            // Positions hang on the stem's number alone, so all weeds share one layout and differ
            // in bloom. Stems grow from 0.3 to 0.54, and each bloom starts at the height where its
            // stem ends.
            for (var i = 0; i < 4; i++)
            {
                var (x, z, height) = (Noise.Hash(i, 1) * 0.6f - 0.3f, Noise.Hash(i, 2) * 0.6f - 0.3f, 0.3f + 0.08f * i);
                m.Cylinder(0.02f, height, Leaf, sides: 3).On(x, 0, z);
                m.Cone(0.08f, 0.34f, bloom.Shade(0.85f + 0.08f * i), sides: 4).On(x, height, z).Sway();
            }
        });
}
