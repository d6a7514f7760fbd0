using System.Runtime.CompilerServices;

namespace Zolmet.Content.Models.Props;

/// <summary>A piece of scenery: a model, built when first wanted, with what it blocks and whatever else comes with it.</summary>
public sealed record Prop
{
    private const float LowestCollider = 0.7f;

    /// <summary>Guns are held about this high; what stands lower is seen over, and shot over too.</summary>
    private const float LineOfFire = 0.5f;

    private readonly Lazy<Mesh> mesh;
    private readonly Lazy<List<Bounds>> outline;

    private Prop(string name, int? layer, Action<MeshBuilder> model)
    {
        mesh = new(() => MeshBuilder.Prop(name, model));
        outline = new(() => PropOutline.Boxes(Mesh, LowestCollider));
        Layer = layer;
    }

    public Mesh Mesh => mesh.Value;

    /// <summary>The layer of its collider; none for what is walked through.</summary>
    public int? Layer { get; init; }

    /// <summary>When above zero the collider is a post of this radius instead of the model's box.</summary>
    public float Radius { get; private init; }

    /// <summary>Fades where it hides the player even when it is too low or thin to hide a character whole.</summary>
    public bool Fades { get; private init; }

    /// <summary>Blocks with boxes that follow its outline, and not with the one box that holds it all.</summary>
    public bool IsOutlined { get; init; }

    /// <summary>Boxes in its own space that block in place of its outline, where the outline would step along a side.</summary>
    public IReadOnlyList<Bounds>? Blocks { get; private init; }

    /// <summary>
    /// For a roof open on every side: how far beyond its edge the player's character still sees under it. Within that
    /// the whole roof gives way, keeping its shadow, as nobody standing under it would be hidden from there.
    /// </summary>
    public float SeenUnderFrom { get; private init; }

    /// <summary>The ground that it stands on, in its own space.</summary>
    public Bounds Footprint => Radius > 0 ? Bounds.Around(default, new Vector3(Radius * 2)) : Mesh.Bounds;

    /// <summary>How far from its middle what it blocks reaches over the ground, whichever way it is turned.</summary>
    public float Reach =>
        Radius > 0
            ? Radius
            : MathF.Sqrt(
                MathF.Max(Footprint.Min.X * Footprint.Min.X, Footprint.Max.X * Footprint.Max.X)
                    + MathF.Max(Footprint.Min.Z * Footprint.Min.Z, Footprint.Max.Z * Footprint.Max.Z)
            );

    /// <summary>Half its width, with whatever overhangs.</summary>
    public float Spread => MathF.Max(Mesh.Bounds.Size.X, Mesh.Bounds.Size.Z) / 2;

    private Action<Entity>? Extras { get; init; }

    /// <summary>Blocks nothing.</summary>
    public static Prop Decor(Action<MeshBuilder> model, [CallerMemberName] string name = "") => new(name, null, model);

    /// <summary>Stops bodies only.</summary>
    public static Prop Barrier(Action<MeshBuilder> model, [CallerMemberName] string name = "") =>
        new(name, GameLayers.Barrier, model);

    /// <summary>Stops bodies and bullets.</summary>
    public static Prop Obstacle(Action<MeshBuilder> model, [CallerMemberName] string name = "") =>
        new(name, GameLayers.Obstacle, model);

    /// <summary>Stops bodies, bullets and sight, and fades where it hides the player.</summary>
    public static Prop Wall(Action<MeshBuilder> model, [CallerMemberName] string name = "") =>
        new(name, GameLayers.Wall, model) { Fades = true };

    /// <summary>An obstacle that blocks with boxes that follow its outline, as vehicles do.</summary>
    public static Prop OutlinedObstacle(Action<MeshBuilder> model, [CallerMemberName] string name = "") =>
        Obstacle(model, name).Outlined();

    /// <summary>A wall that blocks with boxes that follow its outline, as vehicles do.</summary>
    public static Prop OutlinedWall(Action<MeshBuilder> model, [CallerMemberName] string name = "") =>
        Wall(model, name).Outlined();

    public Prop Round(float radius) => this with { Radius = radius };

    public Prop Fading() => this with { Fades = true };

    /// <summary>A roof on posts, that gives way whole while the player's character is within the reach of it.</summary>
    public Prop OpenSided(float reach) => this with { SeenUnderFrom = reach };

    /// <summary>For a shape that one box would overreach, so that nobody stands against air that it blocks.</summary>
    public Prop Outlined() => this with { IsOutlined = true };

    /// <summary>
    /// For a shape whose outline notches or steps along a side that people walk along: a body slid into the notch and
    /// caught on its far corner, so the side is given whole by hand.
    /// </summary>
    public Prop BlockedBy(params Bounds[] boxes) => this with { IsOutlined = true, Blocks = boxes };

    /// <summary>Adds something to every copy: a light, smoke, a sound.</summary>
    public Prop With(Action<Entity> extra) => this with { Extras = Extras + extra };

    public Entity AddTo(Entity parent, Vector3 position = default, float yaw = 0, float scale = 1)
    {
        var entity =
            SeenUnderFrom > 0 ? parent.AddOpenRoof(Mesh, SeenUnderFrom)
            : Fades || PropEffects.CanHideACharacter(Mesh, scale) ? parent.AddFadingScenery(Mesh)
            : parent.AddScenery(Mesh).Entity;
        entity.LocalPosition = position;
        entity.LocalRotation = Quaternion.Euler(0, yaw, 0);
        entity.LocalScale = new Vector3(scale);
        if (Layer is { } layer)
            AddCollider(entity, LayerAt(layer, scale));
        Extras?.Invoke(entity);
        return entity;
    }

    /// <summary>
    /// Fills the waist between two round copies that stand a given distance apart, about an entity midway between
    /// them with its x axis from one to the other, so that the pair meets a body as one rounded block.
    /// </summary>
    public void AddWaist(Entity middle, float distance)
    {
        if (Layer is not { } layer || Radius <= 0)
            return;
        var height = MathF.Max(LowestCollider, Mesh.Bounds.Max.Y);
        var body = middle.Child("Body");
        body.Layer = LayerAt(layer, 1);
        body.Add(new BoxCollider { Size = new(distance, height, Radius * 2), Center = new(0, height / 2, 0) });
    }

    private int LayerAt(int layer, float scale) =>
        layer == GameLayers.Obstacle && Mesh.Bounds.Max.Y * scale < LineOfFire ? GameLayers.Barrier : layer;

    /// <summary>
    /// Adds its collider alone, on a child: scenery only merges with scenery on the same layer. An outlined prop gets
    /// one collider for each box of its outline, and the first is returned.
    /// </summary>
    public Collider AddCollider(Entity entity, int layer)
    {
        var height = MathF.Max(LowestCollider, Mesh.Bounds.Max.Y);
        var body = entity.Child("Body");
        body.Layer = layer;
        if (Radius > 0)
            return body.Add(
                new CapsuleCollider
                {
                    Radius = Radius,
                    Height = height + Radius * 2,
                    Center = new(0, height / 2, 0),
                }
            );
        if (!IsOutlined)
            return body.Add(
                new BoxCollider
                {
                    Size = Footprint.Size with { Y = height },
                    Center = Footprint.Center with { Y = height / 2 },
                }
            );
        Collider? first = null;
        foreach (var box in Blocks ?? outline.Value)
        {
            var collider = body.Add(new BoxCollider { Size = box.Size, Center = box.Center });
            first ??= collider;
        }
        return first ?? throw new InvalidOperationException($"{Mesh.Name} has no outline.");
    }
}
