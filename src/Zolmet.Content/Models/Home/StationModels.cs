/*
 * Builds the interactive furniture as static meshes, with a shared Bench under the two work tables
 * and a Parcel for the goods on the dock. Pieces are stacked by hand-worked heights: what lies on
 * a bench or the map table starts at 0.7, the height of their tops, so changing a support means
 * moving what it carries. Overlapping details differ slightly in depth or size, which keeps their
 * surfaces from coinciding.
 */
using static Zolmet.Content.Models.Palette;

namespace Zolmet.Content.Models.Home;

/// <summary>The furniture at home that the player works with.</summary>
public static class StationModels
{
    public static readonly Mesh Storage = MeshBuilder.Prop(
        "Storage",
        m =>
        {
            m.Box(1.9f, 0.7f, 1, Denim).On();
            // Laid along x before scaling, so the scale flattens the lid's height to 0.3 above its
            // axis and leaves its length alone.
            m.Cylinder(0.5f, 1.9f, Denim.Shade(1.15f), 10, bevel: 0.04f).AlongX().Scale(1, 0.6f, 1).At(0, 0.72f, 0);
            m.Box(0.14f, 0.72f, 1.05f, Brass).On(0.62f).Mirror();
            m.Cylinder(0.53f, 0.14f, Brass).AlongX().Scale(1, 0.62f, 1).At(0.62f, 0.72f, 0).Mirror();
            m.Box(1.94f, 0.07f, 1.04f, WoodDark).On(y: 0.66f);
            m.Box(0.24f, 0.3f, 0.1f, Gold).At(0, 0.62f, 0.54f).Glow(0.2f);
        }
    );

    public static readonly Mesh Dock = MeshBuilder.Prop(
        "Dock",
        m =>
        {
            m.Box(0.14f, 0.1f, 1.1f, WoodDark).On(-0.7f).Repeat(3, x: 0.7f);
            m.Box(1.6f, 0.05f, 0.18f, WoodLight).On(0, 0.1f, -0.46f).Repeat(5, z: 0.23f);
            m.Add(Parcel(0.7f, Palette.Canvas)).On(-0.35f, 0.15f, -0.05f);
            // Stands on the first parcel: 0.15 for the pallet plus 0.7 * 0.7 + 0.02 for the parcel
            // and its straps gives 0.66.
            m.Add(Parcel(0.45f, Cream)).Turn(yaw: 24).On(-0.32f, 0.66f, -0.05f);
            m.Add(Parcel(0.5f, Sand)).Turn(yaw: -14).On(0.35f, 0.15f, 0.2f);
            m.Cylinder(0.04f, 1.1f, Iron, 6).On(0.6f, 0, -0.4f);
            m.Box(0.36f, 0.3f, 0.5f, Red, bevel: 0.08f).On(0.6f, 1.05f, -0.4f);
            m.Box(0.03f, 0.3f, 0.12f, Yellow).On(0.8f, 1.2f, -0.3f);
        }
    );

    public static readonly Mesh Workbench = MeshBuilder.Prop(
        "Workbench",
        m =>
        {
            m.Add(Bench(WoodLight));
            m.Box(1.9f, 0.75f, 0.06f, Palette.Canvas.Shade(0.8f)).On(0, 0.7f, -0.42f);
            // The tools touch the board's front at z -0.39, and each hangs 0.02 higher than the
            // one before.
            m.Box(0.05f, 0.36f, 0.04f, Steel).At(-0.7f, 1.1f, -0.37f).Repeat(4, 0.17f, 0.02f);
            m.Box(0.07f, 0.3f, 0.05f, Red).At(0.3f, 1.1f, -0.37f).Repeat(3, x: 0.2f);
            m.Box(1.1f, 0.02f, 0.5f, Green.Shade(0.6f), bevel: 0).On(-0.1f, 0.7f, 0.08f);
            m.Box(0.45f, 0.08f, 0.12f, Gunmetal).On(-0.1f, 0.72f, 0.05f);
            m.Box(0.3f, 0.07f, 0.15f, Leather).On(-0.45f, 0.72f, 0.08f);
            m.Rod(new(0.1f, 0.77f, 0.04f), new(0.42f, 0.77f, 0.04f), 0.025f, Steel);
            m.Box(0.22f, 0.2f, 0.34f, Blue).On(0.75f, 0.7f, 0.25f);
        }
    );

