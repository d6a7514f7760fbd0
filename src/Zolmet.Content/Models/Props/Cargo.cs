/*
 * Builds storage-yard scenery as static Prop fields. A factory such as Prop.Obstacle, Prop.Wall or
 * Prop.Decor takes a lambda that fills the mesh, and Round then gives some of them a radius. Drum
 * and Container are the shared recipes behind the barrels and shipping containers, varied by
 * paint. Lengths are in metres, and On sets a part's underside at the given height, so stacked
 * parts use the height of what lies below. Some props reuse the finished mesh of another.
 */
using static Zolmet.Content.Models.Palette;

namespace Zolmet.Content.Models.Props;

/// <summary>Crates, drums and stock that cannot be searched.</summary>
public static class Cargo
{
    public static readonly Prop Crate = Prop.Obstacle(m =>
    {
        m.Box(0.8f, 0.8f, 0.8f, WoodLight.Shade(0.92f), bevel: 0).On();
        // One corner post, turned into four. Its outer edge at 0.43 stands 0.03 beyond the box,
        // which makes the frame visible.
        m.Box(0.12f, 0.85f, 0.12f, Wood.Shade(0.8f), bevel: 0).On(0.37f, 0, 0.37f).Around(4);
        m.Box(0.7f, 0.1f, 0.1f, Wood.Shade(0.8f), bevel: 0).On(0, 0.74f, 0.37f).Around(4);
        m.Beam(new(-0.35f, 0.05f, 0.38f), new(0.35f, 0.75f, 0.38f), 0.09f, Wood).Around(4);
    });

    public static readonly Prop CrateStack = Prop.Wall(m =>
    {
        // Reads Crate, so keep this field below it: static fields are initialised in text order.
        // The pair is 0.92 apart and a crate is 0.86 wide, leaving a 0.06 gap. The top crate rests
        // at 0.85, the height of the corner posts.
        m.Add(Crate.Mesh).At(-0.46f, 0, -0.44f).Repeat(2, x: 0.92f);
        m.Add(Crate.Mesh).Turn(yaw: 8).At(-0.3f, 0, 0.48f);
        m.Add(Crate.Mesh).Turn(yaw: 24).At(-0.1f, 0.85f, -0.1f);
    });

    public static readonly Prop BlueBarrel = Drum(Blue);
    public static readonly Prop RustyBarrel = Drum(Rust.Shade(0.85f));
    public static readonly Prop GreenBarrel = Drum(Olive);

    /// <summary>The only red drum, so that the player learns what explodes.</summary>
    public static readonly Prop FuelBarrel = Prop.Obstacle(m =>
        {
            // Takes the mesh alone from the drum, so the radius has to be given again by the Round
            // below.
            m.Add(Drum(Red.Shade(1.1f)).Mesh);
            // The radius lies between the drum's 0.33 and the hoops' 0.35, and the band fills the
            // space between the hoops, from y 0.35 to 0.55.
            m.Cylinder(0.338f, 0.2f, Yellow).On(y: 0.35f);
            m.Cylinder(0.15f, 0.02f, Yellow, sides: 3).On(y: 0.9f);
        })
        .Round(0.35f);

    public static readonly Prop Pallet = Prop.Decor(m =>
    {
        m.Box(0.1f, 0.09f, 1.1f, WoodDark, bevel: 0).On(-0.5f).Repeat(3, x: 0.5f);
        m.Box(1.2f, 0.04f, 0.17f, WoodLight.Shade(0.9f)).On(0, 0.09f, -0.46f).Repeat(5, z: 0.23f);
    });

    public static readonly Prop Sacks = Prop.Obstacle(m =>
    {
        m.Box(0.55f, 0.32f, 0.9f, Palette.Canvas.Shade(1.1f), bevel: 0.13f).On(0.29f).Mirror();
        // Laid at 0.28 on sacks 0.32 high, so that it sinks into their rounded tops.
        m.Box(0.55f, 0.32f, 0.9f, Plaster, bevel: 0.13f).Turn(yaw: 75).On(y: 0.28f);
    });

    /// <summary>
    /// Each tyre is 0.24 high and the step is 0.26; the small x and z steps make the stack lean.
    /// </summary>
    public static readonly Prop Tyres = Prop.Obstacle(m =>
            m.Tube(0.42f, 0.22f, 0.24f, Rubber.Shade(1.4f)).On().Repeat(3, 0.04f, 0.26f, -0.03f)
        )
        .Round(0.45f);
    public static readonly Prop Tyre = Prop.Decor(m => m.Tube(0.4f, 0.2f, 0.2f, Rubber.Shade(1.4f)).On());

