/*
 * Models trees, bushes, flowers and crops, and groups some of them into lists to choose from.
 * Small plants are mostly decor that bodies pass through, while trees go through Tree, which
 * blocks at the trunk alone. Broadleaf, Conifer and FruitTree supply Tree with a model, and Shrub
 * and Blooms draw shapes that several props share in different colours. Scattered pieces take
 * their places from Spot, which works from an index, so a loop needs no list of positions.
 */
using static Zolmet.Content.Models.Palette;

namespace Zolmet.Content.Models.Props;

/// <summary>Trees, undergrowth and crops.</summary>
public static class Plants
{
    /// <summary>
    /// Broadleaf uses the seed and the two after it, so these seeds lie at least three apart: 1 to
    /// 3, 4 to 6, 7 to 9 and 11 to 13. Closer ones would give two kinds of tree a crown part with
    /// the same seed.
    /// </summary>
    public static readonly Prop Oak = Broadleaf(Leaf, seed: 1);
    public static readonly Prop Lime = Broadleaf(LeafLight, seed: 4);
    public static readonly Prop Maple = Broadleaf(LeafAutumn, seed: 7);
    public static readonly Prop Copperbeech = Broadleaf(Color.Hex(0xB85F35), seed: 11);
    public static readonly Prop Fir = Conifer(Pine, tiers: 4);
    public static readonly Prop Spruce = Conifer(Color.Hex(0x3F8050), tiers: 3);
    public static readonly Prop AppleTree = FruitTree(Color.Hex(0x62994A), Red);
    public static readonly Prop PearTree = FruitTree(LeafLight, Yellow);
    public static readonly Prop CherryTree = FruitTree(Color.Hex(0xE0A5AC), White);

    public static readonly Prop Birch = Tree(
        0.16f,
        m =>
        {
            m.Cone(0.14f, 2.6f, Cream, sides: 6, topRadius: 0.07f).On();
            // The trunk has thinned to a radius of about 0.11 at a height of 1.24, while these
            // bands reach 0.13 along x and 0.12 along z, so they show through the bark.
            m.Box(0.2f, 0.07f, 0.24f, Gunmetal, bevel: 0).On(0.03f, 0.4f).Repeat(3, y: 0.42f);
            m.Blob(0.8f, Color.Hex(0xB5B84C), seed: 3).Scale(1, 1.45f, 1).At(0, 2.9f, 0).Sway();
            m.Blob(0.5f, Color.Hex(0x9CAA45), seed: 4, coarse: true).At(0.55f, 2.1f, 0).Sway().Around(2);
        }
    );

    public static readonly Prop DeadTree = Tree(
        0.22f,
        m =>
        {
            var bark = Color.Hex(0x6E6258);
            m.Cone(0.26f, 2.7f, bark, sides: 6, topRadius: 0.06f).Jitter(0.04f).On();
            m.Rod(new(0, 1.1f, 0), new(0.8f, 2, 0.1f), 0.07f, bark, sides: 4).Around(3);
            // Starts on the bough above: five eighths of the way along, that one is at (0.5, 1.66,
            // 0.06). Both go around three times, so each bough keeps its twig; move them together.
            m.Rod(new(0.5f, 1.65f, 0.05f), new(0.6f, 2.3f, 0.5f), 0.04f, bark, sides: 4).Around(3);
        }
    );

    public static readonly Prop Bush = Prop.Decor(m => Shrub(m, Color.Hex(0x4C8542)));
    public static readonly Prop AutumnBush = Prop.Decor(m => Shrub(m, Color.Hex(0xB08A38)));

    public static readonly Prop BerryBush = Prop.Decor(m =>
    {
        Shrub(m, Color.Hex(0x3E7547));
        // At this distance from the middle the bush's surface is about 0.59 high, so the berries
        // sit half out of it.
        m.Box(0.1f, 0.1f, 0.1f, Pink, bevel: 0).At(0.3f, 0.6f, 0.1f).Around(5);
    });

