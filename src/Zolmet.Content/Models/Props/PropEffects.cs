namespace Zolmet.Content.Models.Props;

/// <summary>What props carry besides their model: lights, fire, smoke and the means to fade.</summary>
public static class PropEffects
{
    public static readonly Color Warm = new(1f, 0.52f, 0.18f);
    public static readonly Color Cold = new(0.55f, 0.75f, 0.9f);
    public static readonly Color Firelight = new(1.2f, 0.42f, 0.1f);

    /// <summary>The player's character is about a metre tall; what rises clear above that can cover it whole.</summary>
    private const float HidingHeight = 1.1f;

    /// <summary>What is narrower than a character, seen from above, leaves some of it showing.</summary>
    private const float HidingWidth = 0.6f;

    /// <summary>A character's body ends about here; above it only the head shows.</summary>
    private const float ShoulderHeight = 0.7f;

    /// <summary>Whether a model could stand between the game camera and the player's character and hide it.</summary>
    public static bool CanHideACharacter(Mesh mesh, float scale = 1) =>
        mesh.Bounds.Max.Y * scale > HidingHeight && IsWideEnoughToHide(mesh, scale);

    /// <summary>Whether a model that the player can stand right behind would leave no more than the head in view.</summary>
    public static bool CanHideACharacterBehind(Mesh mesh) =>
        mesh.Bounds.Max.Y > ShoulderHeight && IsWideEnoughToHide(mesh, 1);

    private static bool IsWideEnoughToHide(Mesh mesh, float scale) =>
        MathF.Max(mesh.Bounds.Size.X, mesh.Bounds.Size.Z) * scale >= HidingWidth;

    /// <summary>Adds a child that shows a mesh which stays where it is, and gives way where it hides the player.</summary>
    public static Entity AddFadingScenery(this Entity parent, Mesh mesh)
    {
        var entity = parent.Child(mesh.Name);
        entity.AddFade(OcclusionFadeTypes.Fade, mesh.Bounds).Add(new MeshRenderer { Mesh = mesh, IsStatic = true });
        return entity;
    }

    /// <summary>
    /// Adds a child that shows a roof which stays where it is, open on every side: it keeps only its shadow while the
    /// player's character, or the aim, stands under it or within <paramref name="reach"/> of its edge, from the
    /// ground up to the roof.
    /// </summary>
    public static Entity AddOpenRoof(this Entity parent, Mesh mesh, float reach)
    {
        var entity = parent.Child(mesh.Name);
        var roof = mesh.Bounds;
        var around = new Bounds(
            new(roof.Min.X - reach, 0, roof.Min.Z - reach),
            new(roof.Max.X + reach, roof.Max.Y, roof.Max.Z + reach)
        );
        entity.AddFade(OcclusionFadeTypes.ShadowOnly, around).Add(new MeshRenderer { Mesh = mesh, IsStatic = true });
        return entity;
    }

    /// <summary>Adds a child that shows a mesh which stays where it is; one big enough to hide the player gives way.</summary>
    public static Entity AddSceneryThatGivesWay(this Entity parent, Mesh mesh) =>
        CanHideACharacter(mesh) ? parent.AddFadingScenery(mesh) : parent.AddScenery(mesh).Entity;

    /// <summary>Makes the entity an occluder with the given volume, and returns the child whose renderers give way.</summary>
    public static Entity AddFade(this Entity entity, OcclusionFadeTypes type, Bounds volume)
    {
        var fade = entity.Add(new OcclusionFadeObject { fadeType = type });
        entity.AddFadeVolume(volume);
        return entity.Child(fade.topName);
    }

    /// <summary>Gives the occluder on or above the entity one more volume, in the entity's own frame.</summary>
    public static Entity AddFadeVolume(this Entity entity, Bounds volume)
    {
        var trigger = entity.Child("Trigger");
        trigger.Add(
            new BoxCollider
            {
                Center = volume.Center,
                Size = volume.Size,
                IsTrigger = true,
            }
        );
        trigger.Add(new OcclusionFadeTrigger());
        return trigger;
    }

    /// <summary>A light that is at its full strength by night, and at the share <paramref name="byDay"/> at noon.</summary>
    public static void AddLamp(this Entity entity, Vector3 position, Color color, float range = 6, float byDay = 0.08f)
    {
        var lamp = entity.Child("Lamp", position);
        lamp.Add(
            new TarvPointLight
            {
                lightRenderer = lamp.Add(new LampRenderer { Range = range }),
                dayColor = color.Shade(byDay),
                dawnColor = color.Shade((1 + byDay) / 2),
                nightColor = color,
                overrideDawnColor = true,
                overrideNightColor = true,
            }
        );
    }

    public static void AddFire(this Entity entity, float height)
    {
        entity.AddLamp(new(0, height + 0.7f, 0), Firelight, range: 6.5f, byDay: 0.3f);
        entity
            .Child("Flames", new(0, height, 0))
            .Add(
                new ParticleEmitter
                {
                    Material = Material.Flare,
                    Rate = 16,
                    Direction = Vector3.Up,
                    Spread = 14,
                    Area = new(0.3f, 0, 0.3f),
                    Speed = (0.6f, 1.2f),
                    Size = (0.35f, 0.6f),
                    Lifetime = (0.5f, 0.8f),
                    EndScale = 0.25f,
                    Color = Palette.Flame,
                    EndColor = Palette.Red.WithAlpha(0),
                }
            );
    }

    public static ParticleEmitter AddSmoke(this Entity entity, Vector3 position, Color color, float rate = 3) =>
        entity
            .Child("Smoke", position)
            .Add(
                new ParticleEmitter
                {
                    Material = Material.Puff,
                    Rate = rate,
                    Direction = new Vector3(0.25f, 1, 0.1f).Normalized,
                    Spread = 12,
                    Speed = (0.7f, 1.1f),
                    Size = (0.4f, 0.6f),
                    Lifetime = (2.4f, 3.2f),
                    EndScale = 3.5f,
                    Color = color,
                }
            );
}
