/*
 * Builds freight for a yard: coloured and stacked containers, a gantry crane, a forklift, racking,
 * coal and an oil tank. Plain containers come from Cargo.Container, and Stack joins the meshes of
 * two finished props into one wall. The other props draw their own shapes and in places add meshes
 * from Cargo. Gantry and GantryLeg are separate props that meet only through the shared height and
 * reach. Static fields are set from top to bottom, so the colours and single containers must stay
 * above what uses them.
 */
namespace Zolmet.Content.Models.Props;

/// <summary>Containers, goods in bulk and the machines that move them.</summary>
public static class Freight
{
    /// <summary>How far along z the gantry's two legs stand from its middle.</summary>
    public const float GantryReach = 6.5f;

    /// <summary>
    /// Lift given to the upper container of a stack; it has to agree with the height of the
    /// container mesh below.
    /// </summary>
    private const float TierHeight = 2.36f;
    /// <summary>
    /// Height of the girders' underside. The legs' slanting beams end here too, at x 0.8 under the
    /// girders, so crane and legs still meet when it changes.
    /// </summary>
    private const float GantryHeight = 6.4f;

    private static readonly Color Machine = Palette.Yellow.Shade(0.92f);
    private static readonly Color Coal = Color.Hex(0x34363E);

    public static readonly Prop Orange = Cargo.Container(Color.Hex(0xD0832F));
    public static readonly Prop Green = Cargo.Container(Color.Hex(0x4C8560));
    public static readonly Prop White = Cargo.Container(Color.Hex(0xC9C4B4));
    /// <summary>
    /// Green is passed as a value while the fields are being set, so it has to be declared above
    /// this line.
    /// </summary>
    public static readonly Prop RedOnGreen = Stack(Green, Cargo.RedContainer);
    public static readonly Prop BlueOnOrange = Stack(Orange, Cargo.BlueContainer);
    public static readonly Prop WhiteOnRed = Stack(Cargo.RedContainer, White);

    /// <summary>The girders, cab and hook of a crane that spans z. Its legs are put up separately.</summary>
    public static readonly Prop Gantry = Prop.Decor(m =>
        {
            // The length is 2 * 6.5 + 3 = 16, which lets the girders overhang the legs by 1.5 at
            // each end.
            m.Box(0.45f, 0.7f, GantryReach * 2 + 3, Machine).On(0.8f, GantryHeight).Mirror();
            m.Box(0.48f, 0.73f, 0.4f, Palette.Gunmetal).On(0.8f, GantryHeight, 6).Repeat(3, z: 0.8f).Mirror().MirrorZ();
            // Eleven ties in steps of 1.5 run from -7.5 to 7.5. These numbers don't follow
            // GantryReach, so a new reach needs a new start and count.
            m.Box(1.4f, 0.14f, 0.14f, Machine.Shade(0.75f)).On(0, GantryHeight + 0.3f, -7.5f).Repeat(11, z: 1.5f);
            m.Box(2.4f, 0.6f, 2, Palette.Red).On(0, GantryHeight + 0.7f, 2);
            m.Cylinder(0.35f, 1.5f, Palette.Iron).AlongX().At(0, GantryHeight + 1.4f, 2);
            m.Box(1.4f, 1.4f, 1.5f, Palette.Cream).On(1.6f, GantryHeight - 1.3f, -3.6f);
            m.Box(1.44f, 0.6f, 1.54f, Palette.Glass.Shade(0.6f)).On(1.6f, GantryHeight - 0.8f, -3.6f);
            m.Rod(new(0.4f, GantryHeight + 0.7f, 2), new(2.4f, 5.1f, 2), 0.04f, Palette.Ink).Mirror();
            m.Add(Cargo.BlueContainer.Mesh).Turn(yaw: 9).At(0, 2.8f, 2);
        })
        .Fading();

    public static readonly Prop GantryLeg = Prop.Obstacle(m =>
        {
            m.Box(5, 0.55f, 0.7f, Machine).On(y: 0.2f);
            m.Box(0.35f, 0.58f, 0.73f, Palette.Gunmetal).On(-2.1f, 0.2f).Repeat(7, x: 0.7f);
            m.Cylinder(0.3f, 0.4f, Palette.Iron).AlongZ().At(2, 0.3f, 0).Mirror();
            // Starts wide at the foot and leans in to x 0.8, where the girder rests; the mirror
            // makes the other half of the A-frame.
            m.Beam(new(2.1f, 0.6f, 0), new(0.8f, GantryHeight, 0), 0.4f, Machine).Mirror();
            m.Beam(new(-2, 0.9f, 0), new(1.4f, 3.6f, 0), 0.14f, Machine.Shade(0.8f)).Mirror();
            m.Box(2.9f, 0.25f, 0.25f, Machine).On(y: 3.5f);
        })
        .Fading();

