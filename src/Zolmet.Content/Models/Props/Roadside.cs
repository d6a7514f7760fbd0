using static Zolmet.Content.Models.Palette;

namespace Zolmet.Content.Models.Props;

/// <summary>Signs, pumps, poles and camps. Faces look towards -z, where the camera is.</summary>
public static class Roadside
{
    public static readonly Prop FuelPump = Prop.Obstacle(m =>
    {
        m.Box(1.3f, 0.16f, 0.9f, Concrete).On();
        m.Box(0.7f, 1.25f, 0.5f, Red, bevel: 0.09f).On(y: 0.16f);
        m.Box(0.5f, 0.36f, 0.54f, Cream, bevel: 0).On(y: 0.88f).Glow(0.25f);
        m.Sphere(0.2f, Cream, sides: 8).Scale(1, 1, 0.6f).On(y: 1.4f).Glow(0.6f);
        m.Rod(new(0.38f, 1.1f, 0), new(0.55f, 0.3f, 0), 0.04f, Rubber);
    });

    /// <summary>
    /// A roof of 10 by 6 m for pumps to stand under. Its posts, at x = ±4, are put up separately. Anyone on the forecourt
    /// or the road in front, within an enemy's sight of its middle, could see who stands under it.
    /// </summary>
    public static readonly Prop Canopy = Prop.Decor(m =>
        {
            m.Box(10, 0.4f, 6, Cream, bevel: 0.1f).On(y: 3.2f);
            m.Box(10.08f, 0.16f, 6.08f, Red, bevel: 0).On(y: 3.32f).Glow(0.25f);
            m.Box(0.1f, 0.05f, 5.6f, Plaster.Shade(0.85f)).On(-4.2f, 3.6f).Repeat(8, x: 1.2f);
            m.Cylinder(1.3f, 0.08f, Teal, sides: 16).On(y: 3.6f);
            m.Group(Drop).Scale(1.6f, 0.5f, 1.6f).On(y: 3.6f);
        })
        .OpenSided(reach: 8)
        .With(roof => roof.AddLamp(new(0, 2.8f, 0), PropEffects.Cold, range: 9, byDay: 0.3f));

    public static readonly Prop CanopyPost = Prop.Obstacle(m => m.Box(0.34f, 3.2f, 0.34f, Cream).On());

    public static readonly Prop PriceSign = Prop.Obstacle(m =>
        {
            m.Box(0.18f, 3, 0.18f, Iron).On();
            m.Cylinder(0.8f, 0.2f, Teal, sides: 14).AlongZ().At(0, 3.5f, 0).Glow(0.4f);
            m.Group(Drop).Turn(pitch: -90).At(0, 3.5f, 0).Glow(0.6f);
            m.Box(1.2f, 0.3f, 0.24f, Cream).On(y: 1.8f).Repeat(2, y: 0.38f);
        })
        .Round(0.15f)
        .With(sign => sign.AddLamp(new(0, 2.6f, -0.8f), new Color(0.2f, 0.7f, 0.6f)));

    public static readonly Prop Billboard = Prop.Barrier(m =>
        {
            m.Box(0.16f, 2.8f, 0.16f, WoodDark).On(1.5f, 0, 0.12f).Mirror();
            m.Box(4, 1.8f, 0.1f, Cream).On(y: 1.1f);
            m.Box(3.8f, 0.45f, 0.13f, Leaf, bevel: 0).On(y: 1.2f);
            m.Cylinder(0.55f, 0.16f, Red, sides: 10).AlongZ().At(-1.1f, 2.05f, 0);
            m.Box(0.3f, 0.14f, 0.16f, Leaf, bevel: 0).Turn(roll: 30).At(-0.95f, 2.68f, 0);
            m.Box(1.7f, 0.16f, 0.13f, WoodDark, bevel: 0).On(0.7f, 1.95f).Repeat(2, -0.15f, 0.36f);
        })
        .Fading();

    public static readonly Prop Signpost = Prop.Obstacle(m =>
        {
            m.Box(0.1f, 1.6f, 0.1f, WoodDark).On();
            m.Box(0.85f, 0.2f, 0.05f, Cream).Turn(roll: 5).At(0.25f, 1.4f, -0.07f);
            m.Box(0.75f, 0.2f, 0.05f, WoodLight).Turn(yaw: 30).At(-0.2f, 1.1f, 0);
        })
        .Round(0.1f);