    /// <summary>Too dense to walk through.</summary>
    public static readonly Prop Thicket = Prop.Barrier(m =>
        {
            // As a barrier it stops bodies but lets bullets through, unlike the trees, which are
            // obstacles.
            m.Blob(0.8f, Color.Hex(0x3B6D3F), seed: 8).Scale(1, 0.85f, 1).At(0, 0.5f, 0).Sway(0.25f);
            m.Blob(0.5f, Color.Hex(0x4A7F43), seed: 9, coarse: true).At(0.6f, 0.3f, 0).Around(3);
        })
        .Round(0.7f);

    public static readonly Prop Fern = Prop.Decor(m =>
        m.Sheet(
                Color.Hex(0x5F9C4E),
                new(0, 0.05f, 0),
                new(0.14f, 0.32f, 0.3f),
                new(0, 0.36f, 0.66f),
                new(-0.14f, 0.32f, 0.3f)
            )
            .Sway()
            .Around(6)
    );

    public static readonly Prop Daisies = Prop.Decor(m => Blooms(m, White));
    public static readonly Prop Poppies = Prop.Decor(m => Blooms(m, Red.Shade(1.12f)));
    public static readonly Prop Buttercups = Prop.Decor(m => Blooms(m, Yellow));
    public static readonly Prop Cornflowers = Prop.Decor(m => Blooms(m, Color.Hex(0x8C8FE0)));

    public static readonly Prop FallenLeaves = Prop.Decor(m =>
    {
        // The lift of 0.04 keeps the flat leaves from lying in the same plane as the ground.
        for (var i = 0; i < 9; i++)
            m.Plane(0.2f, 0.13f, Color.Lerp(LeafAutumn, Rust, Noise.Hash(i)))
                .Turn(yaw: i * 50)
                .At(Spot(i, 0.8f) + Vector3.Up * 0.04f);
    });

    public static readonly Prop Windfalls = Prop.Decor(m =>
    {
        // Indices 9 to 12 follow the 0 to 8 of FallenLeaves, so the two can share a place without
        // using the same spots.
        for (var i = 0; i < 4; i++)
            m.Blob(0.09f, Red, coarse: true).At(Spot(i + 9, 0.6f) + Vector3.Up * 0.07f);
    });

    public static readonly Prop Reeds = Prop.Decor(m =>
    {
        for (var i = 0; i < 6; i++)
        {
            var (foot, height) = (Spot(i, 0.35f), 0.7f + Noise.Hash(i) * 0.5f);
            m.Cone(0.05f, height, LeafLight.Shade(0.9f), sides: 3).On(foot.X, 0, foot.Z).Sway();
            // Stems 0, 2 and 4 carry a head, which ends 0.05 below the tip so that the point shows
            // above it.
            if (i % 2 == 0)
                m.Box(0.07f, 0.2f, 0.07f, Leather, bevel: 0).On(foot.X, height - 0.25f, foot.Z);
        }
    });

    public static readonly Prop LilyPads = Prop.Decor(m =>
    {
        // The pads lie 0.12 below the prop's origin, so the origin belongs that far above the
        // water they are to float on.
        m.Cylinder(0.26f, 0.02f, LeafLight, sides: 7).At(0.4f, -0.12f, 0).Around(3);
        m.Cone(0.1f, 0.1f, Pink, sides: 5).At(0.4f, -0.06f, 0);
    });

    public static readonly Prop Mushrooms = Prop.Decor(m =>
    {
        m.Cylinder(0.04f, 0.16f, Cream, sides: 4).On(0.16f).Around(3);
        // Shares the stalks' offset and count so that each cap meets a stalk, and starts 0.02
        // below the stalk's top to leave no gap.
        m.Cone(0.14f, 0.1f, Red, sides: 6, topRadius: 0.05f).On(0.16f, 0.14f).Around(3);
    });

    public static readonly Prop Glowcaps = Prop.Decor(m =>
    {
        m.Cylinder(0.04f, 0.24f, Cream, sides: 4).On(0.2f).Around(3);
        m.Cone(0.16f, 0.12f, Spark, sides: 6, topRadius: 0.05f).On(0.2f, 0.22f).Glow(0.6f).Around(3);
    });

    /// <summary>
    /// The post's radius of 0.32 is less than the 0.42 of the flared foot, so a body can come in
    /// over the roots.
    /// </summary>
    public static readonly Prop Stump = Prop.Barrier(m =>
        {
            m.Cone(0.42f, 0.42f, WoodDark, sides: 7, topRadius: 0.3f).On();
            m.Cylinder(0.25f, 0.02f, WoodLight, sides: 7).On(y: 0.42f);
        })
        .Round(0.32f);

