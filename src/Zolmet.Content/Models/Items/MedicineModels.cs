/*
 * Describes medical items as static models in centimetres, built when their mesh is first needed
 * and named after their fields. The two kits share Case and the two injections share Syringe, so a
 * change in either helper alters both of its items. Bottles and jars are stacked from y = 0, each
 * part starting where the one below ends.
 */
using static Zolmet.Content.Models.Palette;

namespace Zolmet.Content.Models.Items;

/// <summary>Dressings, kits, bottles and needles.</summary>
internal static class MedicineModels
{
    public static readonly ItemModel Bandage = new(
        ItemPose.Standing with
        {
            Yaw = -130,
        },
        m =>
        {
            m.Cylinder(7, 13, White, sides: 12, bevel: 0.8f).AlongX();
            m.Cylinder(2.2f, 13.4f, Sand).AlongX();
            m.Cylinder(7.2f, 1.5f, Green, sides: 12).AlongX().At(3.5f, 0, 0).Mirror();
            // The loose end lies level with the bottom of the roll and runs forward from beneath
            // its middle.
            m.Block(12, 0.8f, 15, Cream).At(0, -6.6f, 7.5f);
        }
    );

    public static readonly ItemModel HerbPoultice = new(
        ItemPose.Standing,
        m =>
        {
            m.Lathe(Palette.Canvas, 9, (5, 0), (9, 3), (9, 8), (3, 14), (5.5f, 18)).Jitter(0.5f);
            // The cord sits at y = 14, the narrowest point of the bag's outline, where the radius
            // is 3.
            m.Torus(3.4f, 1, Leather).At(0, 14, 0);
            m.Sphere(4, Leaf, 6).Scale(0.6f, 1.4f, 0.25f).Turn(pitch: 30).At(0, 21, 3).Around(4);
            m.Cross(6, Green).At(0, 6, 8.8f);
        }
    );

    public static readonly ItemModel FirstAidKit = new(ItemPose.Standing, m => m.Case(26, 18, 9, White, Green));

    public static readonly ItemModel TraumaKit = new(
        ItemPose.Standing,
        m =>
        {
            m.Case(32, 22, 14, Orange, White);
            // The straps are 0.6 larger than the case in height and depth, so 0.3 shows all round.
            m.Block(2.5f, 22.6f, 14.6f, Gunmetal).At(11, 0, 0).Mirror();
            m.Block(4, 12, 9, Rust).At(17, -3, 0).Mirror();
        }
    );

    public static readonly ItemModel Painkillers = new(
        ItemPose.Standing,
        m =>
        {
            m.Cylinder(6, 15, Orange, bevel: 0.6f).On();
            m.Cylinder(6.2f, 7, Cream).On(y: 3.5f);
            m.Cylinder(6.8f, 4, White, bevel: 0.6f).On(y: 15);
            // Rolled onto its side with its middle at 1.8, its own radius, so it rests on y = 0
            // beside the bottle.
            m.Capsule(1.8f, 7, Red).Turn(yaw: 25, roll: 90).At(-8, 1.8f, 7);
            m.Capsule(1.8f, 7, White).Turn(yaw: -30, roll: 90).At(2, 1.8f, 10);
        }
    );

    public static readonly ItemModel Antidote = new(
        ItemPose.Standing,
        m =>
        {
            m.Lathe(Purple, 10, (4, 0), (7.5f, 3), (8, 8), (6, 12)).Glow(0.25f);
            m.Lathe(Glass, 10, (6, 12), (2.6f, 15), (2.6f, 19), (3.4f, 20));
            m.Cylinder(2.3f, 3.5f, WoodLight).On(y: 20);
            m.Cross(6, White).At(0, 6.5f, 7.8f);
        }
    );

    public static readonly ItemModel Stimulant = new(ItemPose.Slender, m => m.Syringe(Yellow));
    public static readonly ItemModel RegenShot = new(ItemPose.Slender, m => m.Syringe(Green));

    /// <summary>
    /// The sign is centred on the front face, so half of its 1 cm thickness stands out, and MirrorZ
    /// repeats it on the back. The handle stands on the top face at height / 2.
    /// </summary>
    private static void Case(this MeshBuilder m, float width, float height, float depth, Color color, Color sign)
    {
        m.Block(width, height, depth, color);
        m.Cross(height * 0.6f, sign).At(0, 0, depth / 2).MirrorZ();
        m.Handle(11, Gunmetal).At(0, height / 2, 0);
    }

    /// <summary>
    /// Runs along y with the needle up. The needle's base, 14 - 11 / 2 = 8.5, meets the top of the
    /// upper collar, 7 + 3 / 2.
    /// </summary>
    private static void Syringe(this MeshBuilder m, Color dose)
    {
        m.Cylinder(3.4f, 12, dose).Glow(0.4f);
        m.Cylinder(3.7f, 3, White).At(0, -7, 0).Repeat(2, y: 14);
        m.Block(12, 1.4f, 4, White).At(0, -9, 0);
        m.Cylinder(1.2f, 6, Steel).At(0, -12, 0);
        m.Cylinder(3.5f, 1.4f, dose).At(0, -15, 0);
        m.Cone(1.1f, 11, Steel).At(0, 14, 0);
    }
}