    public static readonly Mesh RepairBench = MeshBuilder.Prop(
        "RepairBench",
        m =>
        {
            m.Add(Bench(Iron));
            m.Box(0.3f, 0.16f, 0.2f, Gunmetal).Taper(0.6f).On(-0.45f, 0.7f);
            m.Box(0.5f, 0.13f, 0.22f, Steel).On(-0.45f, 0.86f);
            // Continues the steel block, whose side is at x -0.2, as a horn with a slight overlap.
            m.Cone(0.08f, 0.24f, Steel).AlongX().At(-0.1f, 0.93f, 0);
            m.Box(0.55f, 0.26f, 0.3f, Red).On(0.55f, 0.7f, -0.2f);
            m.Box(0.3f, 0.04f, 0.04f, Steel).On(0.55f, 1, -0.2f);
            m.Beam(new(0.15f, 0.73f, 0.3f), new(0.55f, 0.73f, 0.2f), 0.05f, WoodLight);
            m.Box(0.1f, 0.09f, 0.2f, Steel).On(0.56f, 0.7f, 0.2f);
            m.Capsule(0.14f, 1.1f, Orange).On(-0.7f, 0, -0.5f);
        }
    );

    public static readonly Mesh Bed = MeshBuilder.Prop(
        "Bed",
        m =>
        {
            m.Box(1.3f, 0.26f, 2, WoodDark).On(y: 0.08f);
            m.Box(1.36f, 0.85f, 0.12f, Wood).On(z: -0.98f);
            m.Box(1.36f, 0.55f, 0.12f, Wood).On(z: 0.98f);
            m.Box(1.16f, 0.16f, 1.84f, Cream, bevel: 0.06f).On(y: 0.3f);
            m.Box(0.75f, 0.17f, 0.4f, White, bevel: 0.08f).Turn(yaw: 6).On(0, 0.45f, -0.66f);
            Color[] patches = [Red, Yellow, Teal, Cream, Denim];
            // Nine patches in three rows start behind the pillow and run towards the foot. A step
            // of 2 through five colours keeps touching patches different: the rows are 0 2 4, 1 3
            // 0 and 2 4 1. Patches of 0.42 at steps of 0.41 overlap a little, leaving no gaps.
            for (var i = 0; i < 9; i++)
                m.Box(0.42f, 0.18f, 0.42f, patches[i * 2 % 5].Shade(0.9f))
                    .On((i % 3 - 1) * 0.41f, 0.34f, i / 3 * 0.41f - 0.15f);
        }
    );

    public static readonly Mesh MapTable = MeshBuilder.Prop(
        "MapTable",
        m =>
        {
            m.Cylinder(1, 0.1f, WoodDark, 14).On();
            m.Cylinder(0.5f, 0.5f, Wood, 10).On(y: 0.1f);
            m.Cylinder(1.2f, 0.12f, WoodLight, 14, bevel: 0.03f).On(y: 0.58f);
            m.Box(1.7f, 0.02f, 1.25f, Cream, bevel: 0).On(y: 0.7f);
            // Lies 0.01 above the paper and is smaller than it, so a pale margin stays visible.
            // ValleyColor picks the colour for each x and z.
            m.Ground(1.56f, 1.12f, 0.08f, ValleyColor).Move(0, 0.73f, 0);
            Vector3[] pins = [new(-0.5f, 0.8f, 0.25f), new(0.15f, 0.8f, -0.3f), new(0.55f, 0.8f, 0.3f)];
            foreach (var pin in pins)
                m.Sphere(0.06f, Red, 6).At(pin).Glow(0.4f);
            // The thread follows the order of the pins, so reordering them changes the route.
            m.Rod(pins[0], pins[1], 0.015f, Red);
            m.Rod(pins[1], pins[2], 0.015f, Red);
            m.Add(HomeModels.Lantern).On(0.98f, 0.7f, -0.2f);
            m.Cylinder(0.08f, 0.13f, Teal, 8).On(-1, 0.7f, 0.15f);
        }
    );