    public static readonly Prop Log = Prop.Obstacle(m =>
    {
        m.Cylinder(0.33f, 2.6f, WoodDark.Shade(1.15f), sides: 7).AlongX().On();
        // Longer than the bark by 0.04 and thinner, so pale wood stands out by 0.02 at both ends.
        m.Cylinder(0.25f, 2.64f, WoodLight, sides: 7).AlongX().On(y: 0.075f);
        m.Blob(0.26f, Leaf, coarse: true).Scale(1.8f, 0.5f, 1).At(0.4f, 0.58f, 0);
    });

    public static readonly Prop Wheat = Prop.Decor(m =>
    {
        for (var i = 0; i < 9; i++)
        {
            var (foot, height) = (Spot(i, 0.46f), 0.5f + 0.18f * Noise.Hash(i));
            // The profile is widest at 72 percent of the height, which makes the ear. The turn
            // comes before the move, so a stalk spins about itself and not about the middle of the
            // prop.
            m.Lathe(Straw, 3, (0.015f, 0), (0.085f, height * 0.72f), (0.001f, height))
                .Turn(yaw: i * 67)
                .Fade(Straw.Shade(0.85f), Straw.Shade(1.2f))
                .Move(foot)
                .Sway(0.8f);
        }
    });

    public static readonly Prop Cabbage = Prop.Decor(m =>
    {
        m.Blob(0.2f, Color.Hex(0x9CC47A), coarse: true).At(0, 0.17f, 0);
        m.Sheet(
                Color.Hex(0x5A9668),
                new(0, 0.02f, 0),
                new(0.2f, 0.14f, 0.25f),
                new(0, 0.16f, 0.4f),
                new(-0.2f, 0.14f, 0.25f)
            )
            .Around(5);
    });

    public static readonly Prop Pumpkin = Prop.Decor(m =>
    {
        m.Sphere(0.3f, Orange, sides: 8).Scale(1, 0.75f, 1).On();
        // The squashed sphere is 0.6 * 0.75 = 0.45 high, so the stalk is rooted 0.02 inside it.
        m.Box(0.06f, 0.12f, 0.06f, Olive, bevel: 0).On(y: 0.43f);
        m.Cylinder(0.17f, 0.02f, Leaf, sides: 5).On(0.42f, 0.05f).Around(2);
    });

    public static readonly Prop Sunflower = Prop.Decor(m =>
    {
        m.Cone(0.04f, 1.15f, Leaf, sides: 3, topRadius: 0.03f).On();
        m.Sheet(Leaf, new(0, 0.5f, 0), new(0.13f, 0.66f, 0.2f), new(0, 0.62f, 0.42f), new(-0.13f, 0.66f, 0.2f))
            .Around(3);
        m.Cylinder(0.25f, 0.03f, Gold, sides: 8).Turn(pitch: 22).At(0, 1.15f, 0);
        // Tilted like the petals and thicker than they are, so it stands out on both faces.
        m.Cylinder(0.12f, 0.08f, WoodDark, sides: 6).Turn(pitch: 22).At(0, 1.16f, 0);
    });

    /// <summary>
    /// These lists must stay below the props they name: static fields are set in order, and a prop
    /// declared further down would still be null here.
    /// </summary>
    public static readonly Prop[] Flowers = [Daisies, Poppies, Buttercups, Cornflowers];
    /// <summary>
    /// A repeated entry weighs an even draw: Oak would come up two times in seven.
    /// </summary>
    public static readonly Prop[] Woods = [Oak, Oak, Lime, Fir, Spruce, Maple, Birch];
    public static readonly Prop[] Undergrowth = [Bush, Bush, Fern, Fern, BerryBush, Mushrooms];

    /// <summary>
    /// Each axis runs from -reach to reach as its hash goes from 0 to 1, so the spots fill a
    /// square. With a reach of 0.8, hashes of 0.75 and 0.25 give x = 0.4 and z = -0.4. The second
    /// argument keeps x and z from being equal.
    /// </summary>
    private static Vector3 Spot(int index, float reach) =>
        new Vector3(Noise.Hash(index, 1) - 0.5f, 0, Noise.Hash(index, 2) - 0.5f) * reach * 2;

