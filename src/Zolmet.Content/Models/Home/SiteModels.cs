/*
 * Builds three ruins and the buildings that replace them, with a flower bed besides. Each ruin
 * starts from Notice, which adds the sign and rubble, and repeats some of its building's
 * dimensions so that the two line up on the same spot. The windmill's sails and the beacon's shade
 * are modelled around the origin, apart from their towers, so that they can turn. Sail supplies
 * both the working arms and the broken one.
 */
using static Zolmet.Content.Models.Palette;

namespace Zolmet.Content.Models.Home;

/// <summary>The construction sites, as ruins and as they stand again.</summary>
public static class SiteModels
{
    /// <summary>
    /// The windmill's shaft ends at this point, so moving it moves the shaft too. The sails' own
    /// origin is their hub.
    /// </summary>
    public static readonly Vector3 SailHub = new(0, 3.1f, 1.15f);
    public static readonly Vector3 BeaconLamp = new(0, 3.45f, 0);

    public static readonly Mesh FallenTank = MeshBuilder.Prop(
        "FallenTank",
        m =>
        {
            m.Add(Notice());
            // The footings match those of WaterTower; change both together.
            m.Box(0.4f, 0.2f, 0.4f, Concrete).On(0.85f, 0, 0.85f).Around(4);
            m.Beam(new(0.85f, 0, -0.85f), new(0.75f, 1.5f, -0.75f), 0.16f, WoodDark);
            m.Beam(new(-0.85f, 0, -0.85f), new(-0.9f, 0.8f, -0.7f), 0.16f, WoodDark);
            m.Tube(0.7f, 0.62f, 1.3f, Rust, 12).Turn(pitch: 80, yaw: 35).Jitter(0.04f).On();
        }
    );

    public static readonly Mesh MillStump = MeshBuilder.Prop(
        "MillStump",
        m =>
        {
            m.Add(Notice());
            // Sunk 0.1 m so that the jittered lower edge does not show gaps above the ground.
            m.Tube(1.15f, 0.9f, 0.8f, Stone).Jitter(0.12f).On(y: -0.1f);
            m.Tube(0.5f, 0.12f, 0.2f, Concrete).Turn(roll: 25).On();
            m.Add(Sail(WoodDark)).Scale(0.8f).Turn(pitch: -62, yaw: 30).At(0.3f, 0.2f, 0.2f);
        }
    );

    public static readonly Mesh BeaconStump = MeshBuilder.Prop(
        "BeaconStump",
        m =>
        {
            m.Add(Notice());
            m.Cylinder(1.15f, 0.3f, Stone).On();
            m.Tube(0.8f, 0.62f, 0.8f, Plaster).Jitter(0.13f).On(y: 0.2f);
            m.Cone(0.6f, 0.45f, Rust).Turn(roll: 55).On(1.1f, 0, -0.6f);
        }
    );

    public static readonly Mesh WaterTower = MeshBuilder.Prop(
        "WaterTower",
        m =>
        {
            m.Box(0.4f, 0.2f, 0.4f, Concrete).On(0.85f, 0, 0.85f).Around(4);
            m.Beam(new(0.85f, 0, 0.85f), new(0.7f, 2.1f, 0.7f), 0.16f, Wood).Around(4);
            // Runs from near one leg to near the next, so four turns brace the four sides.
            m.Beam(new(0.83f, 0.3f, 0.83f), new(-0.72f, 1.9f, 0.72f), 0.08f, WoodLight).Around(4);
            m.Cylinder(1.25f, 0.12f, WoodDark, 12).On(y: 2.1f);
            m.Cylinder(1, 1.3f, Teal, 12).On(y: 2.2f);
            m.Cylinder(1.03f, 0.09f, Cream, 12).On(y: 2.45f).Repeat(2, y: 0.7f);
            m.Cone(1.18f, 0.6f, Copper, 12).On(y: 3.5f);
            m.Sphere(0.12f, Gold).At(0, 4.15f, 0);
            // The pipe hangs just outside the tank's radius of 1, above the middle of the trough.
            m.Rod(new(0, 2.3f, 1.05f), new(0, 0.75f, 1.05f), 0.07f, Copper);
            m.Torus(0.13f, 0.03f, Red).AlongZ().At(0, 1.1f, 1.15f);
            m.Box(1.1f, 0.35f, 0.5f, Stone).On(0, 0, 1.05f);
            m.Box(0.94f, 0.03f, 0.34f, Palette.Water, bevel: 0).On(0, 0.34f, 1.05f).Glow(0.2f);
        }
    );

    public static readonly Mesh FlowerBed = MeshBuilder.Prop(
        "FlowerBed",
        m =>
        {
            Color[] petals = [Red, Yellow, Pink, White, Purple];
            m.Box(1.7f, 0.12f, 0.7f, Soil, bevel: 0.05f).On();
            for (var i = 0; i < 10; i++)
            {
                // Integer division and remainder make five columns of two. Plant 3 is in column 1,
                // second row: x -0.32, z 0.15.
                var at = new Vector3(i / 2 * 0.32f - 0.64f, 0.22f + Noise.Hash(i) * 0.14f, i % 2 * 0.3f - 0.15f);
                m.Blob(0.19f, Leaf, seed: i, coarse: true).At(at);
                // A step of 3 through five colours reaches each of them before repeating and keeps
                // neighbours different: the first five plants take 0, 3, 1, 4, 2.
                m.Blob(0.11f, petals[i * 3 % 5], seed: i, coarse: true).At(at + Vector3.Up * 0.2f);
            }
        }
    );

