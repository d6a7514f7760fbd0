/*
 * Draws the hair, eyes, eyebrows, mouths and tails of a Qell as small procedural meshes. The
 * public arrays map an id to a drawing method; Faces walks them to build its catalogue, and Outfit
 * indexes Tails directly when it bakes a torso. The methods keep no state and only add pieces to
 * the builder they are handed. Pieces marked Untinted keep their own colour when a face is
 * recoloured.
 */
namespace Zolmet.Content.Models.Characters;

/// <summary>
/// The exchangeable parts of a Qell, listed by id and drawn in a given colour. A part of the face is modelled on the
/// skin and looks along +z; hair is modelled about the head's centre, and a tail about its root.
/// </summary>
internal static class FaceShapes
{
    public delegate void Shape(MeshBuilder m, Color color);

    /// <summary>
    /// An id is a position in the array, and faces store it as a bare number, so inserting or
    /// reordering entries would change existing faces. Hair 0 and eyebrow 0 are Nothing, which
    /// leaves those parts off; the other arrays have no empty choice.
    /// </summary>
    public static readonly Shape[] Hairs = [Nothing, Tuft, Fringe, Topknot, Curls, Quiff, Crest, Sprout];
    public static readonly Shape[] Eyes = [Bead, Wide, Sleepy, Smiling, Slit, Goggle];
    public static readonly Shape[] Eyebrows = [Nothing, Dash, Dot, Bushy, Arch];
    public static readonly Shape[] Mouths = [Snout, BuckTeeth, Whiskers, Grin, Moustache, Fanged];
    public static readonly Shape[] Tails = [Tufted, Bobtail, Brush, Curl];

    /// <summary>
    /// Adds no triangles, which Faces.Part detects and answers with a part that has no model.
    /// </summary>
    private static void Nothing(MeshBuilder m, Color color) { }

    private static void Tuft(MeshBuilder m, Color color)
    {
        m.Cone(0.05f, 0.15f, color, sides: 5).Turn(pitch: 25).At(0, 0.27f, 0.08f);
        m.Cone(0.04f, 0.11f, color, sides: 5).Turn(pitch: 25, roll: -30).At(0.05f, 0.25f, 0.08f).Mirror();
    }

    private static void Fringe(MeshBuilder m, Color color)
    {
        m.Dome(0.2f, color).Scale(1, 0.65f, 1).At(0, 0.14f, 0.01f);
        // Starts at x 0.075 and steps by -0.075, which puts the three locks at 0.075, 0 and
        // -0.075.
        m.Sphere(0.06f, color, sides: 6).Scale(1, 0.9f, 0.7f).At(0.075f, 0.16f, 0.16f).Repeat(3, x: -0.075f);
    }

    private static void Topknot(MeshBuilder m, Color color)
    {
        m.Dome(0.16f, color).Scale(1, 0.55f, 1).At(0, 0.18f, 0);
        m.Cylinder(0.04f, 0.04f, Palette.Red, sides: 6).At(0, 0.28f, 0).Untinted();
        m.Sphere(0.07f, color, sides: 7).At(0, 0.35f, 0);
    }

    private static void Curls(MeshBuilder m, Color color)
    {
        m.Blob(0.075f, color, coarse: true).At(0, 0.21f, 0.11f).Around(6);
        m.Blob(0.1f, color, coarse: true).At(0, 0.26f, 0);
    }

    private static void Quiff(MeshBuilder m, Color color) =>
        m.Capsule(0.075f, 0.36f, color).AlongZ().Turn(pitch: -14).At(0, 0.255f, 0.08f);

    private static void Crest(MeshBuilder m, Color color)
    {
        // Makes six spikes, at pitches -70, -47, -24, -1, 22 and 45. The same pitch turns the
        // spike and its offset of 0.3 from the head's centre, so each one points straight
        // outwards.
        for (var pitch = -70; pitch <= 45; pitch += 23)
            m.Cone(0.06f, 0.18f, color, sides: 4)
                .Scale(0.6f, 1, 1)
                .Turn(pitch)
                .At(Quaternion.Euler(pitch, 0, 0) * Vector3.Up * 0.3f);
    }

    private static void Sprout(MeshBuilder m, Color color)
    {
        m.Cylinder(0.012f, 0.12f, color, sides: 4).At(0, 0.28f, 0.03f);
        m.Sphere(0.05f, color, sides: 6).Scale(1, 0.3f, 0.6f).Turn(roll: 25).At(0.045f, 0.35f, 0.03f).Mirror();
    }

    private static void Bead(MeshBuilder m, Color color)
    {
        m.Sphere(0.036f, color, sides: 8).Scale(1, 1.35f, 0.55f);
        m.Sphere(0.012f, Palette.White, sides: 5).At(0.008f, 0.02f, 0.016f).Untinted().Glow(0.3f);
    }

    private static void Wide(MeshBuilder m, Color color)
    {
        m.Sphere(0.054f, Palette.White, sides: 8).Scale(1, 1.1f, 0.4f).Untinted();
        // The white reaches 0.054 * 0.4 = 0.022 forwards and the pupil 0.016 + 0.03 * 0.5 = 0.031,
        // so the pupil stands clear of it; keep that margin when resizing either.
        m.Sphere(0.03f, color, sides: 8).Scale(1, 1.15f, 0.5f).At(0, 0, 0.016f);
    }

    private static void Sleepy(MeshBuilder m, Color color)
    {
        // The half-turn hangs the dome downwards from the bar, which covers its flat side like a
        // lid.
        m.Dome(0.036f, color, sides: 8).Scale(1, 1.1f, 0.55f).Turn(roll: 180).At(0, 0.012f, 0);
        m.Box(0.095f, 0.016f, 0.04f, color, bevel: 0).At(0, 0.014f, 0);
    }

