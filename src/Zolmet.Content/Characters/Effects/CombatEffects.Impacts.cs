using static Zolmet.Content.Characters.Effects.Particles;

namespace Zolmet.Content.Characters.Effects;

public static partial class CombatEffects
{
    public static readonly Template WallHit = Recurring("WallHit", 0.75f, WallDebris);

    /// <summary>
    /// The player's own shot into a wall, with a glint drawn over everything: from a muzzle held against a wall it
    /// lands just in front of the shooter's face, where the body hides it from the camera, and the flash at the muzzle
    /// is inside the wall.
    /// </summary>
    public static readonly Template OwnWallHit = Recurring(
        "OwnWallHit",
        0.75f,
        root =>
        {
            root.HitGlint(Hot, size: 0.7f).Material = Glare;
            WallDebris(root);
        }
    );

    /// <summary>
    /// The player's own shot stopped by what stands right against the gun. It must not pass for the muzzle flash that
    /// goes off beside it: no fire, but a cool grey burst of dust and grit that flies back off the face at the shooter
    /// and spreads wide of the body, drawn over the obstacle when that has faded, with a dull knock of its own.
    /// </summary>
    public static readonly Template Blocked = Recurring(
        "Blocked",
        1,
        root =>
        {
            root.Sound("e_Impact_Blocked");
            var burst = root.Smoke(16, Grit, size: 1, speed: 8, seconds: 0.9f, spread: 95);
            (burst.Material, burst.Hold, burst.Drag, burst.EndScale) = (DustOnTop, 0.35f, 5, 1.5f);
            var haze = root.Smoke(4, Grit.WithAlpha(0.5f), size: 1.8f, speed: 0.8f, seconds: 0.9f);
            (haze.Material, haze.Hold) = (DustOnTop, 0.4f);
            var bits = root.Chips(16, Rubble, size: 0.17f, speed: 8, spread: 95);
            (bits.Material, bits.Lifetime) = (GritOnTop, (0.6f, 1));
        }
    );

    public static readonly Template MeleeHit = Brief(
        "MeleeHit",
        0.4f,
        root =>
        {
            root.Glint(Palette.White, size: 1, seconds: 0.1f);
            root.Sparks(8, Hot, speed: 8, spread: 35);
        }
    );

    public static readonly Template FurHit = SoftHit("FurHit", Palette.Cream, chips: 5, size: 0.09f, speed: 4);

    /// <summary>A puff of straw from the training dummy.</summary>
    public static readonly Template StrawHit = SoftHit("StrawHit", Palette.Straw, chips: 7, size: 0.1f, speed: 4.5f);

    /// <summary>A shot that lands on a barrel, a crate or a barricade, which would otherwise only take the hole.</summary>
    public static readonly Template PropHit = Recurring(
        "PropHit",
        0.75f,
        root =>
        {
            root.Sound("e_Impact_Wall");
            root.HitGlint(Hot, size: 0.8f);
            root.Sparks(7, Hot, speed: 7);
            root.Chips(3, Palette.WoodLight, size: 0.08f, speed: 4);
        }
    );

    public static readonly Template MetalHit = Recurring(
        "MetalHit",
        0.4f,
        root =>
        {
            root.Sound("e_Impact_Wall");
            root.HitGlint(Palette.Spark, size: 0.75f);
            root.Sparks(9, Hot, speed: 8);
        }
    );

    /// <summary>A cloud thick enough to cover the change from a body to its loot box.</summary>
    public static readonly Template Death = Brief(
        "Death",
        1,
        root =>
        {
            var middle = root.Child("Cloud", Vector3.Up * 0.5f);
            middle.Billow(14, Palette.White, size: 0.75f, speed: 5.5f, seconds: 0.7f);
            middle.Chips(12, Palette.Cream, size: 0.13f, speed: 6).Upwards();
            Wave(root, Palette.White.WithAlpha(0.5f), radius: 1.2f);
        }
    );

    public static readonly Template Wreck = Brief(
        "Wreck",
        1.4f,
        root =>
        {
            root.Sound("e_Break");
            var middle = root.Child("Cloud", Vector3.Up * 0.5f);
            middle.Billow(10, Palette.Asphalt, size: 0.7f, speed: 4.5f, seconds: 1.2f);
            middle.Fire(8, size: 0.7f, speed: 7, seconds: 0.4f);
            middle.Sparks(22, Palette.Spark, speed: 10, AllRound);
            middle.Chips(12, Palette.Iron, size: 0.2f, speed: 7).Upwards();
        }
    );

