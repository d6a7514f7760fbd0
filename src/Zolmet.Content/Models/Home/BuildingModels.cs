/*
 * Models of the buildings for the home ground, made once when the class is initialised and held in
 * static fields. The front is +z and the ground is y = 0. Heights form chains in which one part
 * rests on the top of another, so a changed height has to be followed upwards. Several models
 * start from Paving, whose slabs are 0.07 high, and set their parts at 0.05 so that they sink in a
 * little and show no gap. The shed borrows a lantern from HomeModels, so that class is initialised
 * along with this one.
 */
using static Zolmet.Content.Models.Palette;

namespace Zolmet.Content.Models.Home;

/// <summary>What stands on the building ground. Each model fills its footprint and is low at the front.</summary>
public static class BuildingModels
{
    /// <summary>Lies just over the floors of the buildings, or a ghost would hide the colour of its own footprint.</summary>
    public static readonly Mesh Grid = MeshBuilder.Model("BuildingGrid", m => m.Plane(16, 12, White).At(0, 0.13f, 0));

    public static readonly Mesh Bed = MeshBuilder.Model(
        "BuildingBed",
        m => m.Box(1, 0.04f, 1, Dirt.Shade(0.8f), bevel: 0).On()
    );

    public static readonly Mesh Stove = MeshBuilder.Prop(
        "Stove",
        m =>
        {
            m.Add(Paving(2, 2, Stone));
            m.Box(1.3f, 0.55f, 1.3f, Brick).On(-0.2f, 0.05f, -0.15f);
            m.Box(1.42f, 0.08f, 1.42f, Concrete).On(-0.2f, 0.58f, -0.15f);
            // The dome rests on the slab, at 0.58 + 0.08 = 0.66. The copper pipe further down
            // starts at 1, still inside the dome, so its lower end is hidden.
            m.Dome(0.62f, Plaster, 12).Move(-0.2f, 0.66f, -0.18f);
            m.Box(0.62f, 0.44f, 0.3f, Brick, bevel: 0.1f).On(-0.2f, 0.64f, 0.33f);
            m.Box(0.38f, 0.26f, 0.05f, Flame).On(-0.2f, 0.68f, 0.47f).Glow(1.2f);
            m.Cylinder(0.12f, 1, Copper, 8).On(-0.2f, 1, -0.5f);
            m.Cone(0.22f, 0.16f, Iron).On(-0.2f, 2.03f, -0.5f);
            m.Cylinder(0.08f, 0.4f, WoodLight, 6).AlongZ().At(-0.45f, 0.16f, 0.58f).Repeat(3, x: 0.18f);
            m.Box(0.42f, 0.62f, 0.8f, Gunmetal).On(0.7f, 0.05f, 0.15f);
            m.Cylinder(0.19f, 0.22f, Red, bevel: 0.03f).On(0.7f, 0.67f, 0.3f);
            // The pot is a solid cylinder that ends at 0.67 + 0.22 = 0.89, so its filling must
            // reach 0.90 to be seen.
            m.Cylinder(0.15f, 0.02f, Orange).On(0.7f, 0.88f, 0.3f);
            m.Beam(new(0.62f, 0.05f, -0.8f), new(0.5f, 1.3f, -0.6f), 0.05f, WoodLight);
            m.Box(0.26f, 0.32f, 0.04f, WoodLight).At(0.49f, 1.42f, -0.58f);
        }
    );

