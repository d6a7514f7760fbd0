/*
 * Describes the kinds of Qell as Outfit objects, pairing a Face with callbacks that draw headgear
 * and clothes. Nothing is drawn when these fields are set: Outfit runs the callbacks when one of
 * its meshes is first read, then keeps the result. Headgear is placed about the centre of the head
 * and clothes about the centre of the chest, with +z ahead. What an entry leaves out falls back to
 * the defaults in Outfit and Face.
 */
namespace Zolmet.Content.Models.Characters;

/// <summary>
/// The looks of the Qell. From above a faction is its hat: scavengers wear red rags, mercenaries black helmets, the
/// militia blue caps, and the crew of the Works yellow hoods.
/// </summary>
internal static class Outfits
{
    /// <summary>
    /// The only outfit here that replaces the default foe ring and carries a lantern.
    /// </summary>
    public static readonly Outfit Player = new("Player", new Face(Faces.Ginger))
    {
        Ring = ModelParts.FriendRing,
        Lantern = new(0.3f, 0.23f, 0.15f),
        Clothes = m => m.Scarf(Palette.Teal),
    };

    public static readonly Outfit Scavenger = new(
        "Scavenger",
        new Face(Faces.Fawn)
        {
            Brows = (1, Palette.WoodDark),
            Frown = 20,
            Mouth = (1, Palette.Ink),
        }
    )
    {
        Ears = 0.85f,
        Headgear = m => m.Headscarf(Palette.Red),
        Clothes = m =>
        {
            m.Coat(Palette.Leather);
            m.Bandolier(Palette.Canvas);
            // The torso is at most 0.2 in radius, so a pack centred at z -0.25 stands out from the
            // back.
            m.Blob(0.13f, Palette.Canvas, coarse: true).At(0.04f, 0.04f, -0.25f);
        },
    };

    public static readonly Outfit Brawler = new(
        "Brawler",
        new Face(Faces.Cocoa)
        {
            Hair = (6, Palette.Red),
            Eyes = 1,
            Brows = (3, Palette.Ink),
            Frown = 28,
            Mouth = (5, Palette.Ink),
            Tail = (1, Palette.Red),
        }
    )
    {
        Size = 1.12f,
        Ears = 0.6f,
        Clothes = m =>
        {
            m.Belt(Palette.Red);
            m.Pauldrons(Palette.Rubber, radius: 0.13f);
            // Leans outwards by 45 degrees, and Mirror gives the other shoulder its spike.
            m.Cone(0.035f, 0.12f, Palette.Steel, sides: 5).Turn(roll: -45).At(0.31f, 0.21f, 0).Mirror();
        },
    };

    public static readonly Outfit Mercenary = new(
        "Mercenary",
        new Face(Faces.Ash) { Mouth = (0, Palette.Ink), Tail = (0, Palette.Gunmetal) }
    )
    {
        Headgear = m =>
        {
            m.Helmet(Palette.Gunmetal);
            m.Goggles(Palette.Orange, height: 0.04f, glow: 0.6f);
            m.Box(0.06f, 0.03f, 0.26f, Palette.Orange).At(0, 0.275f, 0);
        },
        Clothes = m =>
        {
            m.Coat(Palette.Gunmetal);
            m.Pauldrons(Palette.Orange);
            m.Box(0.22f, 0.22f, 0.1f, Palette.Iron).At(0, 0.02f, -0.23f);
            // The rod starts inside the box on the back, which spans z -0.28 to -0.18, so its foot
            // is hidden.
            m.Rod(new(-0.08f, 0.1f, -0.27f), new(-0.1f, 0.7f, -0.36f), 0.012f, Palette.Rubber, sides: 4);
        },
    };