    public static readonly Template Explosion = Brief(
        "Explosion",
        1.9f,
        root =>
        {
            root.Sound("e_Explosion");
            var heart = root.Child("Heart", Vector3.Up * 0.6f);
            heart.Smoke(10, Soot.WithAlpha(0.4f), size: 1.5f, speed: 9, seconds: 1.8f, spread: 90).Upwards();
            heart.Billow(12, Palette.StoneDark, size: 1, speed: 7, seconds: 1.4f);
            heart.Glint(Hot, size: 5, seconds: 0.12f).Material = Glare;
            heart.Fire(26, size: 1.5f, speed: 17, seconds: 0.6f).Upwards().Spread = 95;
            heart.Sparks(26, Hot, speed: 18, spread: 90).Upwards();
            heart.Chips(14, Palette.Soil, size: 0.22f, speed: 10).Upwards();
            heart.Flash(new Color(7, 2, 0.4f), range: 8, seconds: 0.4f);
            Wave(root, Hot.WithAlpha(0.7f), radius: 3.6f);
        }
    );

    public static readonly Template FlashBang = Brief(
        "FlashBang",
        1.1f,
        root =>
        {
            root.Sound("e_FlashBang");
            var heart = root.Child("Heart", Vector3.Up * 0.6f);
            heart.Smoke(8, Palette.White.WithAlpha(0.5f), size: 1, speed: 5, seconds: 1);
            heart.Glint(Color.White, size: 6, seconds: 0.22f).Material = Glare;
            heart.Sparks(30, Color.White, speed: 16, AllRound);
            heart.Flash(new Color(6, 6.5f, 8), range: 9, seconds: 0.3f);
            Wave(root, Color.White.WithAlpha(0.8f), radius: 4);
        }
    );

    public static readonly Template FireBurst = Brief(
        "FireBurst",
        2,
        root =>
        {
            root.Sound("e_FireBurst");
            var heart = root.Child("Heart", Vector3.Up * 0.3f);
            heart.Smoke(10, Soot, size: 1.2f, speed: 6, seconds: 1.9f, spread: 70).Upwards();
            heart.Fire(60, size: 0.8f, speed: 18, seconds: 1.4f).Upwards().Spread = 95;
            heart.Chips(8, Palette.Glass, size: 0.1f, speed: 6).Upwards();
            heart.Flash(new Color(5, 2, 0.5f), range: 7, seconds: 1.5f);
            Wave(root, Palette.Flame.WithAlpha(0.7f), radius: 3);
        }
    );

    public static readonly Template GasBurst = Brief(
        "GasBurst",
        2.5f,
        root =>
        {
            root.Sound("e_GasBurst");
            root.Smoke(26, Palette.Toxic.WithAlpha(0.5f), size: 1.5f, speed: 9, seconds: 2.4f, spread: 90).Upwards();
        }
    );

    public static readonly Template Hatch = Brief(
        "Hatch",
        0.8f,
        root =>
        {
            root.Sound("e_Break");
            root.Smoke(8, Palette.Cream.WithAlpha(0.8f), size: 0.5f, speed: 3, seconds: 0.6f);
            root.Chips(10, Palette.White, size: 0.12f, speed: 5).Upwards();
        }
    );

    /// <summary>Adds the dust that a runner kicks up, which is off until the run begins.</summary>
    public static ParticleEmitter AddRunningDust(Entity model)
    {
        var dust = model
            .Smoke(14, Dust, size: 0.32f, speed: 1.2f, seconds: 0.5f, spread: 50)
            .Upwards()
            .Streaming(0.25f);
        dust.IsEmitting = false;
        return dust;
    }

    private static void WallDebris(Entity root)
    {
        root.Sound("e_Impact_Wall");
        root.Sparks(6, Hot, speed: 7);
        root.Smoke(3, Dust, size: 0.3f, speed: 2, seconds: 0.5f, spread: 50);
        root.Chips(2, Palette.Stone, size: 0.07f, speed: 4);
    }

    private static void Wave(Entity root, Color color, float radius)
    {
        var wave = root.Child("Wave");
        var ring = wave.Add(
            new GroundShape
            {
                Radius = radius,
                Thickness = radius * 0.08f,
                Color = color,
            }
        );
        wave.Add(new SpreadingShape { shape = ring, seconds = 0.35f });
    }

    // A shot into something soft: the thud of flesh, a hot glint and a puff of bits that rise.
    private static Template SoftHit(string name, Color colour, int chips, float size, float speed) =>
        Recurring(
            name,
            0.75f,
            root =>
            {
                root.Sound("e_Impact_Flesh");
                root.HitGlint(Hot, size: 0.75f);
                root.Chips(chips, colour, size: size, speed: speed).Upwards();
            }
        );
}