    public static readonly Mesh HerbGarden = MeshBuilder.Prop(
        "HerbGarden",
        m =>
        {
            Color[] blooms = [Purple, Yellow, White, Pink];
            m.Box(1.3f, 0.34f, 1.5f, Wood).On(0.72f, 0, 0.1f).Mirror();
            m.Box(1.14f, 0.04f, 1.34f, Soil, bevel: 0).On(0.72f, 0.33f, 0.1f).Mirror();
            for (var i = 0; i < 12; i++)
            {
                // Four columns by three rows: the remainder picks the column and the integer
                // division the row. Plant 6 is column 2, row 1, at x = 0.34 and z = 0.1. Columns
                // at 0.34 and 1.02 on either side fall inside the two mirrored beds.
                var at = new Vector3((i % 4 - 1.5f) * 0.68f, 0.48f, i / 4 * 0.45f - 0.35f);
                m.Blob(0.21f, i % 3 == 0 ? Leaf : LeafLight, seed: i, coarse: true).At(at).Sway(0.2f);
                // The index i % 4 is also the column, so a column has one colour of bloom. It
                // needs no fewer than four colours in the array.
                m.Cone(0.07f, 0.24f, blooms[i % 4], 5).At(at + new Vector3(0.04f, 0.25f, 0)).Sway(0.3f);
            }
            m.Box(0.1f, 1.7f, 0.1f, WoodDark).On(1.35f, 0, -0.82f).Mirror();
            m.Box(2.9f, 0.06f, 0.06f, WoodLight).At(0, 0.8f, -0.82f).Repeat(3, y: 0.42f);
            for (var i = 0; i < 6; i++)
                m.Cone(0.13f, 0.4f, i % 2 == 0 ? GrassDry : Purple.Shade(0.85f), 6)
                    .At(i * 0.42f - 1.05f, 1.42f, -0.74f);
            m.Blob(0.26f, Leaf, coarse: true).At(1.3f, 0.8f, -0.78f).Repeat(3, y: 0.38f);
            m.Cylinder(0.13f, 0.24f, Teal).On(-1.25f, 1.7f, -0.82f);
        }
    );

    public static readonly Mesh Shed = MeshBuilder.Prop(
        "Shed",
        m =>
        {
            // Six boards of 0.24 reach 1.44, where the roof starts and the cream corner posts end.
            for (var i = 0; i < 6; i++)
                m.Box(2.1f, 0.24f, 1.45f, Red.Shade(0.78f + i % 2 * 0.1f)).On(-0.35f, i * 0.24f, -0.15f);
            // The ridge runs along the first size, so the quarter turn puts the gable to the front
            // and lays 2.1 across the walls.
            m.Roof(1.45f, 0.6f, 2.1f, Red.Shade(0.8f)).Turn(yaw: 90).On(-0.35f, 1.44f, -0.15f);
            // The group lets Mirror work about the ridge at local x = 0 before the whole moves to
            // x = -0.35; mirrored after the move, the second half would land off the roof's other
            // slope. A rise of 0.6 over half the span, 1.05, is a slope of nearly 30 degrees,
            // hence the roll.
            m.Group(roof =>
                    roof.Box(1.42f, 0.08f, 0.28f, Iron).Turn(roll: -30).At(0.6f, 0, -0.72f).Repeat(6, z: 0.29f).Mirror()
                )
                .Move(-0.35f, 1.76f, -0.15f);
            m.Box(0.12f, 1.44f, 0.12f, Cream).On(-1.38f, 0, 0.55f).Repeat(2, x: 2.06f);
            m.Box(0.9f, 1.15f, 0.06f, WoodDark).On(-0.5f, 0, 0.58f);
            m.Beam(new(-0.9f, 0.08f, 0.62f), new(-0.1f, 1.08f, 0.62f), 0.07f, Cream);
            m.Beam(new(-0.1f, 0.08f, 0.62f), new(-0.9f, 1.08f, 0.62f), 0.07f, Cream);
            m.Add(HomeModels.Lantern).On(0.3f, 0.8f, 0.7f);
            m.Cylinder(0.3f, 0.75f, Blue, bevel: 0.04f).On(1.1f, 0, -0.45f);
            m.Box(0.55f, 0.5f, 0.55f, WoodLight).Turn(yaw: 12).On(1.1f, 0, 0.35f);
            m.Capsule(0.2f, 0.5f, Palette.Canvas).AlongZ().On(1.1f, 0.5f, 0.35f);
        }
    );