    public static readonly Mesh Mirror = MeshBuilder.Prop(
        "Mirror",
        m =>
        {
            m.Box(0.1f, 0.08f, 0.55f, WoodDark).On(0.5f).Mirror();
            m.Cylinder(0.04f, 1.05f, WoodDark, 6).On(0.5f).Mirror();
            // Standing it up, stretching it to an oval and then tilting it must happen in this
            // order, or the stretch would skew the tilt. The glass needs the same tilt and centre
            // to stay inside the frame.
            m.Cylinder(0.46f, 0.08f, Brass, 16).AlongZ().Scale(1, 1.6f, 1).Turn(pitch: -10).At(0, 0.95f, 0);
            m.Cylinder(0.38f, 0.1f, Glass, 16).AlongZ().Scale(1, 1.7f, 1).Turn(pitch: -10).At(0, 0.95f, 0).Glow(0.25f);
            m.Box(0.07f, 0.6f, 0.11f, White, bevel: 0).Turn(pitch: -10, roll: 25).At(0.08f, 1, 0).Glow(0.3f);
        }
    );

    public static readonly Mesh PetHouse = MeshBuilder.Prop(
        "PetHouse",
        m =>
        {
            m.Box(1.1f, 0.7f, 1, Teal).On();
            m.Roof(1.25f, 0.5f, 1.4f, Red).Turn(yaw: 90).On(y: 0.7f);
            // Reaches 0.02 past the front wall at z 0.5, so the dark disc reads as a doorway.
            m.Cylinder(0.32f, 0.06f, Ink, 12).AlongZ().At(0, 0.32f, 0.49f);
            m.Cylinder(0.6f, 0.04f, Straw, 9).Jitter(0.03f).On(z: 1.1f);
            m.Cone(0.14f, 0.1f, Steel, topRadius: 0.19f).On(0.8f, 0, 0.6f);
            m.Blob(0.12f, LeafLight, coarse: true).At(0.8f, 0.12f, 0.6f);
        }
    );

    public static readonly Mesh Well = MeshBuilder.Prop(
        "Well",
        m =>
        {
            for (var i = 0; i < 30; i++)
            {
                // Ten stones make a ring of 36 degree steps, and each higher ring starts 18
                // degrees further to break the joints. Stone 13 is in the second ring: 13 * 36 +
                // 18 = 486, which is 126 degrees, at a height of 0.3. The same turn swings the
                // stone outward and makes it face the centre.
                var turn = Quaternion.Yaw(i * 36 + i / 10 * 18);
                m.Box(0.46f, 0.21f, 0.24f, Stone.Shade(0.85f + Noise.Hash(i) * 0.3f))
                    .Turn(turn)
                    .At(turn * new Vector3(0, 0.1f + i / 10 * 0.2f, 0.64f));
            }
            // Wider than the ring's inner face at 0.52, so the water's edge is hidden in the
            // stones.
            m.Cylinder(0.6f, 0.4f, Water).On().Glow(0.1f);
            m.Box(0.12f, 1.45f, 0.12f, WoodDark).On(0.8f).Mirror();
            m.Cylinder(0.09f, 1.8f, Wood, 8).AlongX().At(0, 1.3f, 0);
            m.Cylinder(0.13f, 0.4f, Palette.Canvas, 8).AlongX().At(0, 1.3f, 0);
            // Ends at 0.9, just inside the bucket, whose rim is at 0.92.
            m.Rod(new(0, 1.3f, 0.1f), new(0, 0.9f, 0.1f), 0.02f, Palette.Canvas);
            m.Cone(0.12f, 0.22f, Steel, topRadius: 0.17f).On(0, 0.7f, 0.1f);
            m.Beam(new(0.93f, 1.3f, 0), new(0.93f, 1.05f, 0.2f), 0.05f, Iron);
        }
    );

    public static readonly Mesh KitLocker = MeshBuilder.Prop(
        "KitLocker",
        m =>
        {
            m.Box(1.2f, 0.42f, 0.7f, Olive).On();
            m.Box(1.06f, 0.02f, 0.56f, Gunmetal, bevel: 0).On(y: 0.41f);
            m.Box(1.2f, 0.62f, 0.08f, Olive.Shade(1.15f)).Turn(pitch: -20).On(0, 0.4f, -0.45f);
            m.Box(0.5f, 0.14f, 0.02f, Yellow, bevel: 0).At(0, 0.24f, 0.36f);
        }
    );

