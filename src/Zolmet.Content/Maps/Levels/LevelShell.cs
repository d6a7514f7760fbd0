/*
 * Builds a level's main scene in one pass, from the plan it is given. The canvases and their
 * parents come first, gathered in a `LevelParts` record that the later steps take in order to find
 * the plan, the root and the place for their screens. Streaming, the level manager, the other
 * managers and the screens are then hung on that tree, and the plan's own additions follow. No
 * state is held here between builds: what is made belongs to the root passed in.
 */
namespace Zolmet.Content.Maps.Levels;

/// <summary>The main scene of every level. The game's managers live and die with it, so that no slot leaks into another.</summary>
internal static class LevelShell
{
    public static void Build(Entity root, LevelPlan plan)
    {
        // Has to come first, as the steps below and `Furnish` place their things through this
        // record.
        var level = CreateParts(root, plan);
        AddStreaming(level);
        AddLevelManager(level);
        AddManagers(level);
        SharedLooks.AddTo(root);
        AddScreens(level);
        // Runs once the shared managers and screens exist, so a level can build on them, and
        // before the sounds are given out, so that views it adds are already under the root by
        // then.
        plan.Furnish?.Invoke(level);
        InterfaceSounds.GiveToViews(root);
    }

    private static LevelParts CreateParts(Entity root, LevelPlan plan)
    {
        var gameplay = root.Child("Interface").AsCanvas(CanvasOrder.Hud);
        GameplayInterface.AddTo(gameplay);
        var hud = gameplay.Overlay("Hud");
        var screens = gameplay.Overlay("Screens").Add(new Canvas { SortOrder = CanvasOrder.Views }).Entity;
        var overlays = root.Child("Overlays").AsCanvas(CanvasOrder.Overlays);
        // The outer "Tabbed" entity stays free for the tab strip; only the inner one is handed on
        // as the parent of views.
        var tabbedViews = screens.Overlay("Tabbed").Overlay("Views");
        return new LevelParts(
            plan,
            root,
            hud,
            tabbedViews,
            screens.Overlay("Views"),
            overlays,
            root.Add(new ViewsProxy())
        );
    }

    private static void AddStreaming(LevelParts level)
    {
        var plan = level.Plan;
        level.Root.Add(
            new LevelConfig
            {
                isBaseLevel = level.IsHome,
                isRaidMap = plan.Kind == LevelKind.Raid,
                minExitCount = plan.Exits.Min,
                maxExitCount = plan.Exits.Max,
            }
        );
        level
            .Root.Child("Areas")
            .Add(
                new MultiSceneCore
                {
                    levelStateName = plan.Id,
                    subScenes =
                    [
                        .. plan.Areas.Select(area => new SubSceneEntry
                        {
                            sceneID = area.Id,
                            ambientSound = area.Atmosphere.Ambience,
                            cachedLocations = [.. area.Locations],
                        }),
                    ],
                }
            );
        level.Root.Add(new SetActiveByPlayerDistance());
        plan.Sheet.AddTo(level.Root.Child("Map"));
    }

    private static void AddLevelManager(LevelParts level)
    {
        var root = level.Root;
        // The rig and the character services are made before the manager, whose fields take
        // references to their parts.
        var rig = PlayerRig.AddTo(root);
        var characters = CharacterServices.AddTo(root);
        root.Add(
            new LevelManager
            {
                defaultStartPos = root.Child("DefaultStart", level.Plan.Areas[0].Center),
                exitCreator = root.Add(
                    new ExitCreator
                    {
                        exitPrefab = LevelProps.Exit,
                        exitNameKey = "Exit",
                        icon = Icons.Exit,
                        iconColor = Theme.Good,
                        shadowColor = Color.Black,
                        shadowDistance = 2,
                    }
                ),
                characterMapIcon = Icons.Pointer,
                characterMapIconColor = Theme.Accent,

                inputManager = rig.InputManager,
                gameCamera = rig.GameCamera,

                characterCreator = characters.Creator,
                explosionManager = characters.Explosions,
                aiMainBrain = characters.Brain,
                bulletPool = characters.Bullets,
                customFaceManager = characters.Faces,
                testCharacterModel = CharacterTemplates.PlayerModel,
                petProxy = characters.Pet,
                petPreset = Allies.Pet,
                defaultSkill = CharacterServices.DefaultSkill,
            }
        );
    }

    private static void AddManagers(LevelParts level)
    {
        var managers = level.Root.Child("Managers");
        managers.Add(new CommonVariables());
        managers.Add(new GameClock());
        managers.Add(new ItemShortcut());
        managers.Add(new DeadBodyManager());
        if (level.IsHome)
            managers.Add(new BaseSceneUtilities());

        managers.Add(new EconomyManager());

        ProgressionManagers.AddTo(managers);

        managers.Add(new QuestManager());
    }

    private static void AddScreens(LevelParts level)
    {
        HudScreen.AddTo(level);

        ItemScreens.AddTo(level);
        ProgressionScreens.AddTo(level);
        TradeScreens.AddTo(level);

        FlowScreens.AddTo(level);
        QuestScreens.AddTo(level);
    }
}
