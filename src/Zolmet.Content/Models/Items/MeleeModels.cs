/*
 * Describes melee weapons as static models in centimetres, built when first needed, with outlines
 * given as (z, y). The hand is at the origin, so moving a handle along z changes where the weapon
 * is held.
 */
using static Zolmet.Content.Models.Palette;

namespace Zolmet.Content.Models.Items;

/// <summary>Melee weapons, gripped at the origin and reaching along +z.</summary>
internal static class MeleeModels
{
    public static readonly ItemModel Knife = new(
        ItemPose.Long,
        m =>
        {
            m.Block(4.5f, 5, 14, Leather);
            m.Block(5.5f, 9, 2, Brass).At(0, 0, 7.5f);
            m.Block(5, 5.6f, 2, Brass).At(0, 0, -7.5f);
            m.Profile(2.4f, Steel, (8, 3), (25, 3), (34, 4), (26, -1), (8, -1));
            // The edge repeats the blade's lower points (8, -1), (26, -1) and (34, 4), so the two
            // must change together.
            m.Profile(1.2f, White, (8, -1), (26, -1), (34, 4), (28, -3), (22, -4), (8, -4));
        }
    );

    public static readonly ItemModel Crowbar = new(
        ItemPose.Long,
        m =>
        {
            m.Bent(2.2f, Red, new(0, 0, -12), new(0, 0, 38), new(0, -3, 45), new(0, -9, 46));
            // Wider than the rod's 4.4, so the claw covers the end of the bend.
            m.Profile(5, Steel, (48, -8), (44, -8), (39, -16), (45, -13));
            m.Profile(5, Steel, (-11, 2), (-11, -2), (-20, 3));
            m.Pipe(-5, 7, 2.7f, Rubber);
        }
    );

    public static readonly ItemModel FireAxe = new(
        ItemPose.Long,
        m =>
        {
            m.Block(4, 5, 62, WoodLight).At(0, 0, 18);
            m.Block(4.6f, 5.6f, 14, Rubber).At(0, 0, -6);
            m.Profile(5.5f, Red, (37, 4), (41, 14), (46, 4), (46, -4), (50, -12), (33, -12), (37, -4));
            // Shares the line from (33, -12) to (50, -12) with the head, and is thinner, as a
            // sharpened edge.
            m.Profile(2.5f, White, (33, -12), (50, -12), (51, -15), (42, -17), (32, -15));
        }
    );

    public static readonly ItemModel Sledgehammer = new(
        ItemPose.Long,
        m =>
        {
            m.Pipe(-14, 52, 2.4f, Yellow);
            m.Pipe(-15, 4, 3, Rubber);
            m.Block(13, 20, 13, Iron).At(0, 0, 46);
            // Faces at y = -11 and 11 overlap the head's ends at -10 and 10.
            m.Block(14.5f, 5, 14.5f, Steel).At(0, -11, 46).Repeat(2, y: 22);
        }
    );
}
