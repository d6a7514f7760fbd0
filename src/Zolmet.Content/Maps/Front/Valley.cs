/*
 * Builds the clearing that the title and curtain scenes stand in, and offers the pieces they dress
 * it with. Build adds the atmosphere, sky, ground, grass and woods to a root and returns the
 * camera, which the caller then has to place. The other public methods each add one thing to the
 * root they are given: a resident, a lamp, a campfire or fireflies.
 */
using Zolmet.Content.Models.Front;

namespace Zolmet.Content.Maps.Front;

/// <summary>The stage that the title and the curtains share: a clearing, woods round it, and a painted sky.</summary>
internal static class Valley
{
    private const int FirCount = 150;
    private const int ShrubCount = 46;

    // Before the smoke and the sparks, which are see-through as well.
    private static readonly Material Paint = new(Shader.Unlit) { Order = -100 };

    /// <summary>Builds the stage, and hands back its camera, which should look along +z.</summary>
    public static Entity Build(Entity root, Atmosphere atmosphere, Sky sky)
    {
        atmosphere.AddTo(root);
        // Stands behind the woods, whose firs are spread from z 12 to 29 for hashes between 0 and
        // 1.
        var backdrop = root.AddModel(sky.Mesh, new Vector3(0, 0, 45));
        backdrop.Material = Paint;
        backdrop.Shadows = ShadowMode.Off;

        root.AddModel(ValleyModels.Ground);
        // Grass thins three times as fast as the ground is trodden: 0.2 leaves 1 - 0.6 = 0.4, and
        // from a third upwards the density is zero or less.
        root.Add(
            new GrassField
            {
                Size = new Vector2(44, 30),
                ColorAt = ValleyModels.GroundColor,
                DensityAt = (x, z) => 1 - 3 * ValleyModels.Trodden(x, z),
            }
        );
        AddWoods(root);
        return root.Child("Camera").Add(new Camera { FieldOfView = 32, Background = sky.Land }).Entity;
    }

    public static void Pose(Entity root, Template resident, Vector3 position, float yaw)
    {
        var spot = root.Child("Resident", position);
        spot.LocalRotation = Quaternion.Euler(0, yaw, 0);
        spot.Nest(resident);
    }

    public static void AddLamp(Entity root, Vector3 position, float range, float intensity = 1) =>
        root.Child("Lamp", position).Add(new PointLight { Range = range, Intensity = intensity });

    public static void AddCampfire(Entity root, Vector3 position)
    {
        root.AddScenery(Lamps.Campfire.Mesh, position);
        // The light hangs above the fire and 0.2 m towards -z, the side from which the cameras
        // look.
        AddLamp(root, position + new Vector3(0, 0.9f, -0.2f), range: 5, intensity: 1);
        root.Child("Sparks", position + Vector3.Up * 0.5f)
            .Add(
                new ParticleEmitter
                {
                    Material = Material.Flare,
                    Rate = 9,
                    Direction = Vector3.Up,
                    Spread = 22,
                    Lifetime = (1, 2),
                    Speed = (0.6f, 1.3f),
                    Size = (0.06f, 0.12f),
                    Color = Palette.Flame,
                }
            );
    }

    public static void AddFireflies(Entity root) =>
        root.Child("Fireflies", new Vector3(0, 1.2f, -5))
            .Add(
                new ParticleEmitter
                {
                    Material = Material.Flare,
                    Burst = 40,
                    Rate = 9,
                    Area = new Vector3(26, 2, 12),
                    Spread = 180,
                    Lifetime = (3, 6),
                    Speed = (0.1f, 0.35f),
                    Size = (0.06f, 0.11f),
                    Color = Color.Hex(0xE4F57A),
                }
            );

    private static void AddWoods(Entity root)
    {
        // Positions come from hashes of the index, so the same woods grow at each build; hashes of
        // 0.75 and 0.5 give x 24 and z 20.5. Trodden spots are passed over, so FirCount is the
        // number of tries, not of trees.
        for (var i = 0; i < FirCount; i++)
        {
            var spot = new Vector3((Noise.Hash(i) - 0.5f) * 96, 0, 12 + Noise.Hash(i, 1) * 17);
            if (ValleyModels.Trodden(spot.X, spot.Z) == 0)
                root.AddScenery(ValleyModels.Fir, spot, Noise.Hash(i, 2) * 360, 0.55f + 0.55f * Noise.Hash(i, 3));
        }
        for (var i = 0; i < ShrubCount; i++)
        {
            var spot = new Vector3((Noise.Hash(i, 4) - 0.5f) * 50, 0, Noise.Hash(i, 5) * 24 - 12);
            // Farther than 6 m from the middle line a shrub may stand at any depth; nearer, it
            // needs z above 4 and untrodden ground, which keeps the foreground open. So x 10, z -8
            // is kept and x 5, z 2 is not.
            if (MathF.Abs(spot.X) > 6 || (spot.Z > 4 && ValleyModels.Trodden(spot.X, spot.Z) == 0))
                root.AddScenery(ValleyModels.Shrub, spot, Noise.Hash(i, 6) * 360, 0.6f + 0.6f * Noise.Hash(i, 7));
        }
    }
}
