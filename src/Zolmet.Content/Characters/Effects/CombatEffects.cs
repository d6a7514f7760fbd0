using static Zolmet.Content.Characters.Effects.Particles;

namespace Zolmet.Content.Characters.Effects;

/// <summary>All that flies, flashes and bursts in a fight. This file has what leaves a weapon.</summary>
public static partial class CombatEffects
{
    public static readonly Template<Projectile> Bullet = Tracer("Bullet", Palette.Lamplight, width: 0.09f);
    public static readonly Template<Projectile> HeavyBullet = Tracer("HeavyBullet", Palette.White, width: 0.13f);
    public static readonly Template<Projectile> FireBullet = Tracer("FireBullet", Palette.Flame, width: 0.13f);
    public static readonly Template<Projectile> PoisonBullet = Tracer("PoisonBullet", Palette.Toxic, width: 0.11f);
    public static readonly Template<Projectile> ShockBullet = Tracer("ShockBullet", Palette.Spark, width: 0.11f);
    public static readonly Template<Projectile> Rocket = Tracer("Rocket", Palette.Orange, width: 0.2f);

    public static readonly Template MuzzleFlash = Muzzle("MuzzleFlash", size: 1);
    public static readonly Template BigMuzzleFlash = Muzzle("BigMuzzleFlash", size: 1.6f);

    /// <summary>The sweep of a blade, from the wielder's right to its left.</summary>
    public static readonly Template Slash = Brief(
        "Slash",
        0.2f,
        root =>
        {
            var sweep = root.Child("Sweep");
            var arc = sweep.Add(
                new GroundShape
                {
                    Radius = 1.35f,
                    Thickness = 0.4f,
                    Arc = 95,
                    Color = Palette.White.WithAlpha(0.8f),
                }
            );
            sweep.Add(
                new SpreadingShape
                {
                    shape = arc,
                    seconds = 0.18f,
                    firstScale = 0.8f,
                    sweepDegrees = -80,
                }
            );
        }
    );

    /// <summary>The red glint at an enemy's weapon just before it strikes.</summary>
    public static readonly Template Alert = Recurring(
        "Alert",
        0.4f,
        root =>
        {
            var tip = root.Child("Glint", new Vector3(0, 0.15f, 0.3f));
            var red = Color.Hex(0xFF2010);
            tip.Glint(red, size: 1.3f, seconds: 0.35f).EndScale = 0.3f;
            var core = tip.Glint(red, size: 0.42f, seconds: 0.35f);
            (core.Mesh, core.Material, core.EndColor, core.EndScale) = (Mesh.Ball, Material.Unlit, red, 0.1f);
        }
    );

    private static Mesh Slug =>
        field ??= MeshBuilder.Model("Slug", m => m.Sphere(0.04f, Color.White, sides: 5).Scale(1, 1, 5).Glow());

    /// <summary>Adds the port from which a gun throws its spent cases to the right.</summary>
    public static ParticleEmitter AddShellEjector(Entity gun, Vector3 position)
    {
        var shells = gun.Child("Ejector", position).Chips(0, Palette.Gold, size: 0.06f, speed: 3.5f, spread: 15);
        shells.Direction = new Vector3(1, 1, -0.2f);
        shells.Lifetime = (1, 1.4f);
        shells.EndScale = 0.8f;
        return shells;
    }

    private static Template<Projectile> Tracer(string name, Color color, float width) =>
        Template.Of(
            name,
            root =>
            {
                root.Add(
                    new MeshRenderer
                    {
                        Mesh = Slug,
                        Tint = color,
                        Shadows = ShadowMode.Off,
                    }
                );
                // A tracer stays put a moment where its bullet stopped, long enough to be seen at ten frames a second.
                var trail = root.Add(
                    new TrailRenderer
                    {
                        Color = color,
                        Width = width,
                        Duration = 0.08f,
                        Hold = 0.3f,
                        Linger = 0.3f,
                    }
                );
                return root.Add(new Projectile { radius = 0.07f, trail = trail });
            }
        );

    private static Template Muzzle(string name, float size) =>
        Recurring(
            name,
            0.35f,
            root =>
            {
                // Whole for half its life and then shrinking, so that a flash still shows a tenth of a second on.
                var glint = root.Glint(Hot, size: 0.75f * size, seconds: 0.16f);
                (glint.Hold, glint.EndScale) = (0.5f, 0.4f);
                var tongue = root.Sparks(4, Palette.Flame, speed: 11 * size, spread: 14);
                (tongue.Size, tongue.Lifetime, tongue.Hold) = ((0.14f * size, 0.24f * size), (0.12f, 0.16f), 0.4f);
                tongue.Drag = 12;
                root.Smoke(2, Palette.White.WithAlpha(0.25f), size: 0.28f * size, speed: 4, seconds: 0.3f, spread: 15);
                root.Flash(new Color(2.4f, 1.4f, 0.5f), range: 3.2f * size, seconds: 0.14f);
            }
        );
}
