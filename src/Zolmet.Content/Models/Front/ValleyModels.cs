/*
 * Models for the outdoor clearing, built on first read and then kept, plus the colouring of its
 * ground. Trodden turns a position into a share of bare earth and GroundColor mixes grass and dirt
 * by it, so path and yard are painted on, not modelled. The props are built round their own
 * origin, ready to be placed.
 */
using static Zolmet.Content.Models.Palette;

namespace Zolmet.Content.Models.Front;

/// <summary>The clearing in which the title and the curtains are set, seen from the height of a gatepost.</summary>
internal static class ValleyModels
{
    public static Mesh Ground => field ??= MeshBuilder.Model("Clearing", m => m.Ground(100, 60, 0.9f, GroundColor));

    public static Mesh Fir =>
        field ??= MeshBuilder.Prop(
            "Fir",
            m =>
            {
                m.Cylinder(0.16f, 1, WoodDark, 5).On();
                // Cones 1.7 high are set 0.85 apart, so they overlap by half and the tip ends at
                // 4.95. The turn keeps the edges of neighbouring tiers from lining up.
                for (var tier = 0; tier < 4; tier++)
                    m.Cone(1.35f - 0.28f * tier, 1.7f, Pine.Shade(0.85f + 0.08f * tier), 7)
                        .Turn(yaw: 25 * tier)
                        .On(y: 0.7f + 0.85f * tier);
            }
        );

    public static Mesh Shrub =>
        field ??= MeshBuilder.Prop(
            "Shrub",
            m =>
            {
                m.Blob(0.6f, Leaf, seed: 1).At(0, 0.35f, 0);
                m.Blob(0.42f, LeafLight, seed: 2).At(0.6f, 0.25f, -0.2f);
                m.Blob(0.3f, Stone, seed: 3, coarse: true).At(-0.7f, 0.1f, -0.3f);
            }
        );

    public static Mesh Fence =>
        field ??= MeshBuilder.Prop(
            "Fence",
            m =>
            {
                m.Box(0.14f, 1, 0.14f, WoodDark).Turn(roll: 3).On(-2).Repeat(3, x: 2);
                m.Beam(new(-2.2f, 0.8f, -0.1f), new(2.2f, 0.74f, -0.1f), 0.1f, Wood);
                m.Beam(new(-2.2f, 0.42f, -0.1f), new(0.2f, 0.4f, -0.1f), 0.1f, Wood);
                // The lower rail is broken, and this half slopes down from the middle post. It
                // lies 0.02 further out, so it shares no face with the rail it overlaps from x = 0
                // to 0.2.
                m.Beam(new(0, 0.42f, -0.12f), new(1.9f, 0.06f, -0.12f), 0.1f, Wood);
            }
        );

    public static Mesh Signpost =>
        field ??= MeshBuilder.Prop(
            "Signpost",
            m =>
            {
                m.Box(0.16f, 2.7f, 0.16f, WoodDark).On();
                m.Blob(0.24f, Stone, coarse: true).At(0.2f, 0.06f, 0).Around(3);
                Arm(2.35f, yaw: 12, Red);
                Arm(1.92f, yaw: 165, Teal);
                Arm(1.5f, yaw: -20, Yellow);

                // An arm is drawn along z with the post at its origin, then turned and lifted, so
                // yaw swings it about the post.
                void Arm(float height, float yaw, Color paint) =>
                    m.Group(arm =>
                        {
                            arm.Profile(
                                0.2f,
                                paint,
                                (-0.2f, -0.15f),
                                (0.95f, -0.15f),
                                (1.2f, 0),
                                (0.95f, 0.15f),
                                (-0.2f, 0.15f)
                            );
                            // Strokes 0.22 wide on a board 0.2 thick stick out by 0.01 on both
                            // faces, so they show from either side.
                            arm.Box(0.22f, 0.06f, 0.16f, Cream, bevel: 0).At(0, 0, 0.22f).Repeat(3, z: 0.24f);
                        })
                        .Turn(yaw: 90 + yaw)
                        .At(0, height, 0);
            }
        );