    /// <summary>
    /// Modelled in the locker's coordinates, so it fits when both are placed at the same spot: its
    /// pieces start at 0.4 to 0.42, around the locker's rim, and stay within the inner panel's
    /// width.
    /// </summary>
    public static readonly Mesh KitContents = MeshBuilder.Model(
        "KitContents",
        m =>
        {
            m.Box(0.42f, 0.3f, 0.4f, Leather, bevel: 0.08f).On(-0.28f, 0.4f);
            m.Box(0.26f, 0.14f, 0.22f, White).On(0.12f, 0.42f, 0.12f);
            m.Box(0.16f, 0.02f, 0.05f, Red, bevel: 0).On(0.12f, 0.56f, 0.12f);
            m.Box(0.05f, 0.02f, 0.16f, Red, bevel: 0).On(0.12f, 0.56f, 0.12f);
            m.Cylinder(0.08f, 0.34f, Blue, 8, bevel: 0.03f).On(0.4f, 0.4f, -0.12f);
            m.Cylinder(0.09f, 0.14f, Orange, 8).On(0.4f, 0.42f, 0.14f);
        }
    );

    public static readonly Mesh Dummy = MeshBuilder.Prop(
        "Dummy",
        m =>
        {
            m.Cylinder(0.05f, 0.5f, WoodDark, 6).On();
            m.Capsule(0.27f, 0.7f, Palette.Canvas).On(y: 0.25f);
            m.Rod(new(-0.55f, 0.75f, 0), new(0.55f, 0.75f, 0), 0.04f, Wood);
            m.Blob(0.1f, Straw, coarse: true).At(0.55f, 0.75f, 0).Mirror();
            m.Sphere(0.2f, Straw).At(0, 1.08f, 0);
            m.Cone(0.23f, 0.2f, Steel, topRadius: 0.17f).Turn(roll: 12).On(y: 1.13f);
            // The three discs share a centre; each smaller one is 0.02 thicker, so it stands out
            // in front of the larger and the rings show.
            m.Cylinder(0.2f, 0.04f, Red).AlongZ().At(0, 0.58f, 0.26f);
            m.Cylinder(0.13f, 0.06f, White).AlongZ().At(0, 0.58f, 0.26f);
            m.Cylinder(0.06f, 0.08f, Red).AlongZ().At(0, 0.58f, 0.26f);
        }
    );

    /// <summary>A sturdy table, 2 m by 0.9 m, whose top is 0.7 m up.</summary>
    public static Mesh Bench(Color top) =>
        MeshBuilder.Model(
            "Bench",
            m =>
            {
                // Two legs carry the right side; the cabinet carries the left.
                m.Box(0.12f, 0.6f, 0.12f, WoodDark).On(0.88f, 0, -0.33f).Repeat(2, z: 0.66f);
                m.Box(0.6f, 0.6f, 0.76f, Wood).On(-0.62f);
                m.Box(0.5f, 0.2f, 0.04f, WoodLight).On(-0.62f, 0.08f, 0.38f).Repeat(2, y: 0.26f);
                // Starts 0.01 below the tops of the legs and ends at 0.7, the height that the
                // benches' tools rely on.
                m.Box(2, 0.11f, 0.9f, top).On(y: 0.59f);
            }
        );

    private static Mesh Parcel(float side, Color paper) =>
        MeshBuilder.Model(
            "Parcel",
            m =>
            {
                // Centred on the origin, so callers must set it down with On. The straps are 0.02
                // larger than the box and stand 0.01 proud on each side.
                m.Box(side, side * 0.7f, side, paper);
                m.Box(side + 0.02f, side * 0.7f + 0.02f, 0.05f, Leather, bevel: 0);
                m.Box(0.05f, side * 0.7f + 0.02f, side + 0.02f, Leather, bevel: 0);
            }
        );

    private static Color ValleyColor(float x, float z) =>
        MathF.Abs(z - 0.2f * MathF.Sin(x * 4)) < 0.06f
            ? Blue
            : Color.Lerp(Sand, Leaf, Scalar.Clamp01(Noise.Smooth(x * 4, z * 4) * 2.4f - 0.7f));
}
