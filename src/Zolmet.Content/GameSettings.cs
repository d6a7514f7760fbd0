/*
 * Gathers into one GameplayDataSettings what the content classes provide, mostly through their own
 * CreateSettings methods. GameContent registers Create as the factory of that resource. The nested
 * data types, such as PrefabsData and LayersData, are in reach through the static using.
 */
using Zolmet.Content.Controls;
using static Zolmet.Game.Foundation.Settings.GameplayDataSettings;

namespace Zolmet.Content;

/// <summary>The game data settings: what the rules need of the content without owning it.</summary>
public static class GameSettings
{
    public static GameplayDataSettings Create() =>
        new()
        {
            tags = ItemTags.CreateSettings(),
            itemAssets = new ItemAssetsData { defaultCharacterItemAsset = CharacterItem.Template },
            stringLists = ItemKeyLists.CreateSettings(),
            prefabs = CreatePrefabs(),
            uiPrefabs = ItemWidgets.CreateSettings(),
            layers = CreateLayers(),
            sceneManagement = GameScenes.CreateSettings(),
            buffs = GameBuffs.Settings(),
            customFaceData = Faces.Data,
            quests = Campaign.CreateSettings(),
            economyData = Merchants.CreateSettings(),
            buildingDataCollection = BuildingTypes.CreateSettings(),
            craftingFormulas = Formulas.CreateSettings(),
            uiStyleData = new UIStyleData { displayQualityLooks = ItemLooks.Qualities },
            inputActions = InputBindings.CreateGameActions(),
        };

    /// <summary>
    /// Pickup draws its item and a ring around it; PickupNoRenderer has the same collider and
    /// pickup but draws nothing. Swapped, they would leave dropped items unseen.
    /// </summary>
    private static PrefabsData CreatePrefabs() =>
        new()
        {
            characterPrefab = CharacterTemplates.Character,
            defaultBullet = CombatEffects.Bullet,
            bulletHitObsticleFx = CombatEffects.WallHit,
            playerBulletHitObsticleFx = CombatEffects.OwnWallHit,
            playerBulletBlockedFx = CombatEffects.Blocked,
            alertFxPrefab = CombatEffects.Alert,

            pickupAgentPrefab = ItemAgents.Pickup,
            pickupAgentNoRendererPrefab = ItemAgents.PickupNoRenderer,
            handheldAgentPrefab = ItemAgents.Handheld,

            lootBoxPrefab = LevelProps.LootBox,
            lootBoxPrefab_Tomb = LevelProps.Tomb,
            interactMarker = LevelProps.InteractMarker,

            buildingBlockAreaMesh = BuildingTypes.FootprintMarker,
        };

    /// <summary>
    /// The wall mask is the one for bullets, so it holds Wall and Obstacle, while the fog mask
    /// holds Wall alone: a tree trunk stops a shot but hides nothing behind it. Barrier goes in
    /// only as the half obstacle. ItemModelDisplay looks for the floor with the ground and wall
    /// masks, so a change here also moves where loot is drawn.
    /// </summary>
    private static LayersData CreateLayers() =>
        new()
        {
            damageReceiverLayerMask = LayerMask.Of(GameLayers.DamageReceiver),
            wallLayerMask = GameLayers.BlocksBullets,
            groundLayerMask = LayerMask.Of(GameLayers.Ground),
            halfObsticleLayer = LayerMask.Of(GameLayers.Barrier),
            fowBlockLayers = GameLayers.BlocksSight,
        };
}
