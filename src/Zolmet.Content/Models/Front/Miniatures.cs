/*
 * Builds three small landscapes, each as a single mesh on first use and then kept for later calls.
 * Every scene starts with a slab whose top is at height 0 and which reaches 5 units from the
 * centre along x and z, and the rest is placed on that ground. Things that occur more than once
 * are drawn about their own origin by small helpers and then grouped, moved and repeated. Colour
 * names such as Red and Glass come from Palette.
 */
using static Zolmet.Content.Models.Palette;

namespace Zolmet.Content.Models.Front;

/// <summary>The models on the map table's cards: each raid on a slab of its own ground.</summary>
internal static class Miniatures
{
    public static Mesh Orchard =>
        field ??= MeshBuilder.Model(
            "OrchardMiniature",
            m =>
            {
                Slab(m, Grass);
                m.Box(10, 0.06f, 1.7f, Asphalt, bevel: 0).On(z: 3.2f);
                // The dashes are 0.02 thicker than the road, so they show above it. Six of them at
                // steps of 1.6 run from x = -4 to 4.
                m.Box(0.8f, 0.08f, 0.12f, Cream, bevel: 0).On(-4, 0, 3.2f).Repeat(6, x: 1.6f);
                m.Box(3.6f, 2.2f, 3, Red).On(-2.4f, 0, -2.6f);
                m.Roof(3.4f, 1.5f, 4.1f, StoneDark).Turn(yaw: 90).On(-2.4f, 2.2f, -2.6f);
                m.Box(1.5f, 1.6f, 0.1f, Cream).On(-2.4f, 0, -1.08f);
                // The door is smaller than the cream panel but 0.04 deeper, so it stands out by
                // 0.02 and leaves a frame 0.15 wide at the sides and top.
                m.Box(1.2f, 1.45f, 0.14f, WoodDark).On(-2.4f, 0, -1.08f);
                m.Cylinder(0.9f, 3.8f, Steel).On(0.6f, 0, -3.6f);
                m.Dome(0.95f, Rust).On(0.6f, 3.8f, -3.6f);
                m.Cylinder(0.45f, 0.8f, Straw).AlongX().On(-3.9f, 0, 0.5f).Repeat(2, x: 1.1f, z: 0.4f);
                m.Group(AppleTree).At(3.5f, 0, -3.2f).Repeat(3, z: 2.1f);
                m.Group(AppleTree).At(1, 0, 0.2f);
                // Nine posts at steps of 1.15 run from -4.6 to 4.6, and the rail below is 9.4 long
                // so that it passes both ends.
                m.Box(0.12f, 0.7f, 0.12f, Cream).On(-4.6f, 0, 2).Repeat(9, x: 1.15f);
                m.Box(9.4f, 0.1f, 0.08f, Cream, bevel: 0).On(0, 0.42f, 2);
                m.Box(2.2f, 0.5f, 1, Teal).On(-1, 0.25f, 3.4f);
                m.Box(0.8f, 0.45f, 0.9f, Glass).On(-0.7f, 0.75f, 3.4f);
                m.Cylinder(0.25f, 1.1f, Rubber).AlongZ().On(-1.7f, 0.05f, 3.4f).Repeat(2, x: 1.4f);
            }
        );

    public static Mesh RailYard =>
        field ??= MeshBuilder.Model(
            "RailYardMiniature",
            m =>
            {
                Slab(m, Dirt);
                m.Group(Track).At(0, 0, 0.6f).Repeat(2, z: 2.7f);
                // The container stands at 0.7, the top of the wagon bed drawn further down (0.5 +
                // 0.2).
                m.Group(wagon => Container(wagon, Rust)).At(-2, 0.7f, 0.6f);
                m.Cylinder(0.8f, 3.4f, Cream, 12, bevel: 0.2f).AlongX().On(2.4f, 0.7f, 0.6f);
                // The band is 0.03 wider than the tank and set 0.03 lower, so both have their axis
                // at height 1.5.
                m.Cylinder(0.83f, 0.5f, Red, 12).AlongX().On(2.4f, 0.67f, 0.6f);
                m.Box(4, 0.2f, 1.5f, Gunmetal).On(-2, 0.5f, 0.6f).Repeat(2, x: 4.4f);
                m.Cylinder(0.3f, 1.4f, Iron).AlongZ().On(-3.2f, 0.1f, 0.6f).Repeat(4, x: 2.27f);
                m.Group(box => Container(box, Blue)).At(-2.4f, 0, -3.4f);
                m.Group(box => Container(box, Green)).At(1.8f, 0, -3.4f);
                // The third box rests at 1.6, the height of the two below, and spans the gap of
                // 0.4 between them.
                m.Group(box => Container(box, Orange)).Turn(yaw: 6).At(-0.8f, 1.6f, -3.4f);
                m.Box(0.3f, 4.8f, 0.3f, Yellow).On(4.4f, 0, -1.6f).Mirror();
                m.Box(9.6f, 0.45f, 0.5f, Yellow).On(0, 4.6f, -1.6f);
                // The cable hangs from the beam's underside, 3.3 + 1.3 = 4.6; moving the beam
                // means moving cable and hook.
                m.Cylinder(0.04f, 1.3f, Gunmetal).On(1.8f, 3.3f, -1.6f);
                m.Torus(0.22f, 0.07f, Red).AlongZ().At(1.8f, 3.1f, -1.6f);
                m.Box(0.7f, 0.7f, 0.7f, WoodLight).Turn(yaw: 20).On(-3.6f, 0.15f, 3.3f).Repeat(2, x: 0.95f, z: 0.3f);
            }
        );