    public static readonly Mesh Forge = MeshBuilder.Prop(
        "Forge",
        m =>
        {
            m.Add(Paving(3, 2, StoneDark));
            m.Box(1.3f, 0.65f, 1.4f, Stone).On(-0.7f, 0.05f, -0.15f);
            m.Box(0.95f, 0.06f, 0.8f, Flame).On(-0.7f, 0.68f, 0.05f).Glow(1.3f);
            m.Blob(0.11f, Ink, coarse: true).At(-0.98f, 0.76f, 0.22f).Repeat(3, 0.28f, 0, -0.08f);
            m.Box(1.3f, 0.7f, 0.35f, Brick).On(-0.7f, 0.7f, -0.68f);
            // The hood starts at 1.35, below the top of the brick back at 1.4, and ends at 1.9,
            // above the foot of the flue at 1.85. These overlaps of 0.05 close the joints.
            m.Box(1.35f, 0.55f, 0.85f, Gunmetal).Taper(0.4f).On(-0.7f, 1.35f, -0.45f);
            m.Box(0.46f, 0.8f, 0.4f, Brick).On(-0.7f, 1.85f, -0.45f);
            m.Cylinder(0.3f, 0.4f, WoodDark).On(0.55f, 0.05f, 0.35f);
            m.Box(0.36f, 0.18f, 0.24f, Iron).Taper(0.6f).On(0.55f, 0.45f, 0.35f);
            // The stump ends at 0.45 and the anvil's foot at 0.63; this block runs from 0.62 to
            // 0.76, where the glowing bar is laid.
            m.Box(0.56f, 0.14f, 0.26f, Steel).On(0.55f, 0.62f, 0.35f);
            m.Cone(0.09f, 0.3f, Steel).AlongX().At(0.97f, 0.69f, 0.35f);
            m.Box(0.3f, 0.04f, 0.07f, Flame).On(0.52f, 0.76f, 0.35f).Glow();
            m.Wedge(0.45f, 0.35f, 0.6f, Leather).Turn(yaw: 90).On(0.28f, 0.3f, -0.5f);
            m.Tube(0.32f, 0.27f, 0.6f, Wood).On(1.08f, 0.05f, -0.5f);
            // A radius of 0.28 is just over the tub's inner 0.27, so the water meets the staves
            // without a gap. Its height of 0.52 leaves 0.08 of rim.
            m.Cylinder(0.28f, 0.52f, Palette.Water).On(1.08f, 0.05f, -0.5f);
            m.Rod(new(1.05f, 0.5f, -0.5f), new(1.2f, 1.15f, -0.7f), 0.03f, Iron);
        }
    );

    public static readonly Mesh TrainingYard = MeshBuilder.Prop(
        "TrainingYard",
        m =>
        {
            m.Box(2.8f, 0.08f, 2.8f, Sand).On();
            m.Cylinder(0.09f, 2.8f, Wood, 6).AlongX().At(0, 0.1f, 1.36f).MirrorZ();
            m.Cylinder(0.09f, 2.8f, Wood, 6).AlongZ().At(1.36f, 0.1f, 0).Mirror();
            m.Box(0.14f, 2, 0.14f, WoodDark).On(1.15f, 0, -0.95f).Mirror();
            m.Box(2.7f, 0.14f, 0.16f, Wood).On(0, 1.95f, -0.95f);
            m.Rod(new(0.5f, 1.95f, -0.95f), new(0.5f, 1.4f, -0.95f), 0.02f, Palette.Canvas);
            m.Capsule(0.25f, 1, Red).On(0.5f, 0.5f, -0.95f);
            m.Rod(new(-0.75f, 1.95f, -0.95f), new(-0.75f, 1.3f, -0.95f), 0.02f, Palette.Canvas).Repeat(2, x: 0.45f);
            m.Torus(0.13f, 0.03f, Brass).AlongZ().At(-0.75f, 1.18f, -0.95f).Repeat(2, x: 0.45f);
            m.Torus(0.26f, 0.1f, Rubber).On(0.85f, 0.08f, 0.05f).Repeat(2, z: 0.75f);
            m.Box(0.4f, 0.32f, 1.1f, Denim).On(-0.5f, 0.08f, 0.55f);
            m.Box(0.07f, 0.8f, 0.07f, Iron).On(-0.8f, 0.08f, 0.05f).Repeat(2, x: 0.6f);
            // The bar is centred on x = -0.5, over the bench, and so are the weights at -1.03 and
            // 0.03. The uprights end at 0.88, so the bar at 0.9 rests on them.
            m.Rod(new(-1.15f, 0.9f, 0.05f), new(0.15f, 0.9f, 0.05f), 0.03f, Steel);
            m.Cylinder(0.24f, 0.12f, Gunmetal).AlongX().At(-1.03f, 0.9f, 0.05f).Repeat(2, x: 1.06f);
            m.Sheet(Yellow, new(1.15f, 2.1f, -0.95f), new(1.15f, 2.5f, -0.95f), new(0.55f, 2.3f, -0.95f)).Sway();
            m.Cylinder(0.025f, 0.5f, WoodDark, 5).On(1.15f, 2.05f, -0.95f);
        }
    );

