/*
 * Builds the held models of keys, cards, books and paper as static ItemModel fields, made from an
 * ItemPose and a lambda that adds shapes to a MeshBuilder. Private extension methods at the bottom
 * hold the shapes that several fields share and take the colours as arguments, so a change there
 * reaches all their callers. Blueprint is a method instead, because it draws whatever ItemModel it
 * is given. Sizes are in centimetres, and parts overlap or stand slightly proud so that their
 * surfaces do not coincide.
 */
using static Zolmet.Content.Models.Palette;

namespace Zolmet.Content.Models.Items;

/// <summary>Keys, cards, books and blueprints.</summary>
internal static class PaperModels
{
    public static readonly ItemModel FarmhouseKey = new(ItemPose.Slender, m => m.WardedKey(Brass));
    public static readonly ItemModel CellarKey = new(ItemPose.Slender, m => m.WardedKey(Rust));
    public static readonly ItemModel WarehouseKey = new(ItemPose.Slender, m => m.CutKey(Blue));
    public static readonly ItemModel SignalBoxKey = new(ItemPose.Slender, m => m.CutKey(Red));
    public static readonly ItemModel PlantKeycard = new(ItemPose.Flat, m => m.Keycard(White, Green));
    public static readonly ItemModel VaultKeycard = new(ItemPose.Flat, m => m.Keycard(Iron, Gold));

    public static readonly ItemModel SurveyNotes = new(
        ItemPose.Flat,
        m =>
        {
            m.Block(20, 27, 1.4f, Wood);
            m.Block(17, 22, 1, Cream).At(0, -1, 0.6f);
            m.Block(8, 4, 2.4f, Steel).At(0, 11.5f, 1);
            m.Bent(0.5f, Denim, new(6, -9, 1), new(1, -6, 1), new(4, -1, 1), new(-2, 2, 1));
            m.Cross(5, Red).Turn(roll: 45).At(-4, 4, 1);
        }
    );

    /// <summary>
    /// The with expression copies ItemPose.Flat and replaces its Yaw; the shared pose itself stays
    /// as it was.
    /// </summary>
    public static readonly ItemModel RecipeBook = new(
        ItemPose.Flat with
        {
            Yaw = 155,
        },
        m =>
        {
            m.Book(Red);
            m.Disc(5, 1, Cream).At(0, 2, 3);
            m.Block(2, 10, 1, Cream).At(0, -5, 3);
        }
    );

    public static readonly ItemModel YardLedger = new(
        ItemPose.Flat with
        {
            Yaw = 155,
        },
        m =>
        {
            m.Book(Pine);
            m.Block(11, 6, 1, Cream).At(0, 5, 3);
            // The clasp spans x -11 to -4, past the cover's edge at -10 and opposite the spine,
            // and at 7 deep it wraps both covers.
            m.Block(7, 4, 7, Brass).At(-7.5f, -3, 0);
        }
    );

    /// <summary>A sheet with the thing that it teaches in relief.</summary>
    public static ItemModel Blueprint(ItemModel subject) =>
        new(
            ItemPose.Flat,
            m =>
            {
                m.Block(28, 26, 0.6f, Blue);
                m.Cylinder(2.2f, 28, Denim).AlongX().At(0, 13, 1.4f);
                m.Block(22, 0.6f, 1, Glass).At(0, -11, 0);

                var view = Quaternion.Euler(subject.Pose.Pitch, subject.Pose.Yaw, subject.Pose.Roll);
                // Length is divided into 20 centimetres, so a 40 cm subject is drawn at scale 0.5.
                // Length must not be zero.
                var scale = 20 * ItemModel.Centimetre / subject.Length;
                // The order matters. The subject is centred, with its bounds brought from world
                // units to centimetres, then shrunk and turned out of its own pose. Flattening z
                // to 0.3 comes after the turn so that it presses the relief against the sheet, and
                // the move lifts it last.
                subject
                    .AddTo(m)
                    .Warp(point => (point - subject.Mesh.Bounds.Center / ItemModel.Centimetre) * scale)
                    .Turn(Quaternion.Yaw(180) * view.Inverted)
                    .Scale(1, 1, 0.3f)
                    .Move(0, 0, 2);
            }
        );

    private static void WardedKey(this MeshBuilder m, Color metal)
    {
        // The ring's lower edge, 11 - 5 = 6, meets the shaft's top, -5 + 11 = 6; move them
        // together.
        m.Ring(5, 1.6f, metal).At(0, 11, 0);
        m.Cylinder(1.5f, 22, metal).At(0, -5, 0);
        m.Cylinder(2.4f, 1.6f, metal).At(0, 3.5f, 0);
        m.Block(6, 2.4f, 2, metal).At(-3.5f, -14, 0).Repeat(2, y: 4.4f);
    }

    private static void CutKey(this MeshBuilder m, Color cap)
    {
        m.Block(13, 12, 3.4f, cap).At(0, 9, 0);
        m.Disc(1.8f, 3.6f, Ink).At(0, 11.5f, 0);
        m.Block(4, 19, 1.6f, Steel).At(0, -6, 0);
        // Teeth are squares stood on a corner and centred on the blade's left edge, x -2, so half
        // of each shows. Four steps of 3.8 give y -13, -9.2, -5.4 and -1.6.
        m.Block(2.8f, 2.8f, 1.5f, Steel).Turn(roll: 45).At(-2, -13, 0).Repeat(4, y: 3.8f);
    }

    private static void Keycard(this MeshBuilder m, Color plastic, Color stripe)
    {
        m.Block(26, 17, 1.2f, plastic);
        m.Block(26.2f, 4, 1.5f, stripe).At(0, 5, 0);
        m.Block(6, 5, 1.6f, Brass).At(7.5f, -2.5f, 0);
        m.Block(11, 1.2f, 1.5f, Steel).At(-4, -4.5f, 0).Repeat(2, y: 3.4f);
    }

    private static void Book(this MeshBuilder m, Color cover)
    {
        m.Block(18.5f, 23.5f, 4.6f, Cream);
        // This cover spans z 2.2 to 3.2 and the pages end at 2.3, so they overlap by 0.1; MirrorZ
        // adds the back cover.
        m.Block(20, 25, 1, cover).At(0, 0, 2.7f).MirrorZ();
        m.Block(3, 25.2f, 6.8f, cover.Shade(0.7f)).At(9.5f, 0, 0);
    }
}
