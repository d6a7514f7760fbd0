/*
 * Describes the heavy props of an ironworks as static fields, each made by handing a Prop factory
 * a callback that assembles simple shapes on a MeshBuilder. On sets the underside of a shape at
 * the given height while At sets its middle, so touching parts can carry quite different numbers.
 * Tank holds the shape that the three tanks share, and Overhead carries PipeRack and Conveyor on a
 * pair of Stanchion props. Static initializers run from top to bottom, so a value that one reads
 * directly has to be declared above it.
 */
using static Zolmet.Content.Models.Palette;

namespace Zolmet.Content.Models.Props;

/// <summary>The big iron of a works: chimneys, tanks and what runs between them. Lengths lie along x.</summary>
public static class Steelworks
{
    /// <summary>
    /// The tank fields pass these colours by value while the class initializes. Declared below
    /// them, the colours would still be at their default.
    /// </summary>
    private static readonly Color Oxide = Color.Hex(0x8E4A36);
    private static readonly Color Verdigris = Color.Hex(0x5C948A);

    public static readonly Prop Chimney = Prop.Wall(m =>
        {
            m.Cone(1.75f, 1.3f, Concrete.Shade(0.8f), topRadius: 1.6f).On();
            // Eight courses, each 1 high, stand on the 1.3 base. The top radius of one equals the
            // bottom radius of the next, so the sides run on without a step: course 0 goes from
            // 1.4 to 1.34, course 7 from 0.98 to 0.92, ending at 9.3. The rim, glow and smoke use
            // fixed heights and must be moved by hand if the count changes.
            for (var course = 0; course < 8; course++)
            {
                var (radius, y) = (1.4f - course * 0.06f, 1.3f + course);
                var paint = course is 4 or 6 ? Cream : Brick.Shade(0.85f + 0.15f * Noise.Hash(course));
                m.Cone(radius, 1, paint, sides: 12, topRadius: radius - 0.06f).On(y: y);
                m.Cylinder(radius + 0.04f, 0.08f, Gunmetal, sides: 12).On(y: y);
            }
            m.Tube(1.08f, 0.75f, 0.5f, Gunmetal, sides: 12).On(y: 9.2f);
            // The disc's radius of 0.76 bites into the rim, whose bore is 0.75, so no gap shows
            // around the glow.
            m.Cylinder(0.76f, 0.05f, Flame.Shade(0.6f)).On(y: 9.3f).Glow(0.6f);
            m.Box(0.8f, 0.45f, 0.2f, Flame).On(0, 0.3f, -1.58f).Glow(0.8f);
        })
        .Round(1.7f)
        .With(stack =>
        {
            stack.AddSmoke(Vector3.Up * 9.8f, StoneDark.WithAlpha(0.3f), rate: 2).Size = (0.9f, 1.3f);
            // Hangs at z -2.4, outside the base (radius 1.75) and in front of the fire door, so
            // that the masonry does not enclose it.
            stack.AddLamp(new(0, 1, -2.4f), PropEffects.Firelight.Shade(0.7f), byDay: 0.3f);
        });

    public static readonly Prop CoolingTower = Prop.Wall(m =>
        {
            m.Cylinder(3.7f, 1, Gunmetal, sides: 16).On();
            // The struts end at 1.1, a little above the shell's lower edge at 1, so that their
            // tips are buried in it.
            m.Beam(new(4.1f, 0, -0.5f), new(3.9f, 1.1f, 0.3f), 0.22f, Concrete).Around(16);
            // Each pair is a radius and a height. The waist is 2.7 at 5.8, and the shell flares
            // again to 2.9 at its mouth.
            m.Lathe(Concrete, 16, (4.1f, 1), (3.3f, 2.8f), (2.8f, 4.6f), (2.7f, 5.8f), (2.9f, 7))
                .Fade(Color.Lerp(Concrete, Olive, 0.5f), Plaster);
            m.Tube(3, 2.6f, 0.4f, Oxide, sides: 16).On(y: 6.9f);
            m.Cylinder(2.62f, 0.05f, Gunmetal, sides: 16).On(y: 7);
        })
        .Round(4)
        .With(tower => tower.AddSmoke(Vector3.Up * 7.2f, White.WithAlpha(0.16f), rate: 2).Size = (1.4f, 2));

    public static readonly Prop PaleTank = Tank(Plaster, Orange);
    public static readonly Prop GreenTank = Tank(Verdigris, Cream);
    public static readonly Prop RustyTank = Tank(Oxide, Yellow);