    public static readonly Mesh Windmill = MeshBuilder.Prop(
        "Windmill",
        m =>
        {
            m.Cone(1.2f, 0.8f, Stone, 10, topRadius: 1.12f).On();
            m.Cone(1.08f, 2.1f, Plaster, 10, topRadius: 0.78f).On(y: 0.8f);
            // The profile is radius, then height; it starts 0.05 below the top of the tower to
            // close the seam.
            m.Lathe(Red.Shade(0.85f), 10, (0.98f, 2.85f), (0.85f, 3.35f), (0.45f, 3.8f), (0.02f, 4));
            m.Rod(SailHub with { Z = 0 }, SailHub, 0.11f, WoodDark);
            m.Box(0.6f, 1.1f, 0.2f, Denim, bevel: 0.08f).On(z: 1.08f);
            m.Box(0.3f, 0.36f, 0.1f, Lamplight).At(0, 1.85f, 0.9f).Glow().Around(4);
            m.Capsule(0.22f, 0.55f, Cream).On(0.75f, 0, 1.15f).Repeat(2, 0.36f, 0, -0.25f);
            m.Box(0.6f, 0.4f, 0.4f, Wood).On(-0.85f, 0, 1.1f);
            m.Capsule(0.08f, 0.32f, LeafAutumn).AlongZ().On(-1.02f, 0.4f, 1.1f).Repeat(3, x: 0.17f);
        }
    );

    public static readonly Mesh Sails = MeshBuilder.Model(
        "Sails",
        m =>
        {
            // Around turns about y, but the sails must turn about z. The inner warp lays the arm
            // down, taking its tip from (0, 2, 0) to (0, 0, 2); four turns then make a flat cross,
            // and the outer warp undoes the first, standing the cross up in the xy plane.
            m.Group(cross => cross.Add(Sail(Cream)).Warp(corner => new(corner.X, -corner.Z, corner.Y)).Around(4))
                .Warp(corner => new(corner.X, corner.Z, -corner.Y));
            m.Sphere(0.18f, Brass);
        }
    );

    public static readonly Mesh Beacon = MeshBuilder.Prop(
        "Beacon",
        m =>
        {
            m.Cylinder(1.15f, 0.3f, Stone).On();
            // Each band's top radius is the next one's bottom radius, so the tower tapers without
            // steps: 0.85 to 0.77, then 0.77 to 0.69. The last ends at 3.02, inside the gallery
            // floor.
            for (var band = 0; band < 4; band++)
                m.Cone(0.85f - band * 0.08f, 0.68f, band % 2 == 0 ? White : Red, 10, topRadius: 0.77f - band * 0.08f)
                    .On(y: 0.3f + band * 0.68f);
            m.Box(0.45f, 0.8f, 0.16f, Denim, bevel: 0.06f).On(0, 0.3f, 0.78f);
            m.Cylinder(0.85f, 0.1f, Gunmetal).On(y: 3);
            m.Torus(0.8f, 0.03f, Brass).At(0, 3.35f, 0);
            m.Cylinder(0.025f, 0.28f, Brass, 5).On(0.8f, 3.08f).Around(8);
            m.Cylinder(0.36f, 0.75f, Lamplight).On(y: 3.1f).Glow(1.8f);
            m.Cone(0.56f, 0.45f, Red, 10).On(y: 3.85f);
        }
    );

    /// <summary>
    /// Three slats at 0.42 from the axis clear the lamp's radius of 0.36. Centred on BeaconLamp,
    /// they would span 3.07 to 3.83, nearly the lamp's full height.
    /// </summary>
    public static readonly Mesh BeaconShade = MeshBuilder.Model(
        "BeaconShade",
        m => m.Box(0.2f, 0.76f, 0.05f, Brass).At(0, 0, 0.42f).Around(3)
    );

    /// <summary>One arm, which points up from the hub.</summary>
    private static Mesh Sail(Color cloth) =>
        MeshBuilder.Model(
            "Sail",
            m =>
            {
                m.Box(0.09f, 2, 0.09f, WoodDark).On();
                // Cloth hangs on one side of the spar, so the finished cross looks the same after
                // each quarter turn but not mirrored.
                m.Box(0.5f, 1.45f, 0.03f, cloth, bevel: 0).On(0.28f, 0.5f);
                m.Box(0.58f, 0.05f, 0.06f, Wood, bevel: 0).At(0.27f, 0.5f, 0).Repeat(4, y: 0.48f);
            }
        );

    /// <summary>The sign and the rubble that mark a ruin as work waiting to be done.</summary>
    private static Mesh Notice() =>
        MeshBuilder.Model(
            "Notice",
            m =>
            {
                m.Box(0.08f, 0.9f, 0.08f, WoodDark).On(-1.2f, 0, 1.35f);
                m.Box(0.55f, 0.55f, 0.05f, Yellow).Turn(roll: 45).At(-1.2f, 0.95f, 1.41f);
                // The two dark boxes rest on the sign's front face at z 1.435 and form a T.
                m.Box(0.06f, 0.34f, 0.03f, Ink, bevel: 0).At(-1.2f, 0.92f, 1.45f);
                m.Box(0.24f, 0.1f, 0.03f, Ink, bevel: 0).At(-1.2f, 1.08f, 1.45f);
                m.Box(1.3f, 0.06f, 0.2f, WoodLight).Turn(yaw: 12).On(0.5f, 0, 1.4f).Repeat(3, 0.06f, 0.06f, 0.03f);
                m.Blob(0.17f, Stone, coarse: true).At(1.4f, 0.06f, 0.3f).Around(5);
            }
        );
}
