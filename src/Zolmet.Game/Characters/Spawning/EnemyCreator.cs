/*
 * Brings one armed scavenger into the level and guards against doing so twice in a visit. Once the
 * level is initialised, StartCreate checks and records the inherited id and sets CreateEnemy going
 * without awaiting it. That routine makes the character's item, its gear and then the character,
 * hands the gear out and leaves Arm to select a weapon, add bullets and plug accessories from the
 * bag.
 */
namespace Zolmet.Game.Characters.Spawning;

/// <summary>Creates one scavenger where it stands, from its own gear list, as soon as the level is ready.</summary>
public sealed class EnemyCreator : CharacterSource
{
    public List<RandomItemGenerateDescription> itemsToGenerate = [];

    /// <summary>Its caliber is replaced by the weapon's.</summary>
    public ItemFilter bulletFilter;

    public AudioManager.VoiceType voiceType;
    public required CharacterModel testCharacterModel;
    public AICharacterController? aiController;

    private CharacterMainControl? character;

    public CharacterMainControl? Character => character.OrNone();
    public Item? characterItemAssetReference => GameplayDataSettings.ItemAssets.defaultCharacterItemAsset;

    public void StartCreate()
    {
        if (IsIdUsed)
            return;
        // Recorded before the asynchronous work begins, so a second call during the awaits already
        // finds the id used.
        RecordId();
        CreateEnemy().Forget();
    }

    /// <summary>
    /// Indices tell same-named ancestors apart: the third child of a second root entity gets the
    /// path "1/2".
    /// </summary>
    protected override string PathSegment(Entity ancestor) => $"{ancestor.SiblingIndex}";

    protected override void WhenStarted()
    {
        base.WhenStarted();
        if (LevelManager.LevelInited)
            StartCreate();
        else
            LevelManager.OnLevelInitialized += StartCreate;
    }

    /// <summary>
    /// The event is static and would otherwise keep calling a destroyed creator; removing a handler
    /// that was never added does nothing.
    /// </summary>
    protected override void WhenDestroyed() => LevelManager.OnLevelInitialized -= StartCreate;

    private static void PlugAccessories(CharacterMainControl owner)
    {
        if (StartingGear.PrimaryWeapon(owner) is not { } weapon || owner.CharacterItem?.Inventory is not { } bag)
            return;
        // Loops over a copy, because plugging an item may take it out of the bag.
        foreach (var item in bag.ToList())
            ItemUtilities.TryPlug(weapon, item, emptyOnly: true);
    }

    private async Routine CreateEnemy()
    {
        if (LevelManager.Instance?.characterCreator is not { } creator)
            return;

        var item = await ItemInstantiator.InstantiateAsync(characterItemAssetReference);
        var gear = await StartingGear.Generate(itemsToGenerate);
        character = await creator.CreateCharacter(item, testCharacterModel, Entity.Position, Entity.Rotation);
        if (character is not null)
        {
            character.SetTeam(Teams.scavenger);
            aiController?.Instantiate().Init(character, Entity.Position, voiceType);
            await Wait.NextFrame();
        }

        StartingGear.HandOut(gear, character, tryWeapon: false);
        if (!character.IsAlive())
            return;

        await Arm(character);
        // The creator may have been destroyed during the awaits, so it is checked before its
        // Entity is used.
        if (this.IsAlive() && MultiSceneCore.MainScene is { } mainScene && mainScene != Entity.Scene)
            MultiSceneCore.MoveToActiveWithScene(Entity);
    }

    private async Routine Arm(CharacterMainControl owner)
    {
        owner.SwitchToWeapon(0);
        // Without a caliber no bullets are added; the with expression leaves the bulletFilter
        // field itself unchanged.
        if (StartingGear.Caliber(owner) is { } caliber)
            await StartingGear.AddBullet(owner, bulletFilter with { caliber = caliber });
        PlugAccessories(owner);
    }
}