    /// <summary>A heap of stones with a helmet on a stake, and the bag that did not get home.</summary>
    public static Mesh Cairn =>
        field ??= MeshBuilder.Prop(
            "Cairn",
            m =>
            {
                m.Blob(0.34f, StoneDark, seed: 1, coarse: true).At(0.48f, 0.15f, 0).Around(7);
                m.Blob(0.28f, Stone, seed: 2, coarse: true).At(0.25f, 0.46f, 0).Around(4);
                m.Beam(new(0, 0.4f, 0), new(0.1f, 1.6f, 0), 0.1f, Wood);
                m.Dome(0.32f, Olive).Turn(roll: -18).At(0.1f, 1.46f, 0);
                // The brim repeats the place and roll of the dome; move the two together.
                m.Cylinder(0.38f, 0.04f, Olive.Shade(0.8f)).Turn(roll: -18).At(0.1f, 1.46f, 0);
                m.Sheet(Red, new(0.06f, 1.25f, -0.06f), new(0.75f, 1.05f, -0.1f), new(0.05f, 1.02f, -0.06f)).Sway(1);
                m.Box(0.55f, 0.62f, 0.36f, Leather, bevel: 0.1f).Turn(roll: 16, yaw: 20).On(1.05f, 0, -0.3f);
                m.Cylinder(0.12f, 0.62f, Palette.Canvas).AlongX().Turn(roll: 16).At(0.96f, 0.78f, -0.3f);
            }
        );

    public static Mesh Crates =>
        field ??= MeshBuilder.Prop(
            "Crates",
            m =>
            {
                Crate(0, 0, 8);
                Crate(0.85f, 0, -10);
                Crate(0.35f, 0.7f, 25);
                m.Cylinder(0.32f, 0.9f, Denim, bevel: 0.04f).On(-0.85f, 0, -0.1f);
                m.Cylinder(0.335f, 0.05f, Iron).On(-0.85f, 0.25f, -0.1f).Repeat(2, y: 0.35f);

                // Here y is the underside. The frame ends at 0.6 + 0.1 = 0.7, which is the height
                // passed for the crate on top.
                void Crate(float x, float y, float yaw) =>
                    m.Group(crate =>
                        {
                            crate.Box(0.66f, 0.68f, 0.66f, WoodLight).On();
                            crate.Box(0.72f, 0.1f, 0.72f, Wood).On().Repeat(2, y: 0.6f);
                            crate.Box(0.1f, 0.7f, 0.1f, Wood).On(0.31f, 0, 0.31f).Around(4);
                        })
                        .Turn(yaw: yaw)
                        .At(x, y, 0);
            }
        );

    /// <summary>From 0 in the grass to 1 on the path that winds up the middle and on the yard at its end.</summary>
    public static float Trodden(float x, float z)
    {
        // Sideways distance to the middle of the path, a line that drifts by 0.25 per metre of z
        // and swings by 1.2 to either side.
        var fromPath = MathF.Abs(x - 0.25f * z - 1.2f * MathF.Sin(z / 3.5f));
        // Distance to the edge of the yard, negative inside. Dividing x by 1.7 stretches the
        // circle round (0, -3) into an oval that reaches 1.8 along z and 3.06 along x.
        var fromYard = new Vector2(x / 1.7f, z + 3).Length() - 1.8f;
        // Taking the smaller distance joins path and yard without a seam. Where the noise is 0,
        // the ground is bare up to 0.3 from the line and grass from 1.2 on; a noise of 0.5 moves
        // these to 0.8 and 1.7.
        return Scalar.Clamp01((1.2f + Noise.Smooth(x, z) - MathF.Min(fromPath, fromYard)) / 0.9f);
    }

    /// <summary>
    /// Dirt is mixed in last, so it covers the grass tones completely where Trodden is 1.
    /// </summary>
    public static Color GroundColor(float x, float z) =>
        Color.Lerp(Color.Lerp(GrassDark, GrassDry, 0.7f * Noise.Smooth(x / 4, z / 4, seed: 1)), Dirt, Trodden(x, z));
}
