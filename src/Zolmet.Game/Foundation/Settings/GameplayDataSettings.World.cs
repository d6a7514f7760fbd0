/*
 * Groups the authored references that world code shares: templates, physics layer masks, flow
 * scenes and the buffs of the rules. Each group is a nested class whose values are set in public
 * fields and, except for the masks and the list of buffs, read through get-only properties. Of the
 * optional templates, the two player impacts fall back to another effect, while the test marker
 * and the UI input manager can come back null.
 */
namespace Zolmet.Game.Foundation.Settings;

public sealed partial class GameplayDataSettings
{
    /// <summary>The templates that many systems instantiate.</summary>
    public sealed class PrefabsData
    {
        public required CharacterMainControl characterPrefab;
        /// <summary>
        /// Last stop of both player impact fallbacks; being required, it is what lets those
        /// properties promise a non-null effect.
        /// </summary>
        public required Entity bulletHitObsticleFx;

        /// <summary>The impact of the player's own shots on obstacles; none takes <see cref="bulletHitObsticleFx"/>.</summary>
        public Entity? playerBulletHitObsticleFx;

        /// <summary>
        /// The impact of the player's own shot on an obstacle right in front of the gun, where the usual impact would be
        /// lost behind the shooter's body and in the muzzle flash; none takes <see cref="PlayerBulletHitObsticleFx"/>.
        /// </summary>
        public Entity? playerBulletBlockedFx;
        public required ZolmetItemAgent pickupAgentPrefab;
        public required ZolmetItemAgent pickupAgentNoRendererPrefab;
        public required ZolmetItemAgent handheldAgentPrefab;
        public required InteractableLootbox lootBoxPrefab;
        public required InteractableLootbox lootBoxPrefab_Tomb;
        public required Entity interactMarker;
        public Entity? testMarker;
        public required Projectile defaultBullet;
        public UIInputManager? uiInputManagerPrefab;
        public required Entity buildingBlockAreaMesh;
        public required Entity alertFxPrefab;

        public CharacterMainControl CharacterPrefab => characterPrefab;
        public Entity BulletHitObsticleFx => bulletHitObsticleFx;
        public Entity PlayerBulletHitObsticleFx => playerBulletHitObsticleFx ?? bulletHitObsticleFx;
        /// <summary>
        /// Falls back through the property, not the field, so the chain has three steps. With only
        /// bulletHitObsticleFx set, this yields it by way of PlayerBulletHitObsticleFx; with
        /// playerBulletHitObsticleFx set as well, both player properties yield that one. Going to
        /// the field instead would give null in the first case.
        /// </summary>
        public Entity PlayerBulletBlockedFx => playerBulletBlockedFx ?? PlayerBulletHitObsticleFx;
        public ZolmetItemAgent PickupAgentPrefab => pickupAgentPrefab;
        public ZolmetItemAgent PickupAgentNoRendererPrefab => pickupAgentNoRendererPrefab;
        public ZolmetItemAgent HandheldAgentPrefab => handheldAgentPrefab;
        public InteractableLootbox LootBoxPrefab => lootBoxPrefab;
        public InteractableLootbox LootBoxPrefab_Tomb => lootBoxPrefab_Tomb;
        public Entity InteractMarker => interactMarker;
        public Entity? TestMarker => testMarker;
        public Projectile DefaultBullet => defaultBullet;
        public UIInputManager? UIInputManagerPrefab => uiInputManagerPrefab;
        public Entity BuildingBlockAreaMesh => buildingBlockAreaMesh;
        public Entity AlertFxPrefab => alertFxPrefab;
    }

    /// <summary>The layer masks of the game's physics queries.</summary>
    public sealed class LayersData
    {
        /// <summary>
        /// Callers read these masks straight from the fields, and each may cover several layers.
        /// </summary>
        public LayerMask damageReceiverLayerMask;
        public LayerMask wallLayerMask;
        public LayerMask groundLayerMask;
        public LayerMask halfObsticleLayer;

        /// <summary>What blocks sight.</summary>
        public LayerMask fowBlockLayers;

        /// <summary>
        /// Static, so it can be asked without the settings being loaded, and it takes any mask, not
        /// just the ones held here. The first argument is a single layer's number, not a mask.
        /// </summary>
        public static bool IsLayerInLayerMask(int layer, LayerMask layerMask) => layerMask.Contains(layer);
    }

    /// <summary>The scenes of the game's flow.</summary>
    public sealed class SceneManagementData
    {
        /// <summary>
        /// Each entry is required and has no fallback, so a scene added here must also be set
        /// wherever this data is built.
        /// </summary>
        public required SceneInfoCollection sceneInfoCollection;
        public required SceneRecipe prologueScene;
        public required SceneRecipe mainMenuScene;
        public required SceneRecipe baseScene;
        public required SceneRecipe failLoadingScreenScene;
        public required SceneRecipe evacuateScreenScene;

        public SceneInfoCollection SceneInfoCollection => sceneInfoCollection;
        public SceneRecipe PrologueScene => prologueScene;
        public SceneRecipe MainMenuScene => mainMenuScene;
        public SceneRecipe BaseScene => baseScene;
        public SceneRecipe FailLoadingScreenScene => failLoadingScreenScene;
        public SceneRecipe EvacuateScreenScene => evacuateScreenScene;
    }

    /// <summary>The buffs that the rules give by themselves.</summary>
    public sealed class BuffsData
    {
        public required Buff bleedSBuff;
        public required Buff weight_Light;
        public required Buff weight_Heavy;
        public required Buff weight_SuperHeavy;
        public required Buff weight_Overweight;
        public required Buff pain;
        public required Buff baseBuff;
        public required Buff starve;
        public required Buff thirsty;
        /// <summary>
        /// Nothing here fills this list from the named buffs above, so a buff added as a field is
        /// in the list only if it is authored there too.
        /// </summary>
        public List<Buff> allBuffs = [];

        public Buff BleedSBuff => bleedSBuff;
        public Buff Weight_Light => weight_Light;
        public Buff Weight_Heavy => weight_Heavy;
        public Buff Weight_SuperHeavy => weight_SuperHeavy;
        public Buff Weight_Overweight => weight_Overweight;
        public Buff Pain => pain;
        public Buff BaseBuff => baseBuff;
        public Buff Starve => starve;
        public Buff Thirsty => thirsty;
    }
}
