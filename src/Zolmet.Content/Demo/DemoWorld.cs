/*
 * Builds the demo landscape under one root: camera and sun, ground, grass, woods, a yard and
 * walkers. Road is the shared shape behind it: GroundColor paints the track with it and the grass
 * thins out by it, while the woods and walkers rely on fixed numbers that fit its course. Scatter
 * comes from hashes of the loop index instead of a random generator, so the layout repeats from
 * run to run.
 */
namespace Zolmet.Content.Demo;

/// <summary>A lit scene the size of a raid map that shows off the renderer: shadows, grass, lamps, fog and walkers.</summary>
public static class DemoWorld
{
    private const float Size = 200;

    public static void Build(Entity root)
    {
        AddCameraAndLight(root);
        root.AddScenery(MeshBuilder.Model("Ground", m => m.Ground(Size, Size, 0.7f, GroundColor)));
        root.Add(
            new GrassField
            {
                Size = new(Size),
                ColorAt = GroundColor,
                DensityAt = (x, z) => 1 - Road(x, z) * 3,
            }
        );
        AddWoods(root);
        AddYard(root);
        AddWalkers(root);
    }

    /// <summary>
    /// Gives 1 on the track and 0 off it, with a soft edge 1.1 wide. The middle line winds along z
    /// = 2 sin(x / 7) - 1, and noise frays the border. With noise at 0, a point 1.85 from that line
    /// gives (2.4 - 1.85) / 1.1 = 0.5.
    /// </summary>
    private static float Road(float x, float z) =>
        Scalar.Clamp01((2.4f - MathF.Abs(z + 1 - 2 * MathF.Sin(x / 7)) + Noise.Smooth(x / 1.5f, z / 1.5f)) / 1.1f);

    private static Color GroundColor(float x, float z)
    {
        var grass = Color.Lerp(Color.Hex(0x4C7042), Color.Hex(0x6C824C), Noise.Smooth(x / 4, z / 4, seed: 1));
        return Color.Lerp(grass, Color.Hex(0x9C8466), Road(x, z)).Shade(0.96f + 0.08f * Noise.Smooth(x, z, seed: 2));
    }

    private static void AddCameraAndLight(Entity root)
    {
        var camera = root.Child("Camera").Add(new Camera { FieldOfView = 20 }).Entity;
        camera.Rotation = Quaternion.Euler(55, -30, 0);
        // Needs the rotation set just before: stepping 45 back along the view keeps the origin in
        // the middle of the picture.
        camera.Position = camera.Forward * -45;
        root.Child("Sun").Add(new SunLight()).Entity.Rotation = Quaternion.Euler(43, 35, 0);
        root.Add(
            new Volume
            {
                Profile = new(
                    new Bloom { Intensity = { Value = 0.9f } },
                    new AmbientOcclusion { Intensity = { Value = 1 } }
                ),
            }
        );
        root.Add(new FogOfWar { Occluders = LayerMask.All });
    }

    private static void AddWoods(Entity root)
    {
        // Bush and Rock are listed twice, so each gets two of every seven tries.
        Mesh[] kinds =
        [
            DemoModels.Oak,
            DemoModels.Maple,
            DemoModels.Pine,
            DemoModels.Bush,
            DemoModels.Bush,
            DemoModels.Rock,
            DemoModels.Rock,
        ];
        for (var i = 0; i < 7000; i++)
        {
            var spot = new Vector3(Noise.Hash(i, 0) - 0.5f, 0, Noise.Hash(i, 1) - 0.5f) * Size;
            // The track's middle strays up to 2 from z = -1 and is about 2.4 wide to each side, so
            // a margin of 5 keeps it clear. The radius of 7.5 leaves room for the yard.
            if (MathF.Abs(spot.Z + 1) > 5 && spot.Length() > 7.5f)
                root.AddScenery(kinds[i % kinds.Length], spot, Noise.Hash(i, 2) * 360, 0.75f + Noise.Hash(i, 3) / 2);
        }
    }

    private static void AddYard(Entity root)
    {
        root.AddScenery(DemoModels.Shed, new(1.5f, 0, 5)).Entity.Add(new BoxCollider { Size = new(4.4f, 4, 2.6f) });
        for (var i = 0; i < 4; i++)
        {
            root.AddScenery(DemoModels.Crate, new(-3.6f + i % 2, 0, 2.6f + i * 0.5f), i * 17);
            root.AddScenery(DemoModels.Barrel, new(4.6f + i % 2 * 0.7f, 0, 3.2f + i * 0.45f));
            // Odd and even lamps stand at z = 2 and z = -4, three to either side of z = -1.
            var lamp = root.AddScenery(DemoModels.Lamp, new(i * 6.5f - 10, 0, i % 2 * 6 - 4)).Entity;
            lamp.Child("Light").Add(new PointLight()).Entity.LocalPosition = new(0, 2.2f, 0);
        }
    }

    private static void AddWalkers(Entity root)
    {
        for (var i = 0; i < 40; i++)
        {
            // Walkers go alternately right and left, at x = 0, 2.5, -5, 7.5 and so on to 97.5,
            // which with their circle of 1.5 still fits the ground's half size of 100.
            var walker = root.AddModel(DemoModels.Walker, new(i * 2.5f * (i % 2 * 2 - 1), 0, -1));
            walker.Tint = Color.Lerp(Color.Hex(0xEBD9BC), Color.Hex(0xB9743F), Noise.Hash(i));
            walker.Entity.Add(new DemoWalker());
            if (i == 0)
                walker.Entity.Add(new FogRevealer { Angle = 170, NearRange = 4 });
        }
    }
}
