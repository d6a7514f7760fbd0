/*
 * Holds the meshes of the demo scene, each put together from simple shapes by a MeshBuilder recipe
 * and kept in a static field. DemoWorld places these shared meshes many times over, so a change to
 * one shows in every copy. Sizes are tuned by hand to overlap or stand proud of each other, so
 * parts of a model need to be changed together.
 */
namespace Zolmet.Content.Demo;

/// <summary>The models of the demonstration meadow.</summary>
public static class DemoModels
{
    /// <summary>
    /// Static fields are set in the order they are written, so these colours must stay above the
    /// meshes whose recipes read them.
    /// </summary>
    private static readonly Color Bark = Color.Hex(0x6B4A32);
    private static readonly Color Plank = Color.Hex(0xB98A55);
    private static readonly Color Iron = Color.Hex(0x33373F);

    public static readonly Mesh Oak = Tree(Color.Hex(0x5C9140), seed: 1);
    public static readonly Mesh Maple = Tree(Color.Hex(0xD0902F), seed: 5);

    public static readonly Mesh Pine = MeshBuilder.Prop(
        "Pine",
        m =>
        {
            m.Cylinder(0.16f, 0.8f, Bark, sides: 6).On();
            // Each tier is 0.3 narrower, sits 0.8 higher and is a little lighter: radii 1.25, 0.95
            // and 0.65 at heights 0.6, 1.4 and 2.2. As a cone is 1.5 tall, neighbours overlap by
            // 0.7 and leave no gap.
            for (var tier = 0; tier < 3; tier++)
                m.Cone(1.25f - tier * 0.3f, 1.5f, Color.Hex(0x356E48).Shade(1 + tier * 0.1f))
                    .Jitter(0.07f, tier)
                    .Turn(yaw: tier * 25)
                    .On(y: 0.6f + tier * 0.8f);
        }
    );

    public static readonly Mesh Bush = MeshBuilder.Prop(
        "Bush",
        m => m.Blob(0.48f, Color.Hex(0x47803D)).Scale(1, 0.8f, 1).At(0, 0.3f, 0).Sway()
    );

    public static readonly Mesh Rock = MeshBuilder.Prop(
        "Rock",
        m => m.Blob(0.38f, Color.Hex(0x85868F), roughness: 0.22f, coarse: true).At(0, 0.12f, 0)
    );

    public static readonly Mesh Crate = MeshBuilder.Prop(
        "Crate",
        m =>
        {
            m.Box(0.8f, 0.8f, 0.8f, Plank).On();
            // The posts reach 0.37 + 0.06 = 0.43 from the middle while the box ends at 0.4, so
            // they stand out by 0.03 and their faces do not coincide with its sides.
            m.Box(0.12f, 0.86f, 0.12f, Bark).On(0.37f, 0, 0.37f).Around(4);
            m.Box(0.7f, 0.1f, 0.1f, Bark, bevel: 0).On(0, 0.75f, 0.37f).Around(4);
        }
    );

    public static readonly Mesh Barrel = MeshBuilder.Prop(
        "Barrel",
        m =>
        {
            m.Cylinder(0.33f, 0.9f, Color.Hex(0xB8402F), bevel: 0.04f).On();
            // Two hoops, at heights 0.25 and 0.6, each 0.02 wider than the barrel so that they
            // show.
            m.Cylinder(0.35f, 0.05f, Iron).On(y: 0.25f).Repeat(2, y: 0.35f);
        }
    );

    public static readonly Mesh Shed = MeshBuilder.Prop(
        "Shed",
        m =>
        {
            m.Box(4.4f, 2.1f, 2.6f, Color.Hex(0x4383A3)).On();
            // Eleven ribs, 0.4 apart, run from x = -2 to x = 2. They are 0.1 deeper than the
            // walls, so each shows by 0.05 at front and back.
            m.Box(0.12f, 2, 2.7f, Color.Hex(0x3A7391), bevel: 0).On(-2).Repeat(11, x: 0.4f);
            m.Roof(4.8f, 0.9f, 3.2f, Color.Hex(0xA9553A)).On(y: 2.1f);
            // One box runs right through the shed and makes a window on both long sides. Its depth
            // of 2.74 beats the ribs' 2.7, so they do not cover the glow.
            m.Box(0.6f, 0.6f, 2.74f, Color.Hex(0xFFC873), bevel: 0).On(1, 0.9f).Glow(0.5f).Mirror();
        }
    );

    public static readonly Mesh Lamp = MeshBuilder.Prop(
        "Lamp",
        m =>
        {
            m.Cone(0.08f, 2.2f, Iron, topRadius: 0.04f).On();
            // The lantern spans 2.2 to 2.52, which is where the cap starts. DemoWorld hangs its
            // point light at 2.2 to match.
            m.Box(0.28f, 0.32f, 0.28f, Color.Hex(0xFFCF85)).On(y: 2.2f).Glow();
            m.Cone(0.22f, 0.16f, Iron, sides: 4).On(y: 2.52f);
        }
    );

    public static readonly Mesh Walker = MeshBuilder.Prop(
        "Walker",
        m =>
        {
            m.Capsule(0.24f, 0.62f, Color.Hex(0x4A6C96)).On().Untinted();
            m.Box(0.36f, 0.36f, 0.22f, Plank).At(0, 0.42f, -0.28f).Untinted();
            // Head and ears are white and not marked Untinted, so they take the tint DemoWorld
            // gives each walker, while the other parts keep their own colours. The eyes lie
            // towards positive Z, which is the front.
            m.Sphere(0.3f, Color.White).At(0, 0.78f, 0).Smooth();
            m.Sphere(0.09f, Color.White, sides: 6).Scale(1, 2.8f, 0.6f).Turn(roll: -14).At(0.16f, 1.18f, 0).Mirror();
            m.Sphere(0.045f, Iron, sides: 6).At(0.12f, 0.84f, 0.26f).Untinted().Mirror();
            m.Profile(0.07f, Iron, (0, -0.1f), (0.2f, 0), (0.7f, 0), (0.7f, 0.08f), (0, 0.08f))
                .At(0.22f, 0.42f, 0)
                .Untinted();
        }
    );

    private static Mesh Tree(Color leaves, int seed) =>
        MeshBuilder.Prop(
            "Tree",
            m =>
            {
                m.Cone(0.22f, 1.8f, Bark, sides: 6, topRadius: 0.12f).On();
                m.Blob(1.05f, leaves, seed).At(0, 2.5f, 0).Sway();
                // The second seed gives the side clumps another shape than the crown. Oak uses
                // seeds 1 and 2 and Maple 5 and 6, so they share none.
                m.Blob(0.72f, leaves.Shade(0.9f), seed + 1).At(0.7f, 1.9f, 0.2f).Sway().Around(2);
            }
        );
}
