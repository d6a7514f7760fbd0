/*
 * Builds the furniture of rooms, from tables and beds to casks and bottle racks, as static props.
 * Most fields draw their own parts in a lambda, with each part's height worked out from the top of
 * the one beneath it. Shelves and Bookcase instead share Shelving, which draws a frame and fills
 * it with goods coloured from Wares. When a part's thickness changes, whatever rests on it has to
 * move too.
 */
using static Zolmet.Content.Models.Palette;

namespace Zolmet.Content.Models.Props;

/// <summary>What stands in rooms. Fronts face -z, so that a piece against a north wall needs no turning.</summary>
public static class Furniture
{
    /// <summary>
    /// Colours for goods on shelves. Shelving steps through them by three, which visits all seven
    /// before repeating because seven is no multiple of three.
    /// </summary>
    private static readonly Color[] Wares = [Red, Cream, Teal, Yellow, Denim, Olive, Orange];

    public static readonly Prop Table = Prop.Barrier(m =>
    {
        m.Box(1.6f, 0.09f, 0.95f, WoodLight).On(y: 0.58f);
        m.Box(0.1f, 0.58f, 0.1f, Wood, bevel: 0).On(0.68f, 0, 0.36f).Mirror().MirrorZ();
        // The table top ends at 0.58 + 0.09 = 0.67, where plates and jug stand. The second plate
        // is the first turned half round, at (-0.45, -0.12).
        m.Cylinder(0.15f, 0.03f, White, sides: 8).On(0.45f, 0.67f, 0.12f).Around(2);
        m.Cone(0.1f, 0.22f, Teal, sides: 6, topRadius: 0.06f).On(y: 0.67f);
    });

    public static readonly Prop Chair = Prop.Decor(m =>
    {
        m.Box(0.44f, 0.06f, 0.44f, Wood).On(y: 0.33f);
        // Quarter turns reach all four corners only because x and z are equal; the oblong table
        // uses mirrors instead.
        m.Box(0.06f, 0.33f, 0.06f, WoodDark, bevel: 0).On(0.18f, 0, 0.18f).Around(4);
        m.Box(0.44f, 0.42f, 0.06f, Wood).On(0, 0.39f, 0.19f);
    });

    public static readonly Prop Bench = Prop.Barrier(m =>
    {
        m.Box(1.6f, 0.06f, 0.2f, WoodLight).On(0, 0.35f, 0.11f).MirrorZ();
        m.Box(1.6f, 0.24f, 0.06f, WoodLight).On(0, 0.52f, 0.25f);
        m.Box(0.08f, 0.36f, 0.5f, Gunmetal).On(0.65f).Mirror();
    });

    public static readonly Prop Bed = Prop.Barrier(m =>
    {
        m.Box(1.2f, 0.3f, 2.1f, WoodDark).On();
        m.Box(1.2f, 0.8f, 0.1f, WoodDark).On(z: 1.03f);
        // Bedding starts at 0.27, a little inside the 0.3 high frame, so no gap shows between
        // them.
        m.Box(1.12f, 0.2f, 1.45f, Denim, bevel: 0.07f).On(0, 0.27f, -0.28f);
        m.Box(1.1f, 0.16f, 0.6f, Cream).On(0, 0.27f, 0.68f);
        m.Box(0.7f, 0.14f, 0.36f, White, bevel: 0.06f).On(0, 0.42f, 0.72f);
    });

    public static readonly Prop Sofa = Prop.Obstacle(m =>
    {
        var cloth = Color.Hex(0x5E8A6A);
        m.Box(0.8f, 0.4f, 0.75f, cloth.Shade(1.12f), bevel: 0.08f).On(0.4f).Mirror();
        m.Box(1.9f, 0.8f, 0.25f, cloth, bevel: 0.09f).On(z: 0.35f);
        m.Box(0.22f, 0.58f, 0.8f, cloth, bevel: 0.08f).On(0.9f).Mirror();
    });

    /// <summary>
    /// Shelves and Bookcase differ only in the frame's colour; a change in Shelving alters both.
    /// </summary>
    public static readonly Prop Shelves = Prop.Obstacle(m => Shelving(m, Iron));
    public static readonly Prop Bookcase = Prop.Obstacle(m => Shelving(m, WoodDark));

    public static readonly Prop Counter = Prop.Obstacle(m =>
    {
        m.Box(2.2f, 0.7f, 0.65f, Teal.Shade(0.85f)).On();
        m.Box(2.3f, 0.08f, 0.78f, Plaster).On(y: 0.7f);
        m.Box(0.6f, 0.5f, 0.03f, Teal).On(-0.7f, 0.1f, -0.33f).Repeat(3, x: 0.7f);
        m.Box(0.45f, 0.2f, 0.35f, Steel).On(0.6f, 0.78f);
    });

    public static readonly Prop Stove = Prop.Obstacle(m =>
    {
        m.Box(0.95f, 0.75f, 0.7f, Gunmetal).On();
        m.Box(0.45f, 0.25f, 0.03f, Flame).On(0, 0.2f, -0.35f).Glow(0.7f);
        m.Cylinder(0.09f, 1.3f, Iron, sides: 6).On(0.28f, 0.75f, 0.2f);
        m.Cylinder(0.18f, 0.2f, Copper).On(-0.18f, 0.75f);
    });

