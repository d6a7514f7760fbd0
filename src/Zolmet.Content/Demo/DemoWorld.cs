namespace Zolmet.Content.Demo;

/// <summary>The demonstration's clearing.</summary>
public static class DemoWorld
{
    private const float Side = 60;

    private static readonly Mesh ground = MeshBuilder.Model(
        "Ground",
        mesh => mesh.Ground(Side, Side, 0.5f, GroundColor)
    );

    private static readonly Mesh pine = MeshBuilder.Prop(
        "Pine",
        mesh =>
        {
            mesh.Cylinder(0.16f, 1, new(0.36f, 0.25f, 0.17f)).On();
            for (var tier = 0; tier < 3; tier++)
                mesh.Cone(1.3f - 0.3f * tier, 1.5f, new(0.17f, 0.4f + 0.04f * tier, 0.25f))
                    .On(y: 0.7f + 0.8f * tier)
                    .Sway(0.2f);
        }
    );

    private static readonly Mesh rock = MeshBuilder.Prop(
        "Rock",
        mesh => mesh.Blob(0.45f, new(0.5f, 0.5f, 0.56f), coarse: true).At(0, 0.2f, 0)
    );

    private static readonly Mesh crate = MeshBuilder.Prop(
        "Crate",
        mesh => mesh.Box(0.9f, 0.8f, 0.9f, new(0.7f, 0.48f, 0.24f)).On()
    );

    private static readonly Mesh walker = MeshBuilder.Prop(
        "Walker",
        mesh =>
        {
            mesh.Capsule(0.26f, 0.85f, new(0.25f, 0.4f, 0.6f)).On();
            mesh.Sphere(0.3f, new(0.93f, 0.74f, 0.58f)).On(y: 0.7f);
            mesh.Dome(0.34f, new(0.45f, 0.52f, 0.26f)).On(y: 1.05f);
            mesh.Box(0.08f, 0.12f, 0.8f, new(0.15f, 0.15f, 0.17f)).At(0.2f, 0.55f, 0.45f);
        }
    );

    public static void Build(Entity root)
    {
        var camera = root.Child("Camera");
        (camera.Position, camera.Rotation) = (new Vector3(0, 20, -14), Quaternion.Euler(55, 0, 0));
        camera.Add(new Camera { FieldOfView = 30 });
        root.Child("Sun").Add(new SunLight()).Entity.Rotation = Quaternion.LookAlong(new Vector3(0.62f, -0.68f, 0.38f));

        root.AddScenery(ground);
        root.Child("Grass")
            .Add(
                new GrassField
                {
                    Size = new(Side),
                    ColorAt = GroundColor,
                    DensityAt = Verge,
                }
            );
        Scatter(root, pine, count: 60, seed: 1);
        Scatter(root, rock, count: 70, seed: 2);
        Scatter(root, crate, count: 25, seed: 3);
        root.AddModel(walker, yaw: 120).Entity.Add(new DemoWalker());
    }

    private static void Scatter(Entity root, Mesh mesh, int count, int seed)
    {
        for (var i = 0; i < count; i++)
        {
            var (x, z) = ((Noise.Hash(i, 0, seed) - 0.5f) * 40, (Noise.Hash(i, 1, seed) - 0.5f) * 30);
            if (Verge(x, z) == 1)
                root.AddScenery(mesh, new(x, 0, z), 360 * Noise.Hash(i, 2, seed), 0.7f + 0.5f * Noise.Hash(i, 3, seed));
        }
    }

    /// <summary>0 on the winding track, rising to 1 in the meadow.</summary>
    private static float Verge(float x, float z) => Scalar.Clamp01(MathF.Abs(z - 1.5f * MathF.Sin(x / 5)) - 1.2f);

    private static Color GroundColor(float x, float z)
    {
        var meadow = Color.Lerp(new(0.3f, 0.44f, 0.26f), new(0.42f, 0.51f, 0.3f), Noise.Smooth(x / 3, z / 3));
        return Color.Lerp(new(0.6f, 0.5f, 0.38f), meadow, Verge(x, z));
    }
}
