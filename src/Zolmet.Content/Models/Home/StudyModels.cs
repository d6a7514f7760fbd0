/*
 * Builds the furniture of a study as static meshes, one field per piece, out of coloured
 * primitives. MeshBuilder.Prop takes a name and a callback that lays down the parts. PerkDesk,
 * DraftingTable and KeyCutter start from the private Desk helper, while CraftingBench borrows a
 * bench from StationModels and BuilderDesk stands on its own trestles. Loose items are placed by
 * literal heights, mostly 0.7, where Desk's top ends, so changing that height means moving them as
 * well.
 */
using static Zolmet.Content.Models.Palette;

namespace Zolmet.Content.Models.Home;

/// <summary>The desks at which the player studies, registers, crafts and plans.</summary>
public static class StudyModels
{
    public static readonly Mesh PerkDesk = MeshBuilder.Prop(
        "PerkDesk",
        m =>
        {
            m.Add(Desk(1.7f, Wood));
            m.Box(1.6f, 1, 0.06f, WoodLight).On(0, 0.7f, -0.37f);
            m.Box(1.46f, 0.86f, 0.03f, Pine.Shade(0.6f), bevel: 0).On(0, 0.77f, -0.33f);
            // The bar runs from the top node at (0, 1.48) to (0.45, 0.95). The spark nodes sit on
            // it at (0.22, 1.22) and, one repeat step further, at (0.45, 0.95), so bar and nodes
            // have to move together.
            m.Beam(new(0, 1.48f, -0.31f), new(0.45f, 0.95f, -0.31f), 0.03f, White).Mirror();
            m.Sphere(0.08f, Gold, 6).At(0, 1.48f, -0.3f).Glow(0.8f);
            m.Sphere(0.07f, Spark, 6).At(0.22f, 1.22f, -0.3f).Glow(0.6f).Repeat(2, 0.23f, -0.27f).Mirror();
            m.Box(0.26f, 0.04f, 0.36f, Cream).Turn(roll: 8).On(0.13f, 0.7f, 0.12f).Mirror();
            m.Box(0.3f, 0.08f, 0.38f, Red).On(0.6f, 0.7f, 0.05f);
            m.Box(0.26f, 0.08f, 0.34f, Denim).Turn(yaw: 18).On(0.6f, 0.78f, 0.05f);
            m.Add(HomeModels.Lantern).On(-0.62f, 0.7f, 0.05f);
        }
    );

    public static readonly Mesh DraftingTable = MeshBuilder.Prop(
        "DraftingTable",
        m =>
        {
            m.Add(Desk(1.5f, WoodDark));
            // Grouping makes the sheet and its drawing tilt with the board. At 24 degrees the 0.75
            // deep board drops about 0.15 at its low edge, so a centre at 0.87 brings that edge
            // down to the desk top.
            m.Group(board =>
                {
                    board.Box(1.1f, 0.05f, 0.75f, WoodLight);
                    board.Box(0.94f, 0.02f, 0.6f, Blue, bevel: 0).At(0, 0.03f, 0);
                    board.Torus(0.15f, 0.015f, White).At(-0.2f, 0.045f, 0);
                    board.Box(0.3f, 0.01f, 0.03f, White, bevel: 0).At(0.22f, 0.045f, -0.14f).Repeat(3, z: 0.14f);
                })
                .Turn(pitch: 24)
                .Move(-0.15f, 0.87f, 0);
            m.Cylinder(0.14f, 0.22f, Copper).On(0.57f, 0.7f, -0.15f);
            m.Cylinder(0.04f, 0.55f, Cream, 6).Turn(roll: 8).On(0.52f, 0.72f, -0.18f).Repeat(2, 0.1f, 0.05f, 0.07f);
        }
    );