    public static readonly Mesh RadioMast = MeshBuilder.Prop(
        "RadioMast",
        m =>
        {
            m.Add(Paving(2, 2, Concrete));
            m.Group(mast =>
                {
                    for (var tier = 0; tier < 4; tier++)
                    {
                        // The upper half-width of a tier is the lower one of the next, so the legs
                        // run on without a step: 0.5 to 0.4, then 0.4 to 0.3, and so on to 0.1 at
                        // a height of 3.2.
                        var (low, high, y) = (0.5f - tier * 0.1f, 0.4f - tier * 0.1f, tier * 0.8f);
                        var paint = tier % 2 == 0 ? Red : White;
                        mast.Beam(new(low, y, low), new(high, y + 0.8f, high), 0.08f, paint).Around(4);
                        // Ending at -high takes the brace across one side to the opposite corner,
                        // and Around repeats it on the other sides.
                        mast.Beam(new(low, y, low), new(-high, y + 0.8f, high), 0.045f, paint).Around(4);
                    }
                    mast.Cylinder(0.03f, 0.6f, Steel, 5).On(y: 3.15f);
                    mast.Box(0.9f, 0.04f, 0.04f, Steel).At(0, 3.3f, 0).Repeat(2, y: 0.2f);
                    mast.Sphere(0.1f, Red).At(0, 3.8f, 0).Glow(1.6f);
                    mast.Cone(0.1f, 0.2f, Cream, 12, topRadius: 0.45f).Turn(pitch: 60).At(0, 2.3f, 0.4f);
                })
                .Move(0.25f, 0.05f, -0.3f);
            m.Box(0.95f, 0.5f, 0.5f, Wood).On(-0.35f, 0.05f, 0.6f);
            m.Box(0.7f, 0.38f, 0.34f, Olive).On(-0.35f, 0.55f, 0.58f);
            m.Box(0.3f, 0.12f, 0.03f, Lamplight).At(-0.47f, 0.78f, 0.76f).Glow();
            m.Cylinder(0.07f, 0.05f, Ink).AlongZ().At(-0.14f, 0.74f, 0.76f);
        }
    );

    public static readonly Mesh Bathhouse = MeshBuilder.Prop(
        "Bathhouse",
        m =>
        {
            // Nine planks of 0.3 at steps of 0.32 run from z = -1.28 to 1.28 with gaps of 0.02.
            // Their top, 0.12, is the height at which the tub, boiler and bench stand.
            m.Box(2.85f, 0.12f, 0.3f, WoodLight).On(z: -1.28f).Repeat(9, z: 0.32f);
            m.Group(tub =>
                {
                    tub.Tube(0.95f, 0.83f, 0.65f, Wood, 14).On();
                    tub.Tube(0.98f, 0.9f, 0.06f, Iron, 14).On(y: 0.14f).Repeat(2, y: 0.32f);
                    tub.Cylinder(0.85f, 0.55f, Color.Lerp(Palette.Water, Glass, 0.4f), 14).On().Glow(0.2f);
                    tub.Blob(0.15f, White, coarse: true).At(-0.45f, 0.57f, -0.25f).Repeat(3, 0.16f, 0, -0.12f);
                    tub.Wedge(0.16f, 0.2f, 0.26f, Red).On(0.25f, 0.55f, 0.25f);
                })
                .Move(-0.25f, 0.12f, 0.25f);
            m.Box(0.13f, 2, 0.13f, WoodDark).On(1.3f, 0, -1.2f).Mirror();
            m.Cylinder(0.07f, 1.6f, Straw, 5).On(-1.12f, 0.12f, -1.25f).Repeat(16, x: 0.15f);
            m.Roof(3, 0.4f, 1, Teal).On(0, 1.95f, -1);
            m.Cylinder(0.3f, 1.05f, Copper, bevel: 0.08f).On(1.03f, 0.12f, -0.6f);
            m.Box(0.2f, 0.16f, 0.05f, Flame).At(1.03f, 0.35f, -0.3f).Glow();
            // The far end is about 0.65 from the middle of the tub, within its inner radius of
            // 0.83, so the pipe ends over the water.
            m.Rod(new(1, 1, -0.55f), new(0.3f, 1, -0.1f), 0.05f, Copper);
            m.Box(0.45f, 0.3f, 0.6f, WoodDark).On(1.08f, 0.12f, 0.9f);
            m.Box(0.32f, 0.09f, 0.36f, Pink, bevel: 0.04f).On(1.08f, 0.42f, 0.9f).Repeat(2, y: 0.09f);
            m.Sphere(0.15f, Lamplight).At(1.1f, 1.72f, -0.55f).Glow().Mirror();
        }
    );