    public static Mesh Works =>
        field ??= MeshBuilder.Model(
            "WorksMiniature",
            m =>
            {
                Slab(m, Concrete.Shade(0.7f));
                m.Box(6, 2.4f, 4, Brick).On(-1.4f, 0, -2.2f);
                // Three wedges, each 2 wide after the turn, cover the hall's roof exactly, from x
                // = -4.4 to 1.6.
                m.Wedge(4.2f, 1, 2, Iron).Turn(yaw: 90).On(-3.4f, 2.4f, -2.2f).Repeat(3, x: 2);
                m.Box(0.8f, 0.9f, 0.1f, Toxic, bevel: 0).On(-3.5f, 1, -0.18f).Glow(0.4f).Repeat(4, x: 1.4f);
                m.Group(Stack).At(3.4f, 0, -3.6f).Repeat(2, z: 1.9f);
                m.Sphere(1.25f, Steel).At(3, 1.7f, 2.2f);
                m.Cylinder(0.9f, 0.8f, Gunmetal).On(3, 0, 2.2f);
                // The pipe starts at the sphere's centre, so its end is hidden inside.
                m.Rod(new(3, 1.7f, 2.2f), new(0.8f, 1.7f, 2.2f), 0.18f, Copper);
                // Starting 0.15 beyond the first pipe's line closes the corner, and the far end at
                // -0.3 lies inside the hall's wall.
                m.Rod(new(0.8f, 1.7f, 2.35f), new(0.8f, 1.7f, -0.3f), 0.18f, Copper);
                m.Cylinder(1.5f, 0.06f, Toxic, 9).Scale(1.3f, 1, 0.9f).On(-2.2f, 0, 2.4f).Glow(0.3f);
                m.Cylinder(0.34f, 0.9f, Yellow, bevel: 0.05f).On(-4.2f, 0, 0.7f).Repeat(3, x: 0.75f);
                m.Cylinder(0.34f, 0.9f, Yellow, bevel: 0.05f).AlongX().Turn(yaw: 30).On(-0.4f, 0, 3.6f);
            }
        );

    private static void Slab(MeshBuilder m, Color top)
    {
        // The ground's top comes to -0.4 + 0.4 = 0. The soil's top is at -0.3, so the layers
        // overlap by 0.1.
        m.Box(10, 0.4f, 10, top).On(y: -0.4f);
        m.Box(9.8f, 0.8f, 9.8f, Soil).On(y: -1.1f);
    }

    private static void AppleTree(MeshBuilder m)
    {
        m.Cylinder(0.15f, 1.1f, WoodDark, 6).On();
        m.Blob(0.95f, LeafLight).At(0, 1.7f, 0);
        // The apples sit close to the surface of the crown, whose radius is 0.95; placed much
        // nearer the trunk they would vanish in the leaves.
        m.Sphere(0.13f, Red, 5).At(0.92f, 1.6f, 0).Around(5);
        m.Sphere(0.13f, Red, 5).At(0.4f, 2.35f, 0.5f).Around(3);
    }

    private static void Track(MeshBuilder m)
    {
        m.Box(0.3f, 0.1f, 1.8f, WoodDark, bevel: 0).On(-4.55f).Repeat(14, x: 0.7f);
        // The mirroring happens within the track's own space, so the rails lie 0.6 to each side of
        // its centre line wherever the track is put.
        m.Box(10, 0.12f, 0.1f, Steel, bevel: 0).On(0, 0.1f, 0.6f).MirrorZ();
    }

    private static void Container(MeshBuilder m, Color paint)
    {
        m.Box(3.8f, 1.6f, 1.5f, paint).On();
        // Nine ribs from x = -1.6 to 1.6 are 0.1 deeper than the box, so one set stands out by
        // 0.05 on both long sides.
        m.Box(0.14f, 1.4f, 1.6f, paint.Shade(0.8f), bevel: 0).On(-1.6f, 0.1f).Repeat(9, x: 0.4f);
    }

    private static void Stack(MeshBuilder m)
    {
        m.Cone(0.65f, 5, Plaster, 10, topRadius: 0.42f).On();
        // The bands start at 3.5 and 4.6. They keep one radius, 0.52, which is wider than the
        // narrowing chimney at both heights.
        m.Cylinder(0.52f, 0.45f, Red).On(y: 3.5f).Repeat(2, y: 1.1f);
        m.Blob(0.42f, Stone).At(-0.2f, 5.5f, 0);
    }
}