    public static readonly Mesh KeyCutter = MeshBuilder.Prop(
        "KeyCutter",
        m =>
        {
            m.Add(Desk(1.5f, Iron));
            m.Box(1.4f, 0.8f, 0.06f, Red.Shade(0.6f)).On(0, 0.7f, -0.37f);
            // Rings and shafts share start and step, x from -0.5 to 0.5 by 0.25, which lines them
            // up as five keys. The shafts reach up to 1.26 and the rings down to about 1.23, so
            // they join.
            m.Torus(0.07f, 0.025f, Gold, 8).AlongZ().At(-0.5f, 1.32f, -0.31f).Repeat(5, x: 0.25f);
            m.Box(0.05f, 0.26f, 0.03f, Gold, bevel: 0).At(-0.5f, 1.13f, -0.31f).Repeat(5, x: 0.25f);
            m.Box(0.5f, 0.24f, 0.36f, Green.Shade(0.8f)).On(-0.25f, 0.7f, 0.1f);
            m.Cylinder(0.19f, 0.04f, Steel, 12).AlongX().At(0.05f, 0.92f, 0.1f);
            m.Box(0.24f, 0.2f, 0.12f, Brass).On(0.45f, 0.7f, 0.15f);
            m.Torus(0.08f, 0.025f, Steel, 8).AlongZ().At(0.45f, 0.92f, 0.15f);
        }
    );

    public static readonly Mesh CraftingBench = MeshBuilder.Prop(
        "CraftingBench",
        m =>
        {
            m.Add(StationModels.Bench(Teal)).Scale(0.9f, 1, 1);
            m.Box(0.55f, 0.06f, 0.3f, Gunmetal).On(-0.45f, 0.7f);
            m.Box(0.12f, 0.32f, 0.14f, Ink).On(-0.64f, 0.74f);
            m.Box(0.5f, 0.12f, 0.14f, Ink, bevel: 0.04f).On(-0.45f, 1);
            m.Cylinder(0.13f, 0.04f, Brass).AlongX().At(-0.73f, 1.02f, 0);
            m.Box(0.4f, 0.02f, 0.55f, Pink, bevel: 0).Turn(yaw: 14).On(-0.2f, 0.76f, 0.15f);
            m.Box(0.2f, 0.14f, 0.26f, Yellow).On(0.2f, 0.7f, -0.26f).Repeat(3, x: 0.24f);
            m.Tube(0.11f, 0.06f, 0.08f, Steel).On(0.3f, 0.7f, 0.2f);
            m.Cylinder(0.08f, 0.18f, Red).On(0.62f, 0.7f, 0.15f);
        }
    );

    public static readonly Mesh BuilderDesk = MeshBuilder.Prop(
        "BuilderDesk",
        m =>
        {
            // One beam mirrored both ways gives two A-frames. Their tips meet at z 0 and y 0.64,
            // inside the top board that starts at 0.62.
            m.Beam(new(0.6f, 0, 0.35f), new(0.6f, 0.64f, 0), 0.08f, Orange).Mirror().MirrorZ();
            m.Box(1.5f, 0.08f, 0.8f, WoodLight).On(y: 0.62f);
            m.Box(0.9f, 0.02f, 0.6f, Blue, bevel: 0).Turn(yaw: 5).On(-0.2f, 0.7f);
            m.Box(0.26f, 0.18f, 0.22f, Cream).On(-0.3f, 0.72f);
            m.Roof(0.34f, 0.14f, 0.3f, Red).On(-0.3f, 0.9f);
            m.Dome(0.17f, Yellow).Move(0.5f, 0.72f, 0.1f);
            m.Cylinder(0.22f, 0.02f, Yellow).On(0.5f, 0.7f, 0.13f);
            m.Cone(0.17f, 0.5f, Orange).On(1.05f, 0, 0.2f);
            // The band must be wider than the cone it wraps. At heights 0.2 and 0.3 the cone has
            // narrowed to about 0.10 and 0.07, against 0.11 and 0.08 here.
            m.Cone(0.11f, 0.1f, White, topRadius: 0.08f).On(1.05f, 0.2f, 0.2f);
        }
    );

    /// <summary>
    /// The apron is as wide as the gap between the legs: for width 1.7 the inner leg faces lie at
    /// 0.7 either side and the apron is 1.4 wide. Width must exceed 0.3, or nothing is left for the
    /// apron. The top spans 0.61 to 0.70 and overlaps the apron by 0.01.
    /// </summary>
    private static Mesh Desk(float width, Color top) =>
        MeshBuilder.Model(
            "Desk",
            m =>
            {
                m.Box(0.1f, 0.62f, 0.1f, WoodDark).On(width / 2 - 0.1f, 0, 0.3f).Mirror().MirrorZ();
                m.Box(width - 0.3f, 0.16f, 0.66f, Wood).On(y: 0.46f);
                m.Box(width, 0.09f, 0.8f, top).On(y: 0.61f);
            }
        );
}
