using static Zolmet.Content.Models.Palette;

namespace Zolmet.Content.Models.Props;

/// <summary>What the tall folk left on their roads. All face +z.</summary>
public static class Vehicles
{
    private static readonly Color Windscreen = Color.Hex(0x35505E);

    public static readonly Prop RedCar = Car(Red);
    public static readonly Prop BlueCar = Car(Blue);
    public static readonly Prop CreamCar = Car(Plaster);
    public static readonly Prop Wreck = Car(Rust.Shade(0.75f));

    public static readonly Prop Truck = Lorry(
            Olive,
            m =>
            {
                m.Box(2.1f, 0.6f, 3.5f, Olive.Shade(0.85f)).On(0, 0.7f, -0.95f);
                m.Box(2.05f, 1.1f, 3.4f, Palette.Canvas, bevel: 0.25f).On(0, 1.15f, -0.95f);
                m.Box(2.1f, 1.12f, 0.1f, Palette.Canvas.Shade(0.8f), bevel: 0.04f).On(0, 1.15f, -2).Repeat(3, z: 1.05f);
            }
        )
        // The load, the cab and the wheels meet a body as one straight side: followed cell by cell, the gap behind the
        // cab left a notch whose far corner, the front of the load, stopped a walk along the side from the cab.
        .BlockedBy(
            new Bounds(new(-1.07f, 0, -2.68f), new(1.07f, 2.27f, 2.3f)),
            new Bounds(new(-0.82f, 0, 2.3f), new(0.82f, 1.3f, 2.78f))
        );

    // Keeps one box: its wheels stand out from its tank, and the steps of an outline catch whoever slides along it.
    public static readonly Prop Tanker = Lorry(
        Red,
        m =>
        {
            m.Cylinder(0.9f, 3.6f, Steel.Shade(1.15f), sides: 12, bevel: 0.2f).AlongZ().On(0, 0.7f, -0.95f);
            m.Cylinder(0.92f, 0.3f, Red, sides: 12).AlongZ().On(0, 0.68f, -1.8f).Repeat(2, z: 1.7f);
            m.Cylinder(0.3f, 0.18f, Iron).On(0, 2.45f, -0.95f);
        }
    );

    public static readonly Prop Bus = Prop.OutlinedWall(m =>
    {
        m.Box(2.2f, 1.8f, 7, Yellow.Shade(0.92f), bevel: 0.18f).On(y: 0.35f);
        m.Box(2.05f, 0.2f, 6.7f, Cream, bevel: 0.09f).On(y: 2.08f);
        m.Box(0.8f, 0.1f, 0.8f, Steel).On(0, 2.26f, -1.6f).Repeat(2, z: 3);
        m.Box(2.24f, 0.6f, 0.85f, Windscreen, bevel: 0).On(0, 1.25f, -2.6f).Repeat(6, z: 1.04f);
        m.Box(1.8f, 0.7f, 7.04f, Windscreen, bevel: 0).On(y: 1.2f);
        m.Box(2.25f, 0.14f, 6.7f, Gunmetal, bevel: 0).On(y: 0.85f);
        Wheels(m, 0.48f, 1, -2.1f, 2.2f);
    });

    public static readonly Prop Caravan = Prop.OutlinedWall(m =>
    {
        m.Box(2.1f, 1.7f, 3.9f, Cream, bevel: 0.35f).On(y: 0.3f);
        m.Box(2.14f, 0.26f, 3.3f, Teal, bevel: 0).On(y: 0.75f);
        m.Box(2.14f, 0.45f, 0.8f, Lamplight, bevel: 0).On(0, 1.15f, 0.9f).Glow(0.3f).MirrorZ();
        m.Box(0.7f, 0.1f, 0.7f, Teal).On(y: 2);
        Wheels(m, 0.36f, 1, 0);
    });

    public static readonly Prop Tractor = Prop.OutlinedObstacle(m =>
    {
        m.Box(0.85f, 0.7f, 1.7f, Green.Shade(0.85f), bevel: 0.12f).On(0, 0.55f, 0.55f);
        m.Box(1.1f, 0.4f, 1, Green.Shade(0.7f)).On(0, 0.55f, -0.7f);
        m.Box(0.55f, 0.5f, 0.14f, Yellow).On(0, 0.95f, -1.05f);
        m.Torus(0.2f, 0.04f, Rubber, sides: 8).Turn(pitch: -40).At(0, 1.4f, -0.35f);
        m.Cylinder(0.06f, 0.7f, Gunmetal, sides: 6).On(0.25f, 1.2f, 0.9f);
        m.Box(0.44f, 0.1f, 1, Green.Shade(0.85f)).On(0.75f, 1.42f, -0.7f).Mirror();
        Wheels(m, 0.7f, 0.75f, -0.7f);
        Wheels(m, 0.38f, 0.6f, 1);
    });

