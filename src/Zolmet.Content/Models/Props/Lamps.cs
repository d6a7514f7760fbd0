/*
 * Builds lamps and open fires, each a prop with a glowing part and a real light. The lambda draws
 * the mesh, where Glow marks the bright part, and With then takes a callback that adds a lamp or
 * fire. Mesh and light are placed by separate numbers, so moving a lamp's head means moving its
 * light as well.
 */
using static Zolmet.Content.Models.Palette;

namespace Zolmet.Content.Models.Props;

/// <summary>Whatever gives light.</summary>
public static class Lamps
{
    public static readonly Prop Post = Prop.Obstacle(m =>
        {
            m.Lathe(Gunmetal, 6, (0.16f, 0), (0.13f, 0.3f), (0.06f, 0.4f), (0.05f, 2.2f));
            m.Box(0.22f, 0.32f, 0.22f, Lamplight).Taper(1.4f).On(y: 2.2f).Glow();
            // A cone of four sides, turned by 45 degrees so that its edges line up with the square
            // glass below, and then lifted to 2.2 + 0.32.
            m.Cone(0.2f, 0.16f, Gunmetal, sides: 4).Turn(yaw: 45).On(y: 2.52f);
        })
        .Round(0.12f)
        .With(lamp => lamp.AddLamp(new(0, 2.2f, 0), PropEffects.Warm, range: 7));

    /// <summary>Its arm reaches ahead.</summary>
    public static readonly Prop Street = Prop.Obstacle(m =>
        {
            m.Cone(0.11f, 3.4f, Iron, sides: 6, topRadius: 0.06f).On();
            // Carries the head 1 ahead along z. The light is added further out and lower, at z 1.4
            // and height 2.8, below the glowing box.
            m.Beam(new(0, 3.35f, 0), new(0, 3.6f, 1), 0.08f, Iron);
            m.Box(0.22f, 0.1f, 0.6f, Iron).At(0, 3.64f, 1.2f);
            m.Box(0.32f, 0.14f, 0.56f, Lamplight).At(0, 3.53f, 1.2f).Glow();
        })
        .Round(0.12f)
        .With(lamp => lamp.AddLamp(new(0, 2.8f, 1.4f), PropEffects.Warm, range: 8.5f));

    public static readonly Prop Floodlight = Prop.Obstacle(m =>
        {
            // Three legs start 0.45 out and meet on the axis at 0.9, above the foot of the pole at
            // 0.8.
            m.Beam(new(0, 0, 0.45f), new(0, 0.9f, 0), 0.06f, Yellow).Around(3);
            m.Cylinder(0.04f, 1.2f, Iron, sides: 5).On(y: 0.8f);
            m.Box(0.7f, 0.4f, 0.18f, Gunmetal).At(0, 2.1f, 0);
            m.Box(0.6f, 0.32f, 0.14f, Glass).At(0, 2.1f, 0.1f).Glow();
        })
        .Round(0.25f)
        .With(lamp => lamp.AddLamp(new(0, 2.2f, 1.8f), PropEffects.Cold, range: 8));

    /// <summary>Stands on the floor and burns all day.</summary>
    public static readonly Prop Lantern = Prop.Decor(m =>
        {
            // The lantern is only 0.43 high, but its light is added at 1.3, well above the mesh.
            m.Cylinder(0.14f, 0.07f, Gunmetal, sides: 6).On();
            m.Cylinder(0.11f, 0.24f, Lamplight, sides: 6).On(y: 0.07f).Glow();
            m.Cone(0.11f, 0.12f, Gunmetal, sides: 6).On(y: 0.31f);
        })
        .With(lamp => lamp.AddLamp(new(0, 1.3f, 0), PropEffects.Warm.Shade(0.7f), range: 6, byDay: 0.7f));

    public static readonly Prop Campfire = Prop.Barrier(m =>
        {
            m.Cylinder(0.5f, 0.04f, Ink, sides: 8).On();
            m.Blob(0.16f, Stone, coarse: true).At(0.55f, 0.07f, 0).Around(9);
            // Each stick leans from the ring to one point at 0.32 on the axis, so five turns make
            // a cone of wood round the flame.
            m.Rod(new(0.36f, 0.05f, 0), new(0, 0.32f, 0), 0.06f, WoodDark, sides: 5).Around(5);
            m.Cone(0.2f, 0.5f, Flame, sides: 5).On(y: 0.05f).Glow().Sway(1);
        })
        .Round(0.5f)
        .With(fire => fire.AddFire(0.25f));

    public static readonly Prop Brazier = Prop.Obstacle(m =>
        {
            m.Tube(0.35f, 0.3f, 0.85f, Rust).On();
            // Embers fill the tube's inner radius of 0.3 and end at 0.77, below the rim at 0.85,
            // which is also the number given to AddFire.
            m.Cylinder(0.3f, 0.05f, Flame).On(y: 0.72f).Glow();
        })
        .Round(0.35f)
        .With(fire => fire.AddFire(0.85f));
}
