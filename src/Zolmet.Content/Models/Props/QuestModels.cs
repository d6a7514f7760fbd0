using static Zolmet.Content.Models.Palette;

namespace Zolmet.Content.Models.Props;

/// <summary>What the campaign puts into the world: the givers' mark, the trophy, and the things that tasks are done at.</summary>
public static class QuestModels
{
    public static Mesh NewsMark =>
        field ??= MeshBuilder.Model(
            "NewsMark",
            m =>
            {
                m.Cylinder(0.42f, 0.04f, Theme.Accent, 16).AlongZ().Glow(0.5f);
                m.Cylinder(0.35f, 0.06f, Theme.Well, 16).AlongZ();
                m.Box(0.12f, 0.32f, 0.09f, Theme.Accent, bevel: 0.02f).At(0, 0.09f, 0).Glow(0.6f);
                m.Box(0.12f, 0.12f, 0.09f, Theme.Accent, bevel: 0.02f).At(0, -0.19f, 0).Glow(0.6f);
            }
        );

    public static Mesh Plinth =>
        field ??= MeshBuilder.Prop(
            "Plinth",
            m =>
            {
                m.Box(0.9f, 0.14f, 0.9f, StoneDark).On();
                m.Box(0.62f, 0.56f, 0.62f, WoodDark).On(y: 0.14f);
                m.Box(0.78f, 0.08f, 0.78f, Wood).On(y: 0.7f);
                m.Box(0.56f, 0.04f, 0.56f, Red).On(y: 0.78f);
                m.Box(0.38f, 0.16f, 0.03f, Brass).At(0, 0.46f, 0.32f);
            }
        );

    public static Mesh Trophy =>
        field ??= MeshBuilder.Model(
            "Trophy",
            m =>
            {
                m.Lathe(
                    Gold,
                    10,
                    (0.19f, 0),
                    (0.17f, 0.06f),
                    (0.05f, 0.1f),
                    (0.05f, 0.24f),
                    (0.2f, 0.36f),
                    (0.25f, 0.58f)
                );
                m.Torus(0.1f, 0.025f, Gold).AlongZ().At(0.28f, 0.44f, 0).Mirror();
                m.Sphere(0.16f, Spark, sides: 8).At(0, 0.62f, 0).Glow(0.8f);
            }
        );

    public static Mesh Stopcock =>
        field ??= MeshBuilder.Prop(
            "Stopcock",
            m =>
            {
                m.Box(0.8f, 0.12f, 0.8f, Concrete).On();
                m.Cylinder(0.18f, 0.7f, Teal).On(y: 0.12f);
                m.Cylinder(0.26f, 0.08f, Iron).On(y: 0.2f).Repeat(2, y: 0.5f);
                m.Cylinder(0.04f, 0.25f, Steel, 6).On(y: 0.8f);
                m.Torus(0.36f, 0.05f, Red).At(0, 1.05f, 0).Glow(0.25f);
                m.Beam(new(0, 1.05f, 0), new(0, 1.05f, 0.36f), 0.05f, Red).Around(5);
            }
        );

    public static Mesh Lever =>
        field ??= MeshBuilder.Prop(
            "Lever",
            m =>
            {
                m.Box(0.7f, 0.45f, 0.6f, Gunmetal).Taper(0.8f).On();
                m.Cylinder(0.24f, 0.3f, Yellow).AlongX().At(0, 0.45f, 0);
                m.Rod(new(0, 0.45f, 0), new(0, 1.2f, -0.3f), 0.04f, Steel);
                m.Sphere(0.11f, Red, sides: 8).At(0, 1.22f, -0.31f).Glow(0.4f);
            }
        );

    public static Mesh StoryStone =>
        field ??= MeshBuilder.Prop(
            "StoryStone",
            m =>
            {
                m.Box(0.6f, 0.9f, 0.4f, Stone, bevel: 0.1f).Taper(0.75f).On();
                m.Box(0.3f, 0.05f, 0.42f, Spark, bevel: 0).At(0, 0.3f, 0).Glow().Repeat(3, y: 0.16f);
            }
        );
}
