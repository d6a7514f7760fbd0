/*
 * The measures of rim and board are open to other code and also shape the drawn hoop, so the two
 * agree. Static fields are set in textual order, so the measures must stay above the hoop that
 * reads them.
 */
using static Zolmet.Content.Models.Palette;

namespace Zolmet.Content.Models.Home;

/// <summary>The hoop, its net, the lines of its court and the crate that the ball lives in.</summary>
public static class CourtModels
{
    public const float RimRadius = 0.42f;

    /// <summary>The middle of the rim, from the foot of the post.</summary>
    public static readonly Vector3 Rim = new(0, 1.9f, 0.72f);

    public static readonly Bounds Board = Bounds.Around(new(0, 2.25f, 0.22f), new(1.5f, 1, 0.08f));

    public static readonly Mesh Hoop = MeshBuilder.Prop(
        "Hoop",
        m =>
        {
            m.Torus(0.26f, 0.12f, Rubber).On();
            m.Cylinder(0.075f, 2.5f, Teal, 8).On();
            m.Box(0.2f, 0.3f, 0.2f, Iron).At(0, 2.2f, 0.1f);
            m.Box(Board.Size.X, Board.Size.Y, Board.Size.Z, Cream).At(Board.Center);
            m.Box(0.66f, 0.5f, 0.09f, Red, bevel: 0).At(0, 2.17f, 0.225f);
            // The board ends at z = 0.26, the red at 0.27 and this at 0.275, so the layers show as
            // a red frame.
            m.Box(0.52f, 0.36f, 0.1f, Cream, bevel: 0).At(0, 2.17f, 0.225f);
            m.Torus(RimRadius, 0.04f, Orange, 14).At(Rim);

            m.Box(0.07f, 0.01f, 2.4f, Cream, bevel: 0).On(0.9f, 0.05f, 1.3f).Mirror();
            m.Box(1.87f, 0.01f, 0.07f, Cream, bevel: 0).On(0, 0.05f, 0.1f).Repeat(2, z: 2.4f);
            // Raised by 0.001 so that it does not flicker where it crosses the line at z = 2.5.
            m.Tube(0.93f, 0.86f, 0.01f, Cream, 20).On(0, 0.051f, 2.5f);
        }
    );

    /// <summary>Hangs from the origin.</summary>
    public static readonly Mesh Net = MeshBuilder.Model(
        "Net",
        m =>
        {
            // The mirror crosses a second cord over the first. The lower end, at x 0.14 and z 0.2,
            // is 0.244 from the middle and so meets the red ring of 0.245.
            m.Group(cords => cords.Rod(new(0, 0, RimRadius), new(0.14f, -0.5f, 0.2f), 0.014f, White, 3).Mirror())
                .Around(9);
            m.Torus(0.245f, 0.016f, Red, 9).At(0, -0.5f, 0);
        }
    );

    public static readonly Mesh BallCrate = MeshBuilder.Prop(
        "BallCrate",
        m =>
        {
            m.Box(0.6f, 0.26f, 0.6f, Blue).On();
            m.Box(0.48f, 0.02f, 0.48f, Denim.Shade(0.5f), bevel: 0).On(y: 0.25f);
        }
    );
}