    public static readonly Prop WarningSign = Prop.Obstacle(m =>
        {
            m.Cylinder(0.04f, 1.4f, Steel, sides: 5).On();
            m.Box(0.6f, 0.6f, 0.04f, Yellow).Turn(roll: 45).At(0, 1.45f, -0.05f);
            m.Box(0.09f, 0.36f, 0.07f, Ink, bevel: 0).At(0, 1.45f, -0.05f);
        })
        .Round(0.08f);

    public static readonly Prop PowerPole = Prop.Obstacle(m =>
        {
            m.Cone(0.13f, 4.2f, WoodDark, sides: 6, topRadius: 0.09f).On();
            m.Box(0.1f, 0.1f, 1.6f, WoodDark).On(y: 3.7f);
            m.Cylinder(0.06f, 0.16f, Glass, sides: 5).On(0, 3.8f, 0.68f).MirrorZ();
        })
        .Round(0.15f);

    public static readonly Prop TrafficCone = Prop.Decor(m =>
    {
        m.Box(0.36f, 0.05f, 0.36f, Orange.Shade(0.8f)).On();
        m.Cone(0.15f, 0.48f, Orange, topRadius: 0.03f).On();
        m.Cone(0.105f, 0.1f, White, topRadius: 0.08f).On(y: 0.22f);
    });

    public static readonly Prop Mailbox = Prop.Obstacle(m =>
        {
            m.Box(0.09f, 0.8f, 0.09f, WoodDark).On();
            m.Box(0.3f, 0.28f, 0.5f, Blue, bevel: 0.08f).On(y: 0.8f);
        })
        .Round(0.12f);

    public static readonly Prop VendingMachine = Prop.Obstacle(m =>
    {
        m.Box(0.95f, 1.6f, 0.7f, Blue).On();
        m.Box(0.55f, 0.9f, 0.04f, Glass).On(-0.1f, 0.55f, -0.35f).Glow(0.5f);
    });

    public static readonly Prop Tent = Shelter(Olive.Shade(1.15f));
    public static readonly Prop OrangeTent = Shelter(Orange.Shade(0.9f));

    public static readonly Prop Stall = Prop.Obstacle(m =>
        {
            m.Box(2.4f, 0.6f, 0.9f, Wood).On();
            m.Box(0.08f, 1.9f, 0.08f, WoodDark).On(1.15f, 0, 0.42f).Mirror().MirrorZ();
            for (var stripe = 0; stripe < 7; stripe++)
                m.Box(0.38f, 0.05f, 1.3f, stripe % 2 == 0 ? Red : Cream)
                    .Turn(pitch: -14)
                    .At(stripe * 0.38f - 1.14f, 1.9f, 0.1f);
            m.Blob(0.15f, Orange, coarse: true).At(-0.9f, 0.7f, -0.2f).Repeat(6, x: 0.36f);
        })
        .Fading();

    public static readonly Prop WaterTower = Prop.Obstacle(m =>
        {
            m.Beam(new(1.05f, 0, 1.05f), new(0.85f, 3, 0.85f), 0.16f, WoodDark).Around(4);
            m.Beam(new(-1, 0.3f, 1.02f), new(0.9f, 2.7f, 0.88f), 0.08f, WoodDark).Around(4);
            m.Cylinder(1.45f, 1.7f, Wood, sides: 12).On(y: 3);
            m.Cylinder(1.48f, 0.08f, Gunmetal, sides: 12).On(y: 3.3f).Repeat(2, y: 1);
            m.Cone(1.6f, 0.7f, Teal.Shade(0.8f), sides: 12).On(y: 4.7f);
        })
        .Round(1.35f)
        .Fading();

    private static void Drop(MeshBuilder m)
    {
        m.Cylinder(0.34f, 0.24f, Yellow).At(0, 0, -0.18f);
        m.Profile(0.24f, Yellow, (-0.04f, -0.3f), (0.6f, 0), (-0.04f, 0.3f)).Turn(roll: 90);
    }

    private static Prop Shelter(Color cloth) =>
        Prop.Wall(m =>
        {
            m.Roof(2.5f, 1.35f, 2.1f, cloth).Turn(yaw: 90).On();
            m.Roof(0.04f, 1, 0.9f, Ink).Turn(yaw: 90).On(z: -1.25f);
            m.Box(0.07f, 0.07f, 2.7f, WoodDark).On(y: 1.32f);
        });
}
