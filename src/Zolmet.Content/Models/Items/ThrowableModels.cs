/*
 * Models throwable items, a landmine with its separate lamp, and an egg, as static ItemModel
 * fields that pair a pose with a MeshBuilder lambda. Shapes are stacked along y around the origin,
 * and Around copies a single piece about that axis to make rings of detail. FragGrenade and
 * Flashbang share Fuse, which they call last with the height of their own top.
 */
using static Zolmet.Content.Models.Palette;

namespace Zolmet.Content.Models.Items;

/// <summary>What is thrown, each about its middle.</summary>
internal static class ThrowableModels
{
    public static readonly ItemModel PipeBomb = new(
        ItemPose.Slender,
        m =>
        {
            m.Cylinder(4.5f, 20, Steel);
            // Repeat counts the first copy: two caps, at y -10 and 10, on the ends of a body 20
            // long.
            m.Cylinder(5.6f, 4, Rust, sides: 6).At(0, -10, 0).Repeat(2, y: 20);
            m.Cylinder(4.8f, 6, Red);
            m.Bent(0.7f, Cream, new(0, 12, 0), new(1, 16, 0), new(4, 18, 0));
            m.Blob(1.8f, Flame, coarse: true).At(4.5f, 18, 0).Glow();
        }
    );

    public static readonly ItemModel FragGrenade = new(
        ItemPose.Standing,
        m =>
        {
            m.Sphere(7.5f, Olive.Shade(0.6f)).Scale(1, 1.2f, 1);
            m.Block(4.6f, 4, 3, Olive).At(0, 0, 7).Around(8);
            // The upper and lower rows are pitched 25 degrees either way to follow the curve of
            // the body, with Turn before At so that a block tilts about its own centre.
            m.Block(4, 4, 3, Olive).Turn(pitch: -25).At(0, 4.6f, 5.7f).Around(8);
            m.Block(4, 4, 3, Olive).Turn(pitch: 25).At(0, -4.6f, 5.7f).Around(8);
            // The body is a sphere of 7.5 stretched by 1.2, so its top is at y 9. A change to
            // either number needs a new value here.
            m.Fuse(9);
        }
    );

    public static readonly ItemModel Flashbang = new(
        ItemPose.Standing,
        m =>
        {
            m.Cylinder(5, 18, Steel, bevel: 1);
            m.Cylinder(5.3f, 3, Blue);
            // Repeat makes a pair at y -5 and 5, and Around then turns that pair into six, giving
            // twelve holes.
            m.Disc(1.2f, 1, Ink).At(0, -5, 4.7f).Repeat(2, y: 10).Around(6);
            m.Fuse(9);
        }
    );

    public static readonly ItemModel FireBottle = new(
        ItemPose.Standing with
        {
            Roll = 18,
        },
        m =>
        {
            m.Lathe(Leaf, 10, (4.5f, -12), (5.5f, -11), (5.5f, 2), (2.2f, 7), (2.2f, 13));
            m.Cylinder(5.7f, 7, Cream).At(0, -4, 0);
            // The rag starts at y 13, the top of the bottle's neck.
            m.Bent(1.8f, Plaster, new(0, 13, 0), new(2, 15, 0), new(5, 11, 1));
            m.Lathe(Flame, 6, (1, 14), (3.2f, 17), (0, 24)).Fade(Yellow, Flame).Glow();
        }
    );

    public static readonly ItemModel Landmine = new(
        ItemPose.Low,
        m =>
        {
            m.Cylinder(15, 7, Olive, sides: 12, bevel: 2).At(0, -1, 0);
            m.Cylinder(8, 3, Iron, sides: 12, bevel: 1).At(0, 3, 0);
            m.Block(4, 1, 4, Yellow).At(0, 2.6f, 10.6f).Around(6);
            m.Cylinder(3, 2, Red).At(0, 5, 0);
        }
    );

    public static readonly ItemModel LandmineLamp = new(ItemPose.Standing, m => m.Dome(4, Red, sides: 8).Glow(2));

    public static readonly ItemModel Egg = new(
        ItemPose.Standing,
        m =>
        {
            m.Lathe(Cream, 12, (0, -11), (5, -10), (8.4f, -6), (9.2f, -1), (8, 5), (5, 10), (2.4f, 12), (0, 12.6f));
            // At y -2 the shell's radius is about 9. A spot centred at 8.8 with a half-depth of
            // 0.8 reaches 9.6, so it shows as a low bump.
            m.Sphere(2, Teal, 6).Scale(1, 1, 0.4f).At(0, -2, 8.8f).Around(5);
            m.Sphere(1.3f, Copper, 6).Scale(1, 1, 0.5f).At(2, 5, 7.4f).Around(4);
        }
    );

    /// <summary>
    /// Adds the cap, lever and pin ring to a body whose top is at the given y. The cap runs from y
    /// - 1 to y + 4, sinking 1 into the body so that no gap shows.
    /// </summary>
    private static void Fuse(this MeshBuilder m, float y)
    {
        m.Cylinder(2.8f, 5, Iron).At(0, y + 1.5f, 0);
        // Drawn in the z-y plane, then swung round by Turn to lie along x. At must follow, so that
        // the turn is made about the body's axis.
        m.Profile(3, Steel, (-2, 5), (4, 5), (9, -2), (10, -11), (9, -11), (8, -2), (3.5f, 3.6f), (-2, 3.6f))
            .Turn(yaw: -90)
            .At(0, y, 0);
        m.Ring(2.8f, 0.6f, Brass).At(4.5f, y + 2, 1.5f);
    }
}