    public static readonly Prop GasSphere = Prop.Wall(m =>
        {
            m.Cylinder(2.2f, 0.2f, Concrete.Shade(0.8f), sides: 12).On();
            m.Sphere(2, Yellow.Shade(0.85f), sides: 12).At(0, 2.4f, 0).Fade(Rust, Yellow);
            m.Tube(2.12f, 1.8f, 0.18f, Gunmetal, sides: 12).At(0, 2.4f, 0);
            // The ball is centred at 2.4 with a radius of 2, so a leg at x 2 that rises to 2.4
            // meets it at its widest point.
            m.Rod(new(2, 0, 0), new(2, 2.4f, 0), 0.12f, Iron).Around(6);
            m.Cylinder(0.4f, 0.3f, Iron).On(y: 4.3f);
        })
        .Round(2.1f);

    /// <summary>
    /// The post tops out at 0.3 + 2.3 = 2.6, the height at which Overhead lays its cross beam.
    /// Change the two together.
    /// </summary>
    public static readonly Prop Stanchion = Prop.Obstacle(m =>
        {
            m.Box(0.45f, 0.3f, 0.45f, Concrete).On();
            m.Box(0.18f, 2.3f, 0.18f, Oxide, bevel: 0).On(y: 0.3f);
        })
        .Round(0.2f);

    /// <summary>Pipes overhead, to be walked under.</summary>
    public static readonly Prop PipeRack = Overhead(m =>
    {
        foreach (
            var (z, radius, paint) in (ReadOnlySpan<(float, float, Color)>)
                [(-0.55f, 0.26f, Verdigris), (0.08f, 0.2f, Steel), (0.58f, 0.13f, Yellow)]
        )
        {
            // Adding the radius to 2.75 rests each pipe on the cross beam whatever its thickness;
            // the beam's top is at 2.76, so they sink in by a hair.
            m.Cylinder(radius, 6, paint, sides: 8).AlongX().At(0, 2.75f + radius, z);
            m.Cylinder(radius + 0.06f, 0.12f, Gunmetal, sides: 8).AlongX().At(2, 2.75f + radius, z).Mirror();
        }
    });

    /// <summary>A belt overhead, still loaded.</summary>
    public static readonly Prop Conveyor = Overhead(m =>
    {
        m.Box(6, 0.12f, 1.2f, Rubber.Shade(1.5f), bevel: 0).On(y: 2.8f);
        m.Box(6, 0.26f, 0.12f, Yellow.Shade(0.8f), bevel: 0).On(0, 2.75f, 0.66f).MirrorZ();
        m.Box(0.08f, 0.03f, 1.2f, Iron, bevel: 0).On(-2.7f, 2.92f).Repeat(10, x: 0.6f);
        // The lumps run from x -2.4 to 2.4 in steps of 0.8, which puts the copper one, number 3,
        // in the middle.
        for (var i = 0; i < 7; i++)
            m.Blob(0.16f + 0.14f * Noise.Hash(i), i == 3 ? Copper : Stone, seed: i, coarse: true)
                .At(i * 0.8f - 2.4f, 3.05f, Noise.Hash(i, 2) * 0.5f - 0.25f);
    });

    public static readonly Prop Belt = Prop.Obstacle(m =>
    {
        m.Box(3, 0.14f, 1, Rubber.Shade(1.5f), bevel: 0).On(y: 0.55f);
        m.Box(3, 0.22f, 0.1f, Yellow.Shade(0.8f), bevel: 0).On(0, 0.52f, 0.55f).MirrorZ();
        m.Box(0.14f, 0.55f, 1.1f, Iron, bevel: 0).On(1).Mirror();
        m.Box(0.07f, 0.03f, 1, Iron, bevel: 0).On(-1.25f, 0.69f).Repeat(6, x: 0.5f);
        m.Blob(0.2f, Stone, coarse: true).At(-0.9f, 0.8f, -0.15f).Repeat(3, 0.8f, 0, 0.14f);
    });

    public static readonly Prop Pipeline = Prop.Obstacle(m =>
    {
        // Both pipes have their underside at 0.2 (0.48 - 0.28 here, 0.35 - 0.15 for the next), so
        // they lie bedded in the block, which is 0.3 high.
        m.Cylinder(0.28f, 3, Verdigris, sides: 8).AlongX().At(0, 0.48f, 0.22f);
        m.Cylinder(0.15f, 3, Rust, sides: 8).AlongX().At(0, 0.35f, -0.3f);
        m.Cylinder(0.35f, 0.14f, Gunmetal, sides: 8).AlongX().At(0.9f, 0.48f, 0.22f);
        m.Box(0.35f, 0.3f, 1.1f, Concrete).On(-0.6f);
    });