    public static readonly Prop Cart = Prop.OutlinedObstacle(m =>
    {
        m.Box(1.3f, 0.1f, 2, Wood).On(y: 0.5f);
        m.Box(0.08f, 0.35f, 2, WoodLight).On(0.62f, 0.6f).Mirror();
        m.Blob(0.62f, Straw, seed: 2).Scale(0.95f, 0.6f, 1.5f).At(0, 0.82f, 0);
        m.Cylinder(0.48f, 0.1f, WoodDark).AlongX().On(0.75f, 0, -0.2f).Mirror();
        // The shafts run straight on from the sides of the bed: set in from them, they left a ledge of the bed's front
        // beside each one that caught a walk along the cart.
        m.Beam(new(0.62f, 0.5f, 0.9f), new(0.62f, 0.05f, 1.6f), 0.08f, WoodDark).Mirror();
        // A bar across the ends of the shafts, so that nobody walks in between them and sticks there.
        m.Box(1.32f, 0.06f, 0.08f, WoodDark).On(0, 0.03f, 1.57f);
    });

    public static readonly Prop Rowboat = Prop.OutlinedObstacle(m =>
    {
        m.Extrude(0.4f, Teal, (-0.45f, -1.2f), (0.45f, -1.2f), (0.6f, 0.2f), (0, 1.4f), (-0.6f, 0.2f)).On();
        m.Extrude(0.02f, WoodDark, (-0.36f, -1.1f), (0.36f, -1.1f), (0.5f, 0.2f), (0, 1.2f), (-0.5f, 0.2f)).On(y: 0.4f);
        m.Box(1, 0.05f, 0.26f, WoodLight).On(0, 0.42f, -0.6f).Repeat(2, z: 0.8f);
    });

    public static Prop Car(Color paint) =>
        Prop.OutlinedObstacle(m =>
        {
            m.Box(1.6f, 0.55f, 3.5f, paint, bevel: 0.14f).On(y: 0.25f);
            m.Box(1.45f, 0.5f, 2, Windscreen, bevel: 0).Taper(0.86f, 0.68f).On(0, 0.78f, -0.25f);
            m.Box(1.32f, 0.1f, 1.45f, paint.Shade(1.08f), bevel: 0.04f).On(0, 1.26f, -0.25f);
            m.Box(1.48f, 0.5f, 0.12f, paint, bevel: 0).Taper(0.87f).On(0, 0.78f, -0.25f);
            m.Box(1.64f, 0.14f, 0.16f, Steel).On(0, 0.28f, 1.74f).MirrorZ();
            m.Box(0.3f, 0.14f, 0.06f, Cream, bevel: 0).On(0.5f, 0.52f, 1.74f).Mirror();
            m.Cylinder(0.26f, 0.01f, Rust, sides: 5).On(0.3f, 0.8f, 1.2f);
            Wheels(m, 0.33f, 0.72f, -1.1f, 1.1f);
        });

    private static Prop Lorry(Color paint, Action<MeshBuilder> load) =>
        Prop.Wall(m =>
        {
            m.Box(1.6f, 0.3f, 5.3f, Gunmetal).On(y: 0.42f);
            m.Box(2, 1.45f, 1.3f, paint, bevel: 0.16f).On(0, 0.55f, 1.55f);
            m.Box(1.6f, 0.75f, 0.7f, paint, bevel: 0.12f).On(0, 0.55f, 2.45f);
            m.Box(2.04f, 0.45f, 0.75f, Windscreen, bevel: 0).On(0, 1.35f, 1.6f);
            m.Box(1.6f, 0.45f, 0.1f, Windscreen, bevel: 0).On(0, 1.35f, 2.17f);
            Wheels(m, 0.46f, 0.9f, -1.9f, -0.85f, 1.9f);
            load(m);
        });

    private static void Wheels(MeshBuilder m, float radius, float x, params float[] axles)
    {
        foreach (var z in axles)
        {
            m.Cylinder(radius, 0.32f, Rubber, bevel: 0.05f).AlongX().At(x, radius, z).Mirror();
            m.Cylinder(radius / 2, 0.35f, Concrete, sides: 6).AlongX().At(x, radius, z).Mirror();
        }
    }
}
