/*
 * Builds four stalls and a scrap heap as static meshes. Each stall begins with Booth, which gives
 * the counter, awning and lantern in a stripe colour of its own, and then sets out its goods. The
 * counter's top is at 0.7 m, so goods standing on it start from that height; a change to Booth's
 * height must be carried through to them. Things to the side of a booth are placed beyond x 1.4 or
 * -1.4.
 */
using static Zolmet.Content.Models.Palette;

namespace Zolmet.Content.Models.Home;

/// <summary>The corners that the residents have made their own. Each keeper stands 1.3 m in front of the middle.</summary>
public static class StallModels
{
    public static readonly Mesh Kitchen = MeshBuilder.Prop(
        "Kitchen",
        m =>
        {
            m.Add(Booth(Red));
            m.Box(0.8f, 0.12f, 0.6f, Gunmetal).On(-0.9f, 0.7f, 0.15f);
            m.Cylinder(0.3f, 0.32f, Copper, bevel: 0.04f).On(-0.9f, 0.82f, 0.15f);
            // Starts just below the pot's rim at 1.14 and ends just above it, so the pot looks
            // full.
            m.Cylinder(0.25f, 0.02f, Orange).On(-0.9f, 1.13f, 0.15f).Glow(0.3f);
            m.Box(0.6f, 0.04f, 0.4f, Cream).On(0, 0.7f, 0.25f);
            m.Capsule(0.1f, 0.45f, Straw).AlongX().On(0, 0.74f, 0.25f);
            m.Box(0.65f, 0.15f, 0.5f, WoodDark).On(0.95f, 0.7f, 0.2f);
            m.Sphere(0.1f, Red, 6).At(0.76f, 0.9f, 0.1f).Repeat(3, x: 0.19f);
            m.Sphere(0.1f, LeafLight, 6).At(0.76f, 0.9f, 0.3f).Repeat(3, x: 0.19f);
            m.Blob(0.32f, Palette.Canvas).Scale(1, 1.15f, 1).On(1.85f, -0.05f, 0.2f);
        }
    );

    public static readonly Mesh GunStall = MeshBuilder.Prop(
        "GunStall",
        m =>
        {
            m.Add(Booth(Orange));
            m.Box(1.6f, 0.02f, 0.6f, Olive, bevel: 0).On(-0.45f, 0.7f, 0.18f);
            // Rifle is modelled lying flat around its own middle, hence a height of 0.76 to clear
            // the mat, whose top is at 0.72.
            m.Group(Rifle).At(-0.5f, 0.76f, 0.04f).Repeat(2, 0.12f, 0, 0.3f);
            m.Box(0.36f, 0.22f, 0.26f, Olive).On(0.7f, 0.7f, 0.2f).Repeat(2, 0.42f, 0, -0.08f);
            m.Cylinder(0.03f, 0.14f, Brass, 5).On(0.6f, 0.7f, 0.42f).Repeat(6, x: 0.09f);
            m.Box(0.6f, 0.35f, 0.9f, Olive).On(-1.9f).Repeat(2, y: 0.35f);
        }
    );

    public static readonly Mesh MapCorner = MeshBuilder.Prop(
        "MapCorner",
        m =>
        {
            m.Add(Booth(Denim));
            m.Box(1.2f, 0.02f, 0.65f, Cream, bevel: 0).Turn(yaw: 6).On(-0.1f, 0.7f, 0.15f);
            m.Cylinder(0.2f, 0.02f, Leaf, 7).On(-0.3f, 0.71f, 0.15f);
            m.Beam(new(-0.6f, 0.72f, 0.35f), new(0.4f, 0.72f, 0.05f), 0.04f, Blue);
            m.Cone(0.14f, 0.15f, Brass).On(1, 0.7f, 0.2f);
            // Colours the globe by noise over x and z alone, so points above and below each other
            // match. Painting comes before placing, to sample around the globe's own centre.
            m.Sphere(0.24f, Water)
                .Paint(at => Noise.Smooth(at.X * 6, at.Z * 6) > 0.5f ? Leaf : Water)
                .On(1, 0.8f, 0.2f);
            m.Cylinder(0.06f, 0.6f, Sand, 6).AlongZ().On(-1.2f, 0.7f, 0.15f).Repeat(3, x: 0.13f);
            // The legs are turned inside the group, about the tripod's own axis. Turned after the
            // move to x -2, they would circle the booth instead.
            m.Group(g => g.Rod(new(0.35f, 0, 0), new(0, 1, 0), 0.03f, WoodDark).Around(3)).At(-2, 0, 0.3f);
            m.Cone(0.06f, 0.8f, Brass, topRadius: 0.11f).Turn(pitch: 60, yaw: -70).At(-2, 1.08f, 0.3f);
        }
    );