    public static readonly Prop Forklift = Prop.OutlinedObstacle(m =>
    {
        m.Box(1.1f, 0.7f, 1.6f, Palette.Orange, bevel: 0.12f).On(y: 0.2f);
        // One wheel becomes four: mirrored across x, then both copies across z.
        m.Cylinder(0.3f, 0.24f, Palette.Rubber).AlongX().At(0.52f, 0.3f, 0.5f).Mirror().MirrorZ();
        m.Box(0.5f, 0.45f, 0.15f, Palette.Ink).On(0, 0.9f, -0.3f);
        m.Box(0.07f, 0.9f, 0.07f, Palette.Gunmetal).On(0.48f, 0.9f, 0.5f).Mirror().MirrorZ();
        m.Box(1.05f, 0.06f, 0.14f, Palette.Orange).On(0, 1.8f, -0.5f).Repeat(5, z: 0.25f);
        m.Box(0.12f, 2.1f, 0.12f, Palette.Iron).On(0.32f, 0.05f, 0.9f).Mirror();
        // The forks are 1 long and centred at z 1.4, so they start at the mast, at 0.9, and reach
        // ahead to 1.9.
        m.Box(0.14f, 0.06f, 1, Palette.Steel).On(0.3f, 0.12f, 1.4f).Mirror();
    });

    public static readonly Prop Racking = Prop.Wall(m =>
    {
        m.Box(0.1f, 2.3f, 0.1f, Palette.Blue, bevel: 0).On(-2, 0, 0.5f).Repeat(3, x: 2).MirrorZ();
        // Shelves start at 0.1 and 1.25 and are 0.1 thick, so their tops lie at 0.2 and 1.35. The
        // goods below are placed at just those heights; move both together.
        m.Box(4.1f, 0.1f, 1.1f, Palette.Orange.Shade(0.85f)).On(y: 0.1f).Repeat(2, y: 1.15f);
        m.Add(Cargo.Crate.Mesh).At(-1.45f, 0.2f, 0).Repeat(2, x: 0.9f);
        m.Add(Cargo.BlueBarrel.Mesh).At(0.6f, 0.2f, 0).Repeat(2, x: 0.8f);
        m.Add(Cargo.Cartons.Mesh).At(-1.1f, 1.35f, 0);
        m.Add(Cargo.Sacks.Mesh).At(0.65f, 1.35f, 0);
        m.Add(Cargo.Crate.Mesh).Scale(0.7f).At(1.6f, 1.35f, 0);
    });

    public static readonly Prop SheetedLoad = Prop.Obstacle(m =>
    {
        m.Add(Cargo.Pallet.Mesh).At(0.6f, 0, 0).Mirror();
        m.Box(2.2f, 1, 1.05f, Palette.Teal.Shade(0.85f), bevel: 0.16f).Taper(0.88f).On(y: 0.13f);
        // Tapers only in depth, by the sheet's own 0.88, and is 0.02 taller and 0.04 deeper, so
        // the strap stays just outside the sheet all the way up.
        m.Box(0.08f, 1.02f, 1.09f, Palette.Straw).Taper(1, 0.88f).On(0.55f, 0.13f).Mirror();
    });

    public static readonly Prop CoalHeap = Prop.Obstacle(m =>
        {
            // Sunk by 0.15 to hide much of the ragged edge that the jitter gives the foot.
            m.Cone(2, 1.5f, Coal, sides: 9, topRadius: 0.3f).Jitter(0.18f).On(y: -0.15f);
            m.Blob(0.36f, Coal.Shade(1.3f), coarse: true).At(1.55f, 0.25f, 0.3f).Around(7);
            m.Blob(0.3f, Coal.Shade(1.5f), seed: 2, coarse: true).At(0.3f, 0.85f, 0.8f).Around(5);
        })
        .Round(1.7f);

    public static readonly Prop SpiltCoal = Prop.Decor(m =>
    {
        m.Blob(0.15f, Coal, coarse: true).At(0.25f, 0.05f, 0.1f).Around(3);
        m.Blob(0.09f, Coal.Shade(1.3f), coarse: true).At(0.2f, 0.03f, 0.6f).Around(4);
    });

    public static readonly Prop OilTank = Prop.Wall(m =>
        {
            m.Cylinder(2.75f, 0.25f, Palette.Concrete, sides: 16).On();
            m.Cylinder(2.5f, 3, Palette.Plaster, sides: 16).Fade(Palette.Rust, Palette.Plaster).On();
            m.Cylinder(2.53f, 0.45f, Palette.Teal, sides: 16).On(y: 2.1f);
            m.Cone(2.55f, 0.5f, Palette.Steel, sides: 16, topRadius: 0.4f).On(y: 3);
            // Each rib follows the slope of the roof cone, from the wall's edge at 2.5 up to the
            // cone's flat top at 0.4.
            m.Beam(new(2.5f, 3.03f, 0), new(0.4f, 3.5f, 0), 0.08f, Palette.Iron).Around(8);
            m.Cylinder(0.45f, 0.25f, Palette.Rust).On(y: 3.45f);
            // Eight rungs in steps of 0.35 climb from 0.5 to 2.95, just under the top of the wall
            // at 3.
            m.Box(0.55f, 0.06f, 0.08f, Palette.Gunmetal).On(0, 0.5f, -2.58f).Repeat(8, y: 0.35f);
        })
        .Round(2.6f);

    /// <summary>A painted line, four metres along x.</summary>
    public static readonly Prop BayLine = Prop.Decor(m => m.Plane(4, 0.16f, Palette.Yellow).At(0, 0.045f, 0));

    /// <summary>
    /// Merges two props into one with a single mesh each from below and above. The small turn and
    /// the 0.1 shift keep the pair from looking perfectly aligned.
    /// </summary>
    private static Prop Stack(Prop below, Prop above) =>
        Prop.Wall(m =>
        {
            m.Add(below.Mesh);
            m.Add(above.Mesh).Turn(yaw: 2).At(0.1f, TierHeight, 0);
        });
}
