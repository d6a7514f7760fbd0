/*
 * Models a wolf, a beetle and a hatchling from simple solids and makes a character template of
 * each. Each is a Creature given builders for its body, its head and one set of legs, with
 * measures for its size and walk. Creature turns these into meshes, mirrors the legs for the
 * second set and adds the animation. Body and legs are modelled about the feet, but the head about
 * Neck, so its heights are not heights above the ground. The egg's mesh stands apart and is built
 * when first read.
 */
namespace Zolmet.Content.Models.Characters;

/// <summary>The animals of the valley.</summary>
internal static class Beasts
{
    private static readonly Color Pelt = Color.Hex(0x7C8494);
    private static readonly Color Saddle = Color.Hex(0x474D5C);
    private static readonly Color Chitin = Color.Hex(0x2C3350);
    private static readonly Color Down = Color.Hex(0xF7D84E);

    /// <summary>
    /// Stature is left at its default, so the wolf is shown at 1.2 times the sizes written here.
    /// </summary>
    public static readonly Template<CharacterModel> Wolf = new Creature("Wolf")
    {
        Height = 0.9f,
        HitRadius = 0.45f,
        Neck = new(0, 0.62f, 0.36f),
        Body = m =>
        {
            m.Capsule(0.17f, 0.9f, Pelt, sides: 7).AlongZ().At(0, 0.47f, -0.08f).Fade(Palette.Steel, Saddle);
            m.Blob(0.25f, Pelt, seed: 3, roughness: 0.2f).At(0, 0.53f, 0.18f).Fade(Palette.Cream, Saddle);
            m.Cone(0.06f, 0.16f, Saddle, sides: 4).Turn(pitch: -40).At(0, 0.68f, -0.3f).Repeat(4, y: 0.035f, z: 0.13f);
            // The tail, as pairs of radius and height that close to a point at 0.28. The turn lays
            // it backwards and brings its root to about z -0.47, inside the rump, so that no gap
            // shows.
            m.Lathe(Pelt, 6, (0.03f, -0.24f), (0.1f, 0), (0.07f, 0.14f), (0, 0.28f))
                .Fade(Saddle, Palette.Cream)
                .Turn(pitch: -70)
                .At(0, 0.6f, -0.7f);
        },
        Head = m =>
        {
            m.Box(0.32f, 0.27f, 0.28f, Pelt, bevel: 0.07f).At(0, 0.04f, 0.08f);
            // Shaped upright so that the taper narrows its far end, then laid forwards: the 0.24
            // becomes its length and reaches 0.31 + 0.12 = 0.43, where the nose sits.
            m.Box(0.17f, 0.24f, 0.11f, Palette.Steel).Taper(0.7f).AlongZ().At(0, 0, 0.31f);
            m.Box(0.11f, 0.04f, 0.2f, Palette.Cream).Turn(pitch: 12).At(0, -0.1f, 0.27f);
            m.Sphere(0.04f, Palette.Ink, sides: 5).At(0, 0.035f, 0.43f);
            m.Cone(0.015f, 0.06f, Palette.White, sides: 4).Turn(roll: 180).At(0.045f, -0.07f, 0.37f).Mirror();
            // The face ends at z 0.08 + 0.14 = 0.22 and the eye at 0.23, so it stands out by just
            // 0.01.
            m.Box(0.07f, 0.035f, 0.03f, Palette.Gold, bevel: 0)
                .Turn(roll: 20)
                .At(0.08f, 0.095f, 0.215f)
                .Glow()
                .Mirror();
            m.Cone(0.075f, 0.19f, Saddle, sides: 4).Turn(roll: -12).At(0.11f, 0.24f, 0.02f).Mirror();
            m.Cone(0.07f, 0.14f, Palette.Cream, sides: 4).Turn(roll: -105).At(0.19f, -0.03f, 0.03f).Mirror();
        },
        Legs = m =>
        {
            // A front leg and the hind leg diagonally across from it. The mirrored set supplies
            // the other two, so a Mirror here would put all four legs in both sets.
            foreach (var (x, z) in new[] { (0.11f, 0.2f), (-0.11f, -0.34f) })
            {
                // The legs hang from the root and not from the body, so their tops at 0.42 are
                // sunk into it, past its underside at about 0.3, to hide the joint as the body
                // bobs and rolls.
                m.Cone(0.04f, 0.42f, Pelt, sides: 5, topRadius: 0.07f).On(x, 0, z);
                m.Box(0.1f, 0.06f, 0.14f, Palette.Cream).On(x, 0, z + 0.03f);
            }
        },
    }.ToTemplate();