    public static readonly Outfit Sniper = new(
        "Sniper",
        new Face(Faces.Slate)
        {
            Eyes = 2,
            Mouth = (2, Palette.Ink),
            Tail = (2, Palette.Pine),
        }
    )
    {
        Ears = 1.2f,
        Headgear = m =>
        {
            m.BrimmedHat(Palette.Gunmetal, Palette.Orange, brim: 0.38f);
            // Not mirrored, so a single red lens glows on one side of the face.
            m.Cylinder(0.05f, 0.1f, Palette.Red, sides: 8).AlongZ().At(0.105f, 0.03f, 0.22f).Glow();
        },
        Clothes = m =>
        {
            // Narrowing from 0.3 to 0.14, the cloak is wide enough at the hem to go over the
            // torso, whose radius peaks at 0.2.
            m.Cone(0.3f, 0.38f, Palette.Pine, sides: 9, topRadius: 0.14f).Jitter(0.02f).At(0, 0, -0.03f);
            m.Blob(0.08f, Palette.Leaf, coarse: true).At(0, 0.07f, -0.22f).Around(7);
        },
    };

    public static readonly Outfit Militia = new(
        "Militia",
        new Face(Faces.Snow)
        {
            Brows = (1, Palette.Ink),
            Frown = 10,
            Mouth = (4, Palette.WoodDark),
            Tail = (1, Palette.White),
        }
    )
    {
        Headgear = m => m.PeakedCap(Palette.Blue, Palette.Ink),
        Clothes = m =>
        {
            m.Coat(Palette.Denim);
            m.Bandolier(Palette.White);
            m.Capsule(0.07f, 0.38f, Palette.Canvas).AlongX().At(0, 0.1f, -0.24f);
        },
    };

    /// <summary>
    /// There is no hood among the headgear: the yellow of the head is the fur colour itself, so
    /// changing that colour would lose the faction's mark from above.
    /// </summary>
    public static readonly Outfit Stoker = new("Stoker", new Face(Palette.Yellow) { Tail = (1, Palette.Rubber) })
    {
        Size = 1.1f,
        Ears = 0.5f,
        Headgear = m =>
        {
            m.Goggles(Palette.Toxic, height: 0.04f, glow: 1);
            m.Cone(0.11f, 0.15f, Palette.Rubber, topRadius: 0.07f).AlongZ().At(0, -0.08f, 0.25f);
            m.Cylinder(0.055f, 0.07f, Palette.Steel, sides: 8).AlongX().At(0.12f, -0.1f, 0.25f).Mirror();
        },
        Clothes = m =>
        {
            m.Coat(Palette.Yellow);
            m.Belt(Palette.Rubber);
            // Mirror makes this a pair of tanks; the glowing bands below use the same x and z to
            // stay wrapped around them.
            m.Capsule(0.085f, 0.46f, Palette.Rust).At(0.09f, 0.1f, -0.29f).Mirror();
            m.Cylinder(0.09f, 0.05f, Palette.Toxic, sides: 8).At(0.09f, 0.2f, -0.29f).Glow().Mirror();
        },
    };

    public static readonly Outfit Yardmaster = new(
        "Yardmaster",
        new Face(Faces.Slate)
        {
            Eyes = 4,
            Brows = (3, Palette.White),
            Frown = 25,
            Mouth = (4, Palette.White),
            Tail = (2, Palette.White),
        }
    )
    {
        Size = 1.35f,
        Headgear = m => m.PeakedCap(Palette.Red, Palette.Ink),
        Clothes = m =>
        {
            m.Coat(Palette.Ink);
            m.Belt(Palette.Red);
            m.Bandolier(Palette.Brass);
            m.Pauldrons(Palette.Gold, radius: 0.12f);
            m.Rod(new(-0.1f, -0.1f, -0.24f), new(-0.16f, 0.7f, -0.36f), 0.018f, Palette.Iron);
            // The box spans y 0.675 to 0.805 and the rod ends at 0.7, so the lamp hides its tip;
            // move the two together.
            m.Box(0.11f, 0.13f, 0.11f, Palette.Red).At(-0.16f, 0.74f, -0.36f).Glow();
        },
    };
}
