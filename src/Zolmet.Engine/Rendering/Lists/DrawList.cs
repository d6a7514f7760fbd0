using System.Runtime.InteropServices;

namespace Zolmet.Engine.Rendering.Lists;

/// <summary>Everything that one picture of the world needs, culled and batched. Here the engine's drawing ends.</summary>
public sealed class DrawList
{
    public const int MostLights = 24;
    public const int FewestShadowTexels = 1408;

    /// <summary>The shadow map's side at each quality level; level 0 has no shadows.</summary>
    private static readonly int[] ShadowTexelsByLevel = [FewestShadowTexels, FewestShadowTexels, 2048, 2560];

    /// <summary>How far below the ground a shadow may still fall on something.</summary>
    private const float LowestReceiver = -1;

    /// <summary>The sun's least height above the horizon, in the sine, that shadows are reckoned with.</summary>
    internal const float LowestSun = 0.05f;

    private readonly List<DrawLight> lights = [];
    private int pixelHeight;

    public Viewpoint View { get; private set; }
    public Viewpoint ShadowView { get; private set; }
    public Daylight Daylight { get; private set; }

    /// <summary>The side of the shadow map, in texels: finer at the higher quality levels.</summary>
    public int ShadowTexels { get; private set; } = FewestShadowTexels;
    public Color Background { get; private set; }

    public DrawPass Casters { get; } = new();
    public DrawPass Opaque { get; } = new();
    public DrawPass Blended { get; } = new();

    /// <summary>The silhouettes inside which <see cref="Outlines"/> must not show.</summary>
    public DrawPass OutlineMasks { get; } = new();
    public DrawPass Outlines { get; } = new();

    public ReadOnlySpan<DrawLight> Lights => CollectionsMarshal.AsSpan(lights);

    /// <summary>The ground over which the fog of war lies, or none when there is no fog.</summary>
    public Bounds? FogArea { get; internal set; }

    /// <summary>The revealers that clear the fog, their sight freshly traced.</summary>
    public List<FogRevealer> Revealers { get; } = [];

    /// <summary>The number of draw calls that the list's meshes take.</summary>
    public int BatchCount =>
        Casters.Batches.Length
        + Opaque.Batches.Length
        + Blended.Batches.Length
        + OutlineMasks.Batches.Length
        + Outlines.Batches.Length;

    /// <summary>Whether something in the box could be seen, or throw a shadow that is.</summary>
    public bool MayShow(Bounds bounds) => View.Sees(bounds) || MayShade(bounds);

    /// <summary>Adds a mesh that takes up <paramref name="bounds"/> to the passes in which it can show.</summary>
    public void Add(
        Mesh mesh,
        Material material,
        in DrawInstance instance,
        Bounds bounds,
        ShadowMode shadows = ShadowMode.Off,
        ShaderValues? values = null
    )
    {
        var isOpaque = material.Shader.Blending == Blending.Opaque;
        if (isOpaque && shadows != ShadowMode.Off && MayShade(bounds))
            Casters.Add(mesh, Material.Lit, instance, bounds);
        if (shadows == ShadowMode.ShadowsOnly || !View.Sees(bounds))
            return;
        if (isOpaque)
            Opaque.Add(mesh, material, instance, bounds);
        else
            Blended.Add(mesh, material, instance, bounds, values is { HoldsUniforms: true } ? values : null);
    }

    /// <summary>Adds a square that faces the camera.</summary>
    public void AddBillboard(Material material, Vector3 center, float size, Color color)
    {
        var pose = Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromQuaternion(View.Rotation);
        pose.Translation = center;
        Add(Mesh.Quad, material, new DrawInstance(pose, color), Bounds.OfSphere(center, size));
    }

    /// <summary>Adds a band that faces the camera, and may lose shares of its width and opacity on the way.</summary>
    public void AddStreak(
        Material material,
        Vector3 from,
        Vector3 to,
        float width,
        Color color,
        float narrowing = 0,
        float fading = 0
    )
    {
        var (along, center) = (to - from, (from + to) / 2);
        var toward = (center - View.Position).Normalized;
        var across = Vector3.Cross(along.Normalized, toward).Normalized * width;
        var pose = Matrix4x4.Create(across.AsVector4(), along.AsVector4(), toward.AsVector4(), new Vector4(center, 1));
        var instance = new DrawInstance(pose, color, new Vector4(0, 0, narrowing, fading));
        Add(Mesh.Quad, material, instance, Bounds.OfSphere(from, width).Including(Bounds.OfSphere(to, width)));
    }

    /// <summary>Adds a light if it reaches the view. Past <see cref="MostLights"/>, the weakest gives way.</summary>
    public void AddLight(DrawLight light)
    {
        if (light.Range <= 0 || light.Color == Vector3.Zero || !View.Sees(Bounds.OfSphere(light.Position, light.Range)))
            return;
        lights.Add(light);
        if (lights.Count <= MostLights)
            return;
        lights.Sort(static (a, b) => (b.Color.Length() * b.Range).CompareTo(a.Color.Length() * a.Range));
        lights.RemoveAt(MostLights);
    }

    /// <summary>The length that one pixel covers at a point.</summary>
    internal float PixelSizeAt(Vector3 point) =>
        2 * Vector3.Dot(point - View.Position, View.Forward) / (View.Projection.M22 * pixelHeight);

    internal void Begin(in Viewpoint view, in Daylight daylight, Color background, int height)
    {
        (View, Daylight, Background, pixelHeight) = (view, daylight, background, height);
        ShadowTexels = ShadowTexelsByLevel[Math.Clamp(Display.QualityLevel, 0, ShadowTexelsByLevel.Length - 1)];
        if (daylight.CastsShadows)
            ShadowView = view.FromSun(daylight.ToSun, ShadowTexels);
        Casters.Clear();
        Opaque.Clear();
        Blended.Clear();
        OutlineMasks.Clear();
        Outlines.Clear();
        lights.Clear();
        Revealers.Clear();
        FogArea = null;
    }

    internal void End()
    {
        // Seen from above, tall things cover low ones: drawing them first spares shading the ground beneath.
        Opaque.Sort(static batch => -batch.Bounds.Max.Y);
        Blended.Sort(static batch =>
            batch.Material.Order
            + (batch.Material.IsOnTop ? 1000 : 0)
            + (batch.Material.Shader.Blending == Blending.Additive ? 0.5f : 0)
            + Math.Clamp(batch.Bounds.Max.Y / 100, -0.2f, 0.2f)
        );
    }

    /// <summary>
    /// Whether the box could darken anything in view: only what lies between it and the ground along the sun's rays
    /// can be in its shadow, so a caster beside the view whose shadow falls away from it costs nothing.
    /// </summary>
    private bool MayShade(Bounds bounds)
    {
        if (!Daylight.CastsShadows || !ShadowView.Sees(bounds))
            return false;
        var toSun = Daylight.ToSun;
        var drop = MathF.Max(bounds.Max.Y - LowestReceiver, 0) / MathF.Max(toSun.Y, LowestSun);
        var shift = new Vector3(-toSun.X, 0, -toSun.Z) * drop;
        var fallen = new Bounds(
            bounds.Min with { Y = LowestReceiver } + shift,
            bounds.Max with { Y = LowestReceiver } + shift
        );
        return View.Sees(bounds.Including(fallen));
    }
}