    public static readonly Prop Workbench = Prop.Obstacle(m =>
    {
        m.Box(2, 0.12f, 0.8f, WoodLight).On(y: 0.62f);
        m.Box(0.12f, 0.62f, 0.7f, WoodDark).On(0.85f).Mirror();
        m.Box(2, 0.7f, 0.06f, Wood).On(0, 0.74f, 0.37f);
        m.Box(0.08f, 0.36f, 0.04f, Steel).On(-0.6f, 0.92f, 0.32f).Repeat(4, x: 0.3f);
        m.Box(0.25f, 0.2f, 0.3f, Blue).On(0.7f, 0.74f, -0.2f);
    });

    public static readonly Prop Rug = Prop.Decor(m =>
    {
        // The three layers lie 0.005 apart, at 0.038, 0.043 and 0.048. At one height they would
        // flicker through each other.
        m.Plane(2.6f, 1.8f, Red.Shade(0.75f)).At(0, 0.038f, 0);
        m.Plane(2.2f, 1.4f, Sand).At(0, 0.043f, 0);
        m.Plane(0.85f, 0.85f, Red.Shade(0.75f)).Turn(yaw: 45).At(0, 0.048f, 0);
    });

    public static readonly Prop Bedroll = Prop.Decor(m =>
    {
        m.Box(0.6f, 0.1f, 1.2f, Olive).On();
        m.Box(0.45f, 0.12f, 0.28f, Palette.Canvas, bevel: 0.05f).On(0, 0.08f, 0.42f);
    });

    public static readonly Prop PottedPlant = Prop.Decor(m =>
    {
        m.Cone(0.16f, 0.32f, Brick, topRadius: 0.23f).On();
        m.Blob(0.3f, Leaf, coarse: true).At(0, 0.55f, 0);
    });

    public static readonly Prop Cask = Prop.Obstacle(m =>
    {
        // The profile runs from -0.75 to 0.75 about its own middle, so once laid along z it can be
        // placed by its centre. With a widest radius of 0.7 at height 0.8, it clears the floor by
        // 0.1.
        m.Lathe(Wood, 10, (0.55f, -0.75f), (0.7f, -0.25f), (0.7f, 0.25f), (0.55f, 0.75f)).AlongZ().At(0, 0.8f, 0);
        // The staves are about 0.63 in radius at this point, so a hoop of 0.66 stands slightly
        // proud.
        m.Cylinder(0.66f, 0.08f, Gunmetal).AlongZ().At(0, 0.8f, 0.47f).MirrorZ();
        m.Box(1.2f, 0.3f, 0.16f, WoodDark).On(z: 0.45f).MirrorZ();
        m.Box(0.08f, 0.14f, 0.14f, Brass).At(0, 0.5f, -0.8f);
    });

    public static readonly Prop Keg = Prop.Obstacle(m =>
        {
            // The profile begins at height 0 and so needs no placing, unlike the cask's.
            m.Lathe(Wood, 10, (0.29f, 0), (0.38f, 0.3f), (0.38f, 0.55f), (0.29f, 0.85f));
            m.Cylinder(0.375f, 0.05f, Gunmetal).On(y: 0.19f).Repeat(2, y: 0.42f);
        })
        .Round(0.38f);

    public static readonly Prop BottleRack = Prop.Obstacle(m =>
    {
        m.Box(1.8f, 1.4f, 0.4f, WoodDark).On();
        // Six across and four up make 24 bottles, from x -0.7 to 0.7. Their ends reach z -0.3,
        // which is 0.1 out of the rack's front.
        m.Cylinder(0.08f, 0.3f, Green.Shade(0.8f), sides: 5)
            .AlongZ()
            .At(-0.7f, 0.3f, -0.15f)
            .Repeat(6, x: 0.28f)
            .Repeat(4, y: 0.3f);
    });

    /// <summary>
    /// Draws straight into the caller's builder: two uprights, three boards and up to fifteen
    /// goods.
    /// </summary>
    private static void Shelving(MeshBuilder m, Color frame)
    {
        m.Box(0.07f, 1.45f, 0.5f, frame, bevel: 0).On(0.87f).Mirror();
        // Boards start at 0.12, 0.62 and 1.12 and are 0.05 thick, so goods stand at 0.17 plus 0.5
        // for each shelf.
        m.Box(1.75f, 0.05f, 0.5f, frame.Shade(1.25f)).On(y: 0.12f).Repeat(3, y: 0.5f);
        // Place i is column i % 5 on shelf i / 5. For i = 7 that is column 2 on shelf 1, so x is
        // 0, y is 0.67 and the colour is Wares[21 % 7], Red.
        for (var i = 0; i < 15; i++)
        {
            // One hash decides whether the place is filled at all, and another sets the height, so
            // a gap tells nothing of its neighbours' size.
            if (Noise.Hash(i, 4) < 0.75f)
                m.Box(0.24f, 0.2f + 0.14f * Noise.Hash(i), 0.36f, Wares[i * 3 % Wares.Length].Shade(0.85f), bevel: 0)
                    .On(i % 5 * 0.32f - 0.64f, 0.17f + i / 5 * 0.5f, -0.04f);
        }
    }
}