    /// <summary>
    /// One slanted bar and its mirror image meet in a chevron, and that is a single eye: the second
    /// eye comes from placing the mesh again.
    /// </summary>
    private static void Smiling(MeshBuilder m, Color color) =>
        m.Box(0.055f, 0.018f, 0.03f, color, bevel: 0).Turn(roll: -35).At(0.019f, 0, 0).Mirror();

    private static void Slit(MeshBuilder m, Color color)
    {
        m.Sphere(0.048f, Palette.Gold, sides: 8).Scale(1, 0.8f, 0.4f).Untinted();
        m.Sphere(0.034f, color, sides: 6).Scale(0.35f, 1, 0.5f).At(0, 0, 0.01f);
    }

    private static void Goggle(MeshBuilder m, Color color)
    {
        m.Torus(0.058f, 0.02f, Palette.Brass, sides: 10).AlongZ().At(0, 0, 0.015f).Untinted();
        m.Cylinder(0.055f, 0.03f, Palette.Glass, sides: 8).AlongZ().Untinted();
        m.Sphere(0.022f, color, sides: 6).At(0, 0, 0.008f);
    }

    private static void Dash(MeshBuilder m, Color color) => m.Box(0.075f, 0.02f, 0.035f, color, bevel: 0);

    private static void Dot(MeshBuilder m, Color color) => m.Sphere(0.024f, color, sides: 6).Scale(1.2f, 0.85f, 0.7f);

    private static void Bushy(MeshBuilder m, Color color) =>
        m.Blob(0.035f, color, coarse: true).Scale(1.8f, 0.8f, 0.9f);

    private static void Arch(MeshBuilder m, Color color) =>
        m.Box(0.045f, 0.014f, 0.035f, color, bevel: 0).Turn(roll: -20).At(0.02f, 0, 0).Mirror();

    /// <summary>
    /// BuckTeeth, Whiskers, Grin and Fanged begin by calling this, so moving the muzzle means
    /// checking what they add to it. Only the nose takes the given colour.
    /// </summary>
    private static void Snout(MeshBuilder m, Color color)
    {
        m.Sphere(0.052f, Palette.Cream, sides: 7).Scale(1.1f, 0.85f, 0.9f).At(0.036f, 0, 0).Untinted().Mirror();
        m.Sphere(0.026f, color, sides: 6).Scale(1.25f, 0.85f, 1).At(0, 0.03f, 0.04f);
    }

    private static void BuckTeeth(MeshBuilder m, Color color)
    {
        Snout(m, color);
        m.Box(0.022f, 0.045f, 0.014f, Palette.White, bevel: 0).At(0.013f, -0.048f, 0.025f).Untinted().Mirror();
    }

    private static void Whiskers(MeshBuilder m, Color color)
    {
        Snout(m, color);
        m.Beam(new(0.07f, 0.01f, 0.02f), new(0.2f, 0.035f, 0), 0.008f, Palette.White).Untinted().Mirror();
        m.Beam(new(0.07f, -0.01f, 0.02f), new(0.2f, -0.03f, 0), 0.008f, Palette.White).Untinted().Mirror();
    }

    private static void Grin(MeshBuilder m, Color color)
    {
        Snout(m, color);
        m.Dome(0.05f, Palette.Red, sides: 8).Scale(1, 1, 0.5f).Turn(roll: 180).At(0, -0.025f, 0.005f).Untinted();
    }

    private static void Moustache(MeshBuilder m, Color color)
    {
        // Here the nose is fixed and the given colour goes to the moustache, the reverse of the
        // mouths built on Snout.
        m.Sphere(0.03f, Palette.Pink, sides: 6).At(0, 0.035f, 0.03f).Untinted();
        m.Sphere(0.07f, color, sides: 7)
            .Scale(1.1f, 0.5f, 0.55f)
            .Turn(yaw: 15, roll: -18)
            .At(0.065f, -0.005f, 0.01f)
            .Mirror();
    }

    private static void Fanged(MeshBuilder m, Color color)
    {
        Snout(m, color);
        m.Cone(0.015f, 0.05f, Palette.White, sides: 4).Turn(roll: 180).At(0.04f, -0.055f, 0.02f).Untinted().Mirror();
    }

    private static void Tufted(MeshBuilder m, Color color)
    {
        m.Rod(Vector3.Zero, new(0, 0.02f, -0.15f), 0.022f, color.Shade(0.8f), sides: 5);
        // Starts a little inside the end of the first rod, so that the bend shows no gap.
        m.Rod(new(0, 0.015f, -0.14f), new(0, 0.13f, -0.24f), 0.02f, color.Shade(0.8f), sides: 5);
        m.Blob(0.065f, color, coarse: true).Scale(1, 1.4f, 1).Turn(pitch: -25).At(0, 0.18f, -0.27f);
    }

    private static void Bobtail(MeshBuilder m, Color color) => m.Blob(0.09f, color).At(0, 0.02f, -0.06f);

    /// <summary>
    /// The pairs are radius and height along the axis; the last radius of 0 closes the tip. The
    /// pitch then lays the brush backwards.
    /// </summary>
    private static void Brush(MeshBuilder m, Color color) =>
        m.Lathe(color, 7, (0.02f, -0.18f), (0.085f, -0.03f), (0.075f, 0.08f), (0, 0.2f))
            .Turn(pitch: -60)
            .At(0, 0.08f, -0.15f);

    private static void Curl(MeshBuilder m, Color color) =>
        m.Torus(0.075f, 0.055f, color, sides: 8).AlongX().At(0, 0.06f, -0.09f);
}
