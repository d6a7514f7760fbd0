/*
 * Builds the searchable containers as Prop fields, mostly through two recipes: Case for lidded
 * boxes and Cabinet for upright furniture with doors. Both add their parts to the builder they are
 * given, scaled from a size vector of width, height and depth, and return nothing. MedicineChest
 * and Bin are built by hand, Safe adds a dial to a cabinet, and Stash half buries a case in soil.
 * New entries need a bright accent and a front towards -z to match the rest.
 */
using static Zolmet.Content.Models.Palette;

namespace Zolmet.Content.Models.Props;

/// <summary>The models of what can be searched. Each has a bright band or latch that scenery lacks. Fronts face -z.</summary>
public static class Chests
{
    public static readonly Prop SupplyCrate = Prop.Obstacle(m => Case(m, new(1.05f, 0.55f, 0.7f), Wood, Gold));
    public static readonly Prop Toolbox = Prop.Obstacle(m => Case(m, new(0.85f, 0.45f, 0.48f), Red, Steel));
    public static readonly Prop AmmoCase = Prop.Obstacle(m => Case(m, new(0.8f, 0.45f, 0.55f), Olive, Yellow));
    public static readonly Prop WeaponCase = Prop.Obstacle(m => Case(m, new(1.5f, 0.42f, 0.6f), Gunmetal, Orange));
    public static readonly Prop Suitcase = Prop.Obstacle(m => Case(m, new(0.9f, 0.3f, 0.62f), Denim, Palette.Canvas));
    public static readonly Prop Hamper = Prop.Obstacle(m => Case(m, new(0.85f, 0.48f, 0.58f), Straw, Green));

    public static readonly Prop PartsCase = Prop.Obstacle(m => Case(m, new(0.95f, 0.5f, 0.62f), Steel, Teal));
    public static readonly Prop SampleCase = Prop.Obstacle(m => Case(m, new(0.8f, 0.55f, 0.62f), Yellow, Purple));

    public static readonly Prop MedicineChest = Prop.Obstacle(m =>
    {
        m.Box(0.8f, 0.5f, 0.6f, White, bevel: 0.06f).On();
        m.Box(0.82f, 0.05f, 0.62f, Green).On(y: 0.32f);
        // Quarter turns of one centred bar make the cross on the lid.
        m.Box(0.4f, 0.02f, 0.13f, Green).On(y: 0.5f).Glow(0.3f).Around(4);
    });

    public static readonly Prop Fridge = Prop.Obstacle(m =>
        Cabinet(m, new(0.8f, 1.45f, 0.7f), Glass.Shade(1.08f), doors: 1)
    );
    public static readonly Prop Locker = Prop.Obstacle(m => Cabinet(m, new(1, 1.55f, 0.55f), Denim, doors: 2));
    public static readonly Prop Cupboard = Prop.Obstacle(m => Cabinet(m, new(1.25f, 1.05f, 0.55f), Wood, doors: 2));

    public static readonly Prop Safe = Prop.Obstacle(m =>
    {
        Cabinet(m, new(0.8f, 0.9f, 0.75f), Gunmetal.Shade(1.2f), doors: 1);
        // The door's face is at z -0.4, and the dial spans -0.46 to -0.38, so it is seated in the
        // door and sticks out.
        m.Cylinder(0.14f, 0.08f, Gold).AlongZ().At(-0.05f, 0.5f, -0.42f).Glow(0.3f);
    });

    public static readonly Prop Bin = Prop.Obstacle(m =>
        {
            m.Cone(0.28f, 0.7f, Teal.Shade(0.8f), sides: 10, topRadius: 0.35f).On();
            m.Cone(0.38f, 0.12f, Steel, sides: 10, topRadius: 0.2f).Turn(roll: 10).On(0.03f, 0.68f);
        })
        .Round(0.35f);

    public static readonly Prop Stash = Prop.Decor(m =>
    {
        m.Dome(0.7f, Soil, sides: 8).Scale(1, 0.3f, 0.9f).Jitter(0.04f).On();
        // Case adds several parts and returns none, so the group is what allows the whole box to
        // be tipped and placed as one.
        m.Group(box => Case(box, new(0.6f, 0.35f, 0.42f), Purple.Shade(0.8f), Gold))
            .Turn(pitch: 12, roll: 10)
            .At(0, 0.06f, 0);
    });

    /// <summary>
    /// Splits the height into 70% body and 30% lid: 0.55 gives a body of 0.385 and a lid of 0.165.
    /// The lid is 0.05 larger both ways and the bands larger still in depth, so each layer shows
    /// over the last.
    /// </summary>
    private static void Case(MeshBuilder m, Vector3 size, Color body, Color bands)
    {
        m.Box(size.X, size.Y * 0.7f, size.Z, body.Shade(0.85f)).On();
        m.Box(size.X + 0.05f, size.Y * 0.3f, size.Z + 0.05f, body, bevel: 0.04f).On(y: size.Y * 0.7f);
        m.Box(0.09f, size.Y + 0.02f, size.Z + 0.08f, bands, bevel: 0).On(size.X * 0.3f).Glow(0.12f).Mirror();
        // Centred at 65% of the height, just below the seam at 70%, so the latch crosses it. The z
        // offset puts its back against the body's front.
        m.Box(0.14f, 0.14f, 0.06f, bands, bevel: 0).At(0, size.Y * 0.65f, -size.Z / 2 - 0.03f).Glow(0.3f);
    }

    /// <summary>
    /// Sets equal doors into the front face. The count must be at least 1, since it divides the
    /// width.
    /// </summary>
    private static void Cabinet(MeshBuilder m, Vector3 size, Color body, int doors)
    {
        var width = size.X / doors;
        m.Box(size.X, size.Y, size.Z, body.Shade(0.88f)).On();
        // Starts at the leftmost door's centre. A width of 1.25 with two doors gives 0.625 each
        // and centres at -0.3125 and 0.3125; one door is centred at 0.
        m.Box(width - 0.1f, size.Y - 0.2f, 0.05f, body.Shade(1.08f))
            .On((width - size.X) / 2, 0.1f, -size.Z / 2)
            .Repeat(doors, x: width);
        // With two doors the handles fall at x -0.15 and 0.15, either side of the middle seam.
        // With one, the handle is 0.15 in from the right edge. The fixed step of 0.3 suits these
        // two layouts; more doors would need another rule.
        m.Box(0.06f, 0.24f, 0.06f, Gold, bevel: 0)
            .On(width - size.X / 2 - 0.15f, size.Y * 0.45f, -size.Z / 2 - 0.05f)
            .Glow(0.3f)
            .Repeat(doors, x: 0.3f);
    }
}