    public static readonly Mesh Clinic = MeshBuilder.Prop(
        "Clinic",
        m =>
        {
            m.Add(Booth(Green));
            m.Box(0.6f, 0.3f, 0.42f, White).On(-0.85f, 0.7f, 0.2f);
            // With the next box this makes a cross on the lid, which is at 0.7 + 0.3 = 1.
            m.Box(0.34f, 0.02f, 0.1f, Green, bevel: 0).On(-0.85f, 1, 0.2f);
            m.Box(0.1f, 0.02f, 0.34f, Green, bevel: 0).On(-0.85f, 1, 0.2f);
            m.Cylinder(0.07f, 0.22f, Toxic, 6, bevel: 0.03f).On(0, 0.7f, 0.3f).Glow(0.3f).Repeat(3, x: 0.2f);
            m.Cylinder(0.09f, 0.2f, Cream, 8).AlongZ().On(0.85f, 0.7f, 0.25f).Repeat(3, x: 0.19f);
            m.Box(0.7f, 0.3f, 1.5f, Steel).On(-2);
            m.Box(0.64f, 0.1f, 1.4f, White).On(-2, 0.3f);
            m.Box(0.68f, 0.1f, 0.8f, Teal).On(-2, 0.34f, 0.3f);
        }
    );

    public static readonly Mesh ScrapHeap = MeshBuilder.Prop(
        "ScrapHeap",
        m =>
        {
            m.Blob(1.2f, Rust.Shade(0.6f), roughness: 0.2f).Scale(1.5f, 0.6f, 0.75f).At(0, 0.1f, -0.2f);
            Color[] paints = [Rust, Iron, Steel, Teal, Copper, Yellow];
            for (var i = 0; i < 22; i++)
            {
                // Spreads pieces up to 1.5 m either side. The height below follows a curve, 0.8 in
                // the middle and about 0.3 at the ends, so that they lie over the mound.
                var x = (Noise.Hash(i, 1) - 0.5f) * 3;
                // Cycles through tyre, sheet and tube. Piece 4 is a sheet in paints[1], Iron,
                // turned by 188 degrees. The 6 in the index must match the number of paints.
                var piece = (i % 3) switch
                {
                    0 => m.Torus(0.26f, 0.1f, Rubber, 8),
                    1 => m.Box(0.7f, 0.07f, 0.5f, paints[i / 3 % 6]),
                    _ => m.Tube(0.12f, 0.08f, 0.8f, paints[i / 2 % 6], 6),
                };
                piece
                    .Turn(Noise.Hash(i, 3) * 70, i * 47, Noise.Hash(i, 4) * 50)
                    .At(x, 0.8f - x * x * 0.22f, Noise.Hash(i, 2) * 1.1f - 0.7f);
            }
            m.Box(0.6f, 0.5f, 0.45f, WoodDark).On(1.1f, 0, 0.65f);
            m.Box(0.44f, 0.34f, 0.04f, Spark).At(1.1f, 0.27f, 0.88f).Glow(0.6f);
        }
    );

    /// <summary>A counter, 2.8 m wide, with a striped awning that is short enough not to hide it from above.</summary>
    public static Mesh Booth(Color stripe) =>
        MeshBuilder.Model(
            "Booth",
            m =>
            {
                // Eight boards at steps of 0.335 fill the front under the counter, with narrow
                // gaps between them.
                m.Box(0.33f, 0.62f, 0.8f, Wood).On(-1.17f, 0, 0.1f).Repeat(8, x: 0.335f);
                m.Box(2.8f, 0.09f, 0.95f, WoodLight).On(0, 0.61f, 0.1f);
                m.Box(0.1f, 2.05f, 0.1f, WoodDark).On(1.4f, 0, -0.75f).Mirror();
                m.Box(2.8f, 0.06f, 0.3f, Wood).On(0, 1.05f, -0.65f);
                for (var i = 0; i < 7; i++)
                {
                    // Centres seven strips on x 0, from -1.29 to 1.29. Even strips take the stripe
                    // colour, so both outer edges have it.
                    var (x, cloth) = ((i - 3) * 0.43f, i % 2 == 0 ? stripe : Cream);
                    m.Box(0.43f, 0.04f, 1, cloth, bevel: 0).Turn(pitch: 16).At(x, 2, -0.6f);
                    // The radius is half a strip's width, so each strip ends in one scallop of the
                    // same cloth.
                    m.Cylinder(0.215f, 0.03f, cloth).AlongZ().Scale(1, 0.7f, 1).At(x, 1.83f, -0.12f);
                }
                m.Add(HomeModels.Lantern).At(1.3f, 1.3f, -0.1f);
            }
        );

    private static void Rifle(MeshBuilder m)
    {
        // The barrel points along +x and the grip along +z, so the rifle lies on its side.
        m.Box(0.45f, 0.07f, 0.1f, Gunmetal);
        m.Box(0.32f, 0.07f, 0.14f, Leather).At(-0.38f, 0, 0.02f);
        m.Box(0.08f, 0.05f, 0.16f, Gunmetal).At(0.05f, 0, 0.1f);
        m.Rod(new(0.2f, 0, 0), new(0.62f, 0, 0), 0.025f, Steel);
    }
}