    public static readonly Prop Cartons = Prop.Obstacle(m =>
    {
        m.Box(0.6f, 0.45f, 0.55f, Sand.Shade(0.9f)).On(-0.3f);
        m.Box(0.5f, 0.38f, 0.5f, Sand.Shade(0.8f)).Turn(yaw: 15).On(0.33f);
        m.Box(0.45f, 0.32f, 0.4f, Sand).Turn(yaw: -20).On(-0.2f, 0.45f);
    });

    public static readonly Prop Planks = Prop.Obstacle(m =>
    {
        // The first Repeat lays three planks across z and the second stacks that row four high,
        // twelve in all. The lowest rests at 0.1, the height of the bearers.
        m.Box(2.4f, 0.13f, 0.24f, WoodLight).On(0, 0.1f, -0.27f).Repeat(3, 0.07f, 0, 0.27f).Repeat(4, -0.05f, 0.15f);
        m.Box(0.14f, 0.1f, 0.9f, WoodDark).On(0.8f).Mirror();
    });

    public static readonly Prop Pipes = Prop.Obstacle(m =>
    {
        m.Tube(0.3f, 0.23f, 3, Concrete).AlongX().On(z: 0.31f).MirrorZ();
        // Nests in the gap between the lower two: its centre is 0.31 across and 0.5 up from
        // theirs, about 0.59 away, just under two radii of 0.3.
        m.Tube(0.3f, 0.23f, 3, Concrete.Shade(0.9f)).AlongX().On(0.15f, 0.5f);
    });

    public static readonly Prop CableReel = Prop.Obstacle(m =>
        {
            m.Cylinder(0.65f, 0.09f, WoodLight).On().Repeat(2, y: 0.65f);
            // Runs from 0.06 to 0.66, so it enters both flanges, which lie at 0 to 0.09 and 0.65
            // to 0.74.
            m.Cylinder(0.42f, 0.6f, Copper).On(y: 0.06f);
            m.Cylinder(0.12f, 0.02f, Ink, sides: 6).On(y: 0.74f);
        })
        .Round(0.62f);

    public static readonly Prop Skip = Prop.Obstacle(m =>
    {
        m.Box(2, 0.95f, 1.2f, Yellow.Shade(0.78f)).Taper(1.25f, 1.05f).On();
        m.Box(2.25f, 0.02f, 1.05f, Gunmetal).On(y: 0.95f);
        m.Blob(0.32f, Rubber.Shade(1.6f), coarse: true).At(-0.6f, 1, 0.1f).Repeat(3, 0.55f, 0, -0.12f);
    });

    public static readonly Prop BlueContainer = Container(Color.Hex(0x3C7FA3));
    public static readonly Prop RedContainer = Container(Color.Hex(0xB24A2E));

    /// <summary>
    /// The plain drums, without FuelBarrel. Must stay below the three fields that it lists, or it
    /// would capture nulls.
    /// </summary>
    public static readonly Prop[] Barrels = [BlueBarrel, RustyBarrel, GreenBarrel];

    /// <summary>A shipping container, six metres along x.</summary>
    public static Prop Container(Color paint) =>
        Prop.Wall(m =>
        {
            m.Box(5.9f, 2.25f, 2.3f, paint).On();
            // Thirteen ribs from x -2.52 to 2.52, as 12 × 0.42 = 5.04. They are 0.1 deeper than
            // the body and so stand out 0.05 on both long sides.
            m.Box(0.16f, 2.25f, 2.4f, paint.Shade(0.88f), bevel: 0).On(-2.52f, 0.05f).Repeat(13, x: 0.42f);
            m.Box(0.18f, 2.36f, 0.18f, paint.Shade(0.7f)).On(2.9f, 0, 1.13f).Mirror().MirrorZ();
            m.Box(0.05f, 2, 0.06f, Steel).On(2.97f, 0.1f, 0.25f).Mirror().MirrorZ();
        });

    private static Prop Drum(Color paint) =>
        Prop.Obstacle(m =>
            {
                m.Cylinder(0.33f, 0.9f, paint, bevel: 0.04f).On();
                m.Cylinder(0.35f, 0.05f, paint.Shade(0.6f)).On(y: 0.25f).Repeat(2, y: 0.35f);
                m.Cylinder(0.06f, 0.03f, Steel, sides: 5).On(0.19f, 0.9f);
            })
            .Round(0.35f);
}
