/*
 * Describes a test level of one square area and builds its contents. Plan only holds references to
 * Build and DeveloperScreen.AddTo; neither runs until the plan is put to use. Build lays a floor
 * and its collider, then adds the components to try out, an enemy and a pair of arms, placed
 * relative to the area's root.
 */
namespace Zolmet.Content.Maps.Developer;

/// <summary>A yard for trying things out. Nothing in the game leads here: start with <c>--scene Developer</c>.</summary>
public static class DeveloperGround
{
    public const string AreaId = "Developer_Yard";

    private const float Size = 64;
    /// <summary>
    /// Must divide Size evenly. At 5 the cast in Chequer would give 12 tiles, 60 metres in all,
    /// leaving a bare strip of 4 along two sides.
    /// </summary>
    private const float TileSize = 2;

    public static readonly LevelPlan Plan = new()
    {
        Id = SceneIds.Developer,
        Kind = LevelKind.Practice,
        Areas =
        [
            new AreaPlan
            {
                Id = AreaId,
                Center = Vector3.Zero,
                Size = Size,
                Build = Build,
            },
        ],
        Furnish = DeveloperScreen.AddTo,
    };

    /// <summary>
    /// Built on first read and kept, so a second build of the area reuses the mesh.
    /// </summary>
    private static Mesh Floor => field ??= MeshBuilder.Model("DeveloperFloor", Chequer);

    private static void Build(Entity root)
    {
        var ground = root.Child("Ground");
        ground.Layer = GameLayers.Ground;
        // One unit thick and sunk by half of that, so its top lies at height 0, level with the
        // drawn floor.
        ground.Add(new BoxCollider { Size = new Vector3(Size, 1, Size), Center = Vector3.Down / 2 });
        ground.AddScenery(Floor);
        // Add returns the component, so Entity steps back to Locations before the path goes on to
        // StartPoints and Middle.
        root.Child("Locations").Add(new SceneLocationsProvider()).Entity.Child("StartPoints").Child("Middle");

        root.Add(new InvisibleTeleporter { target = root.Child("TeleportTarget", new Vector3(20, 0, 20)) });
        root.Add(new CheatingManager());
        root.Add(new ZolmetScreenCapturer());
        root.Add(new PreviewTerrainCreater());
        root.Add(new LightCookieMove());
        root.Add(new EventIfSteamChina());
        root.Add(new SteamLogoImage());
        AddStandingEnemy(root.Child("Enemy", new Vector3(-9, 0, 6)));
        AddArms(root.Child("Arms", new Vector3(4, 1, 4)));

        var follower = root.AddModel(Mesh.Ball, new Vector3(-4, 0.5f, 4)).Entity;
        follower.Add(new SyncDebugEdgeLight());
        follower.Add(new LogOnEnableAndDisable());

        // Each of these keeps or removes its whole entity.
        root.Child("DevCam").Add(new DevCam { postTarget = root.Child("DevCamTarget") });
        root.Child("EditorPause").Add(new EditorPause());
        root.Child("RegionLookup").Add(new ExampleVi());
    }

    /// <summary>A scavenger without a mind, on whom to try a model, a weapon or a buff.</summary>
    private static void AddStandingEnemy(Entity spot)
    {
        CharacterRandomPreset preset = Enemies.Scavenger;
        spot.Add(
            new EnemyCreator
            {
                testCharacterModel = preset.testCharacterModel,
                itemsToGenerate = preset.itemsToGenerate,
                bulletFilter = preset.bulletFilter,
            }
        );
    }

    private static void AddArms(Entity root)
    {
        Vector3[] right = [new(0.2f, 0.6f, 0), new(0.7f, 0.2f, 0), new(0.5f, 0.3f, -0.6f)];
        // Mirrors the three right joints by flipping X, giving six in all, right side first. Each
        // side has two gaps between its joints, which makes the four line renderers below.
        var joints = right.Concat(right.Select(joint => joint with { X = -joint.X }));
        root.Add(
            new TestArmRenderer
            {
                joints = [.. joints.Select(joint => root.Child("Joint", joint))],
                lineRenderers =
                [
                    .. Enumerable
                        .Range(0, 4)
                        .Select(_ =>
                            root.Child("Bone").Add(new LineRenderer { Width = 0.08f, Color = Palette.Orange })
                        ),
                ],
            }
        );
    }

    private static void Chequer(MeshBuilder m)
    {
        const int tiles = (int)(Size / TileSize);
        for (var x = 0; x < tiles; x++)
        {
            for (var z = 0; z < tiles; z++)
            {
                var color = (x + z) % 2 == 0 ? Palette.Stone : Palette.StoneDark;
                // Half a tile puts each centre in the middle of its cell, and half the size
                // centres the floor: tile 0 sits at -31 and tile 31 at 31, so the edges meet the
                // collider's at -32 and 32.
                m.Plane(TileSize, TileSize, color)
                    .At((x + 0.5f) * TileSize - Size / 2, 0, (z + 0.5f) * TileSize - Size / 2);
            }
        }
    }
}
