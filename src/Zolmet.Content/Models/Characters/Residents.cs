/*
 * Defines six standing characters as data: a face, a few proportions and two drawing callbacks,
 * which QellModel.Standing turns into a template that loiters. Headgear is drawn about the head's
 * centre and clothes about the chest's, in metres before the figure is scaled, so garments grow
 * with their wearer. Common garments come from Wardrobe, and the loose shapes beside them are
 * placed by hand to fit over those. Each character has a different fidget interval, which keeps
 * neighbours from moving in step.
 */
namespace Zolmet.Content.Models.Characters;

/// <summary>The Qell who live at the Burrow, each standing on the origin and facing +z.</summary>
public static class Residents
{
    /// <summary>The cook.</summary>
    public static readonly Template Jeff = QellModel.Standing(
        new Outfit(
            "Jeff",
            new Face(Faces.Fawn)
            {
                Eyes = 3,
                Mouth = (4, Palette.WoodDark),
                Tail = (1, Palette.Cream),
            }
        )
        {
            // Size is multiplied by QellRig.Stature, so the root's scale becomes 1.15 * 1.25 =
            // 1.4375.
            Size = 1.15f,
            Ears = 0.8f,
            Headgear = m =>
            {
                m.Cylinder(0.125f, 0.18f, Palette.White).At(0, 0.28f, 0.03f);
                // Five balls stand 72 degrees apart, 0.11 from the axis. Their centres are about
                // 0.13 apart and each is 0.18 across, so they merge into one puff, whose underside
                // at 0.32 lies below the cylinder's top at 0.37.
                m.Sphere(0.09f, Palette.White, sides: 7).At(0, 0.41f, 0.11f).Around(5);
            },
            Clothes = m =>
            {
                m.Apron(Palette.White);
                m.Scarf(Palette.Red);
            },
        },
        fidgetSeconds: 6
    );

    /// <summary>The map maker.</summary>
    public static readonly Template Xavier = QellModel.Standing(
        new Outfit("Xavier", new Face(Faces.Ash) { Eyes = 5, Mouth = (2, Palette.Ink) })
        {
            Ears = 1.25f,
            Headgear = m => m.BrimmedHat(Palette.Canvas, Palette.Leather, brim: 0.3f),
            Clothes = m =>
            {
                m.Coat(Palette.Olive);
                m.Bandolier(Palette.Leather);
                // The tube is centred on x = 0, so its mirrored copy crosses it in an X instead of
                // standing beside it.
                m.Cylinder(0.045f, 0.6f, Palette.Cream, sides: 7).Turn(roll: 35).At(0, 0.12f, -0.25f).Mirror();
            },
        },
        fidgetSeconds: 9
    );

    /// <summary>The gunsmith.</summary>
    public static readonly Template Orange = QellModel.Standing(
        new Outfit(
            "Orange",
            new Face(Faces.Fox)
            {
                Eyes = 2,
                Mouth = (5, Palette.Ink),
                Tail = (2, Faces.Fox),
            }
        )
        {
            // At this height the band's radius comes to 0.206, while the crown is about 0.184 wide
            // there, so the strap stays outside the fur.
            Headgear = m => m.Goggles(Palette.Glass, height: 0.15f),
            Clothes = m =>
            {
                m.Apron(Palette.Leather);
                m.Bandolier(Palette.Brass);
            },
        },
        fidgetSeconds: 7
    );

    /// <summary>The medic.</summary>
    public static readonly Template Bob = QellModel.Standing(
        new Outfit(
            "Bob",
            new Face(Faces.Snow)
            {
                Brows = (1, Palette.Stone),
                Frown = -20,
                Tail = (1, Palette.White),
            }
        )
        {
            Headgear = m =>
            {
                m.Headscarf(Palette.Teal);
                // The scarf's radius is 0.185 at this height, so a centre 0.195 forward keeps the
                // disc just in front of the cloth.
                m.Cylinder(0.06f, 0.02f, Palette.Steel).Turn(pitch: 55).At(0, 0.18f, 0.195f).Glow(0.3f);
            },
            Clothes = m =>
            {
                m.Coat(Palette.White);
                // Two bars with width and height exchanged make a cross. Their front faces lie in
                // one plane, so they need the same colour or they would flicker against each
                // other. The coat is about 0.21 deep here, which leaves them half sunk in it.
                m.Box(0.13f, 0.04f, 0.03f, Palette.Green, bevel: 0).At(0, 0, 0.21f);
                m.Box(0.04f, 0.13f, 0.03f, Palette.Green, bevel: 0).At(0, 0, 0.21f);
            },
        },
        fidgetSeconds: 8
    );

    /// <summary>The tinkerer.</summary>
    public static readonly Template Mud = QellModel.Standing(
        new Outfit(
            "Mud",
            new Face(Faces.Cocoa)
            {
                Eyes = 1,
                Mouth = (1, Palette.Pink),
                Tail = (3, Faces.Cocoa),
            }
        )
        {
            // The root's scale becomes 0.9 * 1.25 = 1.125.
            Size = 0.9f,
            Headgear = m =>
            {
                m.Helmet(Palette.Yellow);
                // The lamp runs from 0.185 to 0.255 forward. The helmet's radius is about 0.21 at
                // the lamp's centre, so the back end is buried there and the lens stands clear.
                m.Cylinder(0.055f, 0.07f, Palette.Lamplight, sides: 8).AlongZ().At(0, 0.19f, 0.22f).Glow();
            },
            Clothes = m =>
            {
                m.Apron(Palette.Denim);
                m.Belt(Palette.Leather);
                m.Torus(0.12f, 0.07f, Palette.Copper).AlongZ().At(0, 0.04f, -0.24f);
            },
        },
        fidgetSeconds: 4.5f
    );

    /// <summary>The last of the Drevani, who lives at the stone circle and not at the Burrow.</summary>
    public static readonly Template Quor = QellModel.Standing(
        new Outfit(
            "Quor",
            new Face(Faces.Ash)
            {
                Hair = (6, Palette.Red),
                Brows = (1, Palette.White),
                Frown = 15,
            }
        )
        {
            Ears = 0.7f,
            Clothes = m =>
            {
                m.Coat(Palette.Rust);
                m.Bandolier(Palette.Steel);
            },
        },
        fidgetSeconds: 11
    );
}