    public static readonly Prop Hopper = Prop.Wall(m =>
    {
        m.Box(0.22f, 2.8f, 0.22f, Iron, bevel: 0).On(1.3f, 0, 1.3f).Around(4);
        m.Beam(new(-1.3f, 0.1f, 1.3f), new(1.3f, 2.2f, 1.3f), 0.1f, Iron).Around(4);
        // The taper widens the chute upwards, from 0.8 at its foot to 0.8 * 3.6 = 2.88, just
        // inside the bin of 3 that starts where it ends, at 2.5.
        m.Box(0.8f, 1.5f, 0.8f, Oxide).Taper(3.6f).On(y: 1);
        m.Box(3, 1.2f, 3, Oxide.Shade(1.1f)).On(y: 2.5f);
        m.Box(3.06f, 0.2f, 3.06f, Yellow.Shade(0.8f), bevel: 0).On(y: 3.2f);
        m.Cone(1.35f, 0.7f, StoneDark).Jitter(0.1f).On(y: 3.65f);
    });

    /// <summary>The winding tower over a shaft, open beneath.</summary>
    public static readonly Prop Headframe = Prop.Decor(m =>
        {
            m.Beam(new(2.2f, 0, 2.2f), new(1, 6.5f, 1), 0.26f, Red.Shade(0.8f)).Around(4);
            // The ends must lie on the leaning legs. At 2.6 a leg has covered 0.4 of its rise to
            // 6.5, so it stands at 2.2 - 0.4 * 1.2 = 1.72.
            m.Beam(new(-1.72f, 2.6f, 1.72f), new(1.72f, 2.6f, 1.72f), 0.16f, Red.Shade(0.8f)).Around(4);
            m.Beam(new(-1.72f, 2.6f, 1.72f), new(1.1f, 6, 1.1f), 0.12f, Oxide).Around(4);
            m.Box(2.8f, 0.2f, 2.8f, Iron).On(y: 6.4f);
            // The wheel is built lying flat, since Around turns copies about the upright axis.
            // Only then is the whole group tipped up, moved and mirrored into a pair.
            m.Group(wheel =>
                {
                    wheel.Torus(1.2f, 0.1f, Gunmetal, sides: 14);
                    wheel.Box(1.2f, 0.07f, 0.07f, Steel, bevel: 0).At(0.6f, 0, 0).Around(8);
                })
                .AlongZ()
                .At(0, 7.7f, 0.5f)
                .MirrorZ();
        })
        .Fading()
        .With(tower =>
        {
            // Decor leaves the space beneath open, so the feet are separate obstacle props, set at
            // the corners where the legs reach the ground.
            foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-1, -1), (-1, 1), (1, -1), (1, 1)])
                Footing.AddTo(tower, new Vector3(x, 0, z) * 2.2f);
        });

    public static readonly Prop Transformer = Prop.Wall(m =>
    {
        m.Box(2.4f, 0.2f, 1.9f, Concrete).On();
        m.Box(1.8f, 1.3f, 1.1f, Verdigris.Shade(0.85f)).On(y: 0.2f);
        m.Box(0.08f, 1, 1.6f, Iron, bevel: 0).On(-0.7f, 0.3f).Repeat(8, x: 0.2f);
        // The first Repeat stacks four discs, and the second copies the whole stack to x -0.55, 0
        // and 0.55, giving twelve. A count includes the shape itself.
        m.Cylinder(0.15f, 0.08f, Cream, sides: 6).On(-0.55f, 1.55f).Repeat(4, y: 0.15f).Repeat(3, x: 0.55f);
        m.Sphere(0.09f, Spark, sides: 5).At(-0.55f, 2.18f, 0).Glow().Repeat(3, x: 0.55f);
    });

    public static readonly Prop Ladle = Prop.Obstacle(m =>
        {
            m.Lathe(Gunmetal, 10, (0.6f, 0), (0.9f, 0.4f), (1, 1.15f));
            m.Tube(1.08f, 0.85f, 0.2f, Gunmetal).On(y: 1.1f);
            m.Cylinder(0.86f, 0.05f, Color.Lerp(Flame, Red, 0.5f)).On(y: 1.16f).Glow(0.5f);
            for (var i = 0; i < 7; i++)
                m.Blob(0.2f + 0.2f * Noise.Hash(i), Ink, seed: i, roughness: 0.3f, coarse: true)
                    .Scale(1, 0.2f, 1)
                    .At(Quaternion.Euler(0, i * 47, 0) * new Vector3(0.62f, 1.22f, 0));
            m.Cylinder(0.15f, 2.4f, Iron, sides: 6).AlongX().At(0, 0.85f, 0);
        })
        .Round(1)
        .With(ladle => ladle.AddLamp(Vector3.Up * 2.2f, PropEffects.Firelight.Shade(0.8f), range: 7, byDay: 0.5f));

    public static readonly Prop Ingots = Prop.Obstacle(m =>
    {
        // Three across, three high and mirrored in z make 18 ingots, the lowest on the board's top
        // at 0.1.
        m.Box(0.6f, 0.22f, 0.34f, Copper)
            .Taper(0.85f)
            .On(-0.64f, 0.1f, 0.19f)
            .Repeat(3, x: 0.64f)
            .Repeat(3, y: 0.22f)
            .MirrorZ();
        m.Box(2, 0.1f, 0.85f, WoodDark, bevel: 0).On();
    });

    public static readonly Prop Girders = Prop.Obstacle(m =>
    {
        // Flanges at 0, 0.34 and 0.68 share one web 0.7 high, so each pile reads as two girders
        // stacked.
        m.Box(2.6f, 0.06f, 0.36f, Oxide, bevel: 0).On(0, 0, 0.21f).Repeat(3, 0.06f, 0.34f).MirrorZ();
        m.Box(2.6f, 0.7f, 0.08f, Oxide.Shade(0.7f), bevel: 0).On(0.06f, 0, 0.21f).MirrorZ();
    });

    public static readonly Prop Forklift = Prop.OutlinedObstacle(m =>
    {
        m.Box(1.1f, 0.6f, 1.6f, Orange, bevel: 0.1f).On(y: 0.2f);
        m.Cylinder(0.3f, 0.25f, Rubber).AlongX().At(0.55f, 0.3f, 0.5f).Mirror().MirrorZ();
        m.Box(0.07f, 0.9f, 0.07f, Gunmetal, bevel: 0).On(0.45f, 0.8f, 0.45f).Mirror().MirrorZ();
        m.Box(1, 0.06f, 0.14f, Gunmetal, bevel: 0).On(0, 1.7f, -0.45f).Repeat(4, z: 0.3f);
        m.Box(0.5f, 0.4f, 0.4f, Leather).On(0, 0.8f, -0.1f);
        m.Box(0.12f, 2, 0.12f, Iron, bevel: 0).On(0.3f, 0, 0.9f).Mirror();
        m.Box(0.14f, 0.06f, 0.9f, Steel, bevel: 0).On(0.3f, 0.1f, 1.35f).Mirror();
    });

    /// <summary>A barrier arm, left raised.</summary>
    public static readonly Prop Boom = Prop.Obstacle(m =>
        {
            m.Box(0.5f, 1, 0.5f, Yellow).On();
            // Each piece begins where the last one ended, so the arm is unbroken from (0, 0.9) to
            // (1.8, 3.9), with red on the even pieces.
            for (var i = 0; i < 6; i++)
                m.Beam(
                    new(i * 0.3f, 0.9f + i * 0.5f, 0),
                    new(i * 0.3f + 0.3f, 1.4f + i * 0.5f, 0),
                    0.14f,
                    i % 2 == 0 ? Red : White
                );
        })
        .Round(0.3f);

    /// <summary>
    /// Made on first use and then kept. As a plain field with an initializer down here it would
    /// still be null while Headframe, above, is being initialized.
    /// </summary>
    private static Prop Footing => field ??= Prop.Obstacle(m => m.Box(0.7f, 0.5f, 0.7f, Concrete).On());

    /// <summary>
    /// The load is added to the same mesh after the cross beam and should rest at about 2.75. The
    /// span itself is Decor and can be walked under; only the two stanchions bring obstacles.
    /// </summary>
    private static Prop Overhead(Action<MeshBuilder> load) =>
        Prop.Decor(m =>
            {
                m.Box(0.2f, 0.16f, 2.1f, Oxide, bevel: 0).On(y: 2.6f);
                load(m);
            })
            .Fading()
            .With(span =>
            {
                Stanchion.AddTo(span, new(0, 0, -0.9f));
                Stanchion.AddTo(span, new(0, 0, 0.9f));
            });

    private static Prop Tank(Color paint, Color band) =>
        Prop.Wall(m =>
            {
                m.Cylinder(3.2f, 0.25f, Concrete.Shade(0.8f), sides: 16).On();
                m.Cylinder(3, 3.2f, paint, sides: 16).On(y: 0.2f).Fade(Color.Lerp(paint, Rust, 0.6f), paint);
                m.Cylinder(3.03f, 0.45f, band, sides: 16).On(y: 2.3f);
                m.Cone(3.08f, 0.6f, paint.Shade(0.9f), sides: 16, topRadius: 0.6f).On(y: 3.4f);
                m.Beam(new(3, 3.42f, 0), new(0.5f, 4.02f, 0), 0.08f, paint.Shade(0.65f)).Around(8);
                m.Cylinder(0.55f, 0.25f, Iron).On(y: 4);
                m.Box(0.06f, 3.8f, 0.06f, Gunmetal, bevel: 0).On(0.25f, 0, -3.1f).Mirror();
                // Nine rungs from 0.4 to 0.4 + 8 * 0.38 = 3.44, which stays within the rails'
                // height of 3.8.
                m.Box(0.5f, 0.05f, 0.05f, Gunmetal, bevel: 0).On(0, 0.4f, -3.1f).Repeat(9, y: 0.38f);
            })
            .Round(3.1f);
}