    /// <summary>
    /// An obstacle and not a wall, so sight passes; Fading then adds what a wall would have had,
    /// giving way where the tree hides the player.
    /// </summary>
    private static Prop Tree(float trunk, Action<MeshBuilder> model) => Prop.Obstacle(model).Round(trunk).Fading();

    private static Prop Broadleaf(Color leaves, int seed) =>
        Tree(
            0.26f,
            m =>
            {
                m.Lathe(WoodDark, 6, (0.36f, 0), (0.22f, 0.35f), (0.15f, 2.2f));
                m.Blob(1.25f, leaves, seed)
                    .Scale(1, 0.88f, 1)
                    .At(0, 2.9f, 0)
                    .Fade(leaves.Shade(0.8f), leaves.Shade(1.1f))
                    .Sway(0.35f);
                m.Blob(0.85f, leaves.Shade(0.9f), seed + 1).At(0.9f, 2.15f, 0.2f).Sway(0.35f);
                m.Blob(0.75f, leaves.Shade(0.84f), seed + 2).At(-0.75f, 2.1f, -0.45f).Sway(0.35f);
            }
        );

    private static Prop Conifer(Color needles, int tiers) =>
        Tree(
            0.24f,
            m =>
            {
                m.Cylinder(0.18f, 0.9f, WoodDark, sides: 6).On();
                // Tiers rise by 0.78 but are 1.55 high, so each covers about half of the one
                // below. The radius shrinks by 0.28 a tier and reaches zero at tier 5, so five
                // tiers are the limit.
                for (var tier = 0; tier < tiers; tier++)
                    m.Cone(1.4f - tier * 0.28f, 1.55f, needles.Shade(0.92f + tier * 0.09f))
                        .Jitter(0.07f, tier)
                        .Turn(yaw: tier * 25)
                        .On(y: 0.7f + tier * 0.78f);
            }
        );

    private static Prop FruitTree(Color leaves, Color fruit) =>
        Tree(
            0.2f,
            m =>
            {
                m.Cone(0.2f, 1.4f, WoodDark, sides: 6, topRadius: 0.13f).On();
                // The painted band stays 0.01 outside the trunk from foot to top: 0.21 against
                // 0.2, then 0.185 against 0.175 at a height of 0.5.
                m.Cone(0.21f, 0.5f, Cream, sides: 6, topRadius: 0.185f).On();
                m.Blob(1.05f, leaves, seed: 2)
                    .Scale(1, 0.8f, 1)
                    .At(0, 2, 0)
                    .Fade(leaves.Shade(0.8f), leaves.Shade(1.08f));
                m.Blob(0.55f, leaves.Shade(0.9f), seed: 3, coarse: true).At(0.85f, 1.6f, 0).Around(3);
                // Both rings of fruit are placed on the surface of the main crown, so a change to
                // its radius, scale or height means moving them too.
                m.Blob(0.11f, fruit, coarse: true).At(0.3f, 2.25f, 0.95f).Around(5);
                m.Blob(0.11f, fruit, coarse: true).At(0.52f, 2.72f, 0).Around(3);
            }
        );

    private static void Shrub(MeshBuilder m, Color leaves)
    {
        m.Blob(0.48f, leaves).Scale(1, 0.8f, 1).At(0, 0.3f, 0).Sway(0.3f);
        m.Blob(0.3f, leaves.Shade(1.12f), seed: 2, coarse: true).At(0.45f, 0.18f, 0.15f).Sway(0.3f);
    }

    private static void Blooms(MeshBuilder m, Color petals)
    {
        for (var i = 0; i < 6; i++)
        {
            var (foot, height) = (Spot(i, 0.55f), 0.22f + 0.16f * Noise.Hash(i));
            m.Cone(0.04f, height, Leaf, sides: 3).On(foot.X, 0, foot.Z);
            // Starts 0.02 below the stem's tip so that flower and stem stay joined at any height.
            m.Cone(0.085f, 0.04f, petals, sides: 5).On(foot.X, height - 0.02f, foot.Z);
        }
    }
}