    /// <summary>
    /// A HitRadius of 0 also means no ring at its feet, and a Stature of 1 shows it at the size
    /// modelled.
    /// </summary>
    public static readonly Template<CharacterModel> Beetle = new Creature("Beetle")
    {
        Height = 0.6f,
        HitRadius = 0,
        Stature = 1,
        Neck = new(0, 0.2f, 0.28f),
        Stride = 0.07f,
        StepSeconds = 0.26f,
        Body = m =>
        {
            m.Sphere(0.24f, Chitin, sides: 8).Scale(1, 0.4f, 1.25f).At(0, 0.15f, 0);
            m.Dome(0.26f, Palette.Teal, sides: 12)
                .Scale(1, 0.95f, 1.25f)
                .At(0, 0.15f, -0.02f)
                .Fade(Palette.Denim, Palette.Teal);
            m.Torus(0.245f, 0.04f, Palette.Leather).AlongZ().Scale(1.03f, 0.7f, 1.5f).At(0, 0.23f, -0.02f);
            m.Box(0.11f, 0.16f, 0.22f, Palette.Leather).At(0.28f, 0.25f, -0.03f).Mirror();
            m.Box(0.2f, 0.13f, 0.2f, Palette.WoodLight).At(0, 0.44f, 0);
            m.Capsule(0.065f, 0.36f, Palette.Red).AlongX().At(0, 0.41f, -0.17f);
            // The lantern's pole. Its top fixes where the glowing box hangs, so the two move
            // together.
            m.Rod(new(0.08f, 0.4f, -0.1f), new(0.12f, 0.75f, -0.16f), 0.01f, Palette.WoodDark, sides: 4);
            m.Box(0.06f, 0.075f, 0.06f, Palette.Lamplight).At(0.12f, 0.72f, -0.12f).Glow();
        },
        Head = m =>
        {
            m.Sphere(0.125f, Chitin, sides: 8).Scale(1.1f, 0.9f, 1).At(0, 0, 0.06f);
            m.Sphere(0.05f, Palette.White, sides: 7).At(0.075f, 0.04f, 0.135f).Mirror();
            m.Sphere(0.027f, Palette.Ink, sides: 6).At(0.08f, 0.05f, 0.17f).Mirror();
            m.Cone(0.04f, 0.2f, Palette.Cream, sides: 5).Turn(pitch: 35).At(0, 0.1f, 0.2f);
        },
        Legs = m =>
        {
            // The front and hind legs of one side with the middle leg of the other; the mirrored
            // set is the opposite three, so the beetle walks on alternating tripods.
            foreach (var (side, z) in new[] { (1, 0.17f), (-1, 0f), (1, -0.17f) })
            {
                m.Rod(new(0.15f * side, 0.14f, z), new(0.31f * side, 0.13f, z * 1.3f), 0.022f, Chitin, sides: 4);
                // Starts at 0.3, just inside the upper part's end at 0.31, to keep the knee
                // closed. The growing factors on z splay the feet: the front leg goes from 0.17 to
                // 0.221 at the knee and 0.255 on the ground, while the middle one, at 0, points
                // straight out.
                m.Rod(new(0.3f * side, 0.14f, z * 1.3f), new(0.37f * side, 0, z * 1.5f), 0.02f, Chitin, sides: 4);
            }
        },
    }.ToTemplate();

    /// <summary>
    /// The ring is the friends' and not the default for foes, with a size of 0.3 * 1.35 = 0.405.
    /// </summary>
    public static readonly Template<CharacterModel> Hatchling = new Creature("Hatchling")
    {
        Height = 0.8f,
        HitRadius = 0.3f,
        Ring = ModelParts.FriendRing,
        Neck = new(0, 0.48f, 0.08f),
        Stride = 0.1f,
        StepSeconds = 0.3f,
        Body = m =>
        {
            m.Blob(0.21f, Down, roughness: 0.06f).At(0, 0.32f, 0);
            m.Sphere(0.12f, Palette.Gold, sides: 6)
                .Scale(0.35f, 0.8f, 1.1f)
                .Turn(roll: 30)
                .At(0.22f, 0.33f, -0.02f)
                .Mirror();
            m.Cone(0.08f, 0.16f, Palette.Gold, sides: 5).Turn(pitch: -55).At(0, 0.41f, -0.23f);
        },
        Head = m =>
        {
            m.Sphere(0.16f, Down).At(0, 0.1f, 0.02f);
            m.Cone(0.055f, 0.13f, Palette.Orange, sides: 4).AlongZ().At(0, 0.07f, 0.22f);
            m.Sphere(0.025f, Palette.Ink, sides: 6).At(0.08f, 0.12f, 0.15f).Mirror();
            m.Box(0.07f, 0.018f, 0.03f, Palette.Ink, bevel: 0).Turn(roll: 25).At(0.07f, 0.155f, 0.15f).Mirror();
            m.Dome(0.14f, Palette.White, sides: 8).Jitter(0.012f).Turn(pitch: -20, roll: 10).At(0, 0.19f, -0.02f);
        },
        Legs = m =>
        {
            // One leg at x 0.08; the mirrored set puts the other at -0.08. Its top at 0.18 is
            // hidden in the body, which reaches down to about 0.11.
            m.Cylinder(0.018f, 0.18f, Palette.Orange, sides: 4).On(0.08f);
            m.Extrude(0.025f, Palette.Orange, (0, -0.04f), (-0.06f, 0.1f), (0.06f, 0.1f)).On(0.08f);
        },
    }.ToTemplate();

    /// <summary>
    /// The first read builds the mesh and later ones share it. It is centred on its origin and
    /// reaches about 0.19 * 1.3 = 0.25 below it, so an egg set on the ground has to be raised by
    /// that much.
    /// </summary>
    public static Mesh EggShell =>
        field ??= MeshBuilder.Model(
            "Egg",
            m => m.Sphere(0.19f, Palette.Cream).Scale(1, 1.3f, 1).Taper(0.75f).Fade(Palette.Sand, Palette.White)
        );
}