    public static readonly Mesh Laboratory = MeshBuilder.Prop(
        "Laboratory",
        m =>
        {
            m.Add(Paving(3, 3, Concrete));
            m.Box(2.5f, 1.45f, 1.6f, White, bevel: 0.16f).On(0, 0.05f, -0.55f);
            // Larger than the walls by 0.04, the band stands out by 0.02 on each side; at equal
            // sizes the two surfaces would flicker through each other.
            m.Box(2.54f, 0.2f, 1.64f, Teal).On(0, 0.4f, -0.55f);
            m.Box(0.6f, 1.1f, 0.06f, Iron).On(0.72f, 0.08f, 0.27f);
            m.Cylinder(0.2f, 0.06f, Spark, 12).AlongZ().At(-0.75f, 1.05f, 0.26f).Glow(0.7f).Repeat(2, x: 0.62f);
            m.Cylinder(0.66f, 0.1f, Steel, 12).On(-0.4f, 1.5f, -0.55f);
            m.Dome(0.58f, Glass, 12).Move(-0.4f, 1.6f, -0.55f).Glow(0.3f);
            m.Cylinder(0.06f, 0.8f, Iron, 6).On(0.8f, 1.5f, -0.7f);
            m.Torus(0.17f, 0.05f, Copper).At(0.8f, 1.75f, -0.7f).Repeat(3, y: 0.17f);
            m.Sphere(0.14f, Spark).At(0.8f, 2.4f, -0.7f).Glow(1.4f);
            m.Box(1.5f, 0.55f, 0.55f, Steel).On(-0.5f, 0.05f, 0.9f);
            Color[] brews = [Toxic, Pink, Spark];
            // The flasks stand at x = -0.95, -0.5 and -0.05 on the bench top, 0.05 + 0.55 = 0.6.
            // The bench ends at 0.25, so a fourth brew, at 0.4, would stand beyond it.
            for (var i = 0; i < brews.Length; i++)
                m.Lathe(brews[i], 8, (0.16f, 0), (0.05f, 0.24f), (0.05f, 0.38f))
                    .On(i * 0.45f - 0.95f, 0.6f, 0.9f)
                    .Glow(0.6f);
            m.Capsule(0.16f, 0.85f, Yellow).On(1.2f, 0.05f, 1.1f);
        }
    );

    /// <summary>Uneven flagstones, half a metre square, over a footprint.</summary>
    private static Mesh Paving(int width, int depth, Color stone) =>
        MeshBuilder.Model(
            "Paving",
            m =>
            {
                var across = width * 2;
                // A footprint of 3 by 2 takes 6 * 4 = 24 slabs. Slab 7 is column 1, row 1, at x =
                // (1.5 - 3) * 0.48 = -0.72 and z = (1.5 - 2) * 0.48 = -0.24. The step of 0.48
                // keeps the slabs inside the footprint, 2.85 out of 3 across.
                for (var i = 0; i < across * depth * 2; i++)
                    m.Box(0.45f, 0.07f, 0.45f, stone.Shade(0.88f + Noise.Hash(i) * 0.24f), bevel: 0)
                        .On((i % across + 0.5f - width) * 0.48f, 0, (i / across + 0.5f - depth) * 0.48f);
            }
        );
}
