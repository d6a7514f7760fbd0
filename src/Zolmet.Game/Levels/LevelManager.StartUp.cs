/*
 * Brings a level from a loaded scene to a playable state. StartInit launches InitLevel, which
 * guards RunStartUp: that creates and places the character, adds the pet, waits for registered
 * objects and ends in OpenLevel. The steps span many frames, so the level's life is checked again
 * after waits, and initingLevel and levelInited tell other code how far it has come. Each step
 * first sets LevelInitializingComment, which announces the progress to listeners.
 */
namespace Zolmet.Game.Levels;

public sealed partial class LevelManager
{
    // The pet is made far away, where it disturbs nothing, and then joins its master by itself.
    private static readonly Vector3 PetSpawnOffset = new(99, 99, 99);

    private void StartInit(SceneLoadingContext context) => InitLevel(context).Forget();

    private async Routine InitLevel(SceneLoadingContext context)
    {
        // A second request during a running start-up is dropped, so that no second character is
        // made.
        if (initingLevel)
            return;
        try
        {
            await RunStartUp(context);
        }
        catch (Exception exception)
        {
            // The loader is waiting behind a black screen, and the menu is the one way out that saves nothing.
            Log.Exception(exception, "the level's start-up");
            // A level that is already gone, or a scene load already under way, needs no further
            // way out.
            if (this.IsAlive() && !SceneLoader.IsSceneLoading)
                SceneLoader.LoadMainMenu();
        }
    }

    private async Routine RunStartUp(SceneLoadingContext context)
    {
        LevelInitializingComment = "Starting up...";
        _ = GameManager.Instance;
        initingLevel = true;
        LevelInitializingComment = "Invoking Beginning Event...";
        OnLevelBeginInitializing.RaiseEach();
        // Gives the subscribers of the beginning event a frame to act before the rules are read
        // and the character is made.
        await Wait.NextFrame();
        if (!this.IsAlive())
            return;

        LevelInitializingComment = "Setting up rule...";
        Rule = GameRulesManager.Current;
        var startPosition = await CreateAndPlaceMainCharacter(context);
        if (MainCharacter is not { } character)
            return;

        LevelInitializingComment = "Setting up character status...";
        // Attached only now that the character exists; WhenDestroyed detaches it.
        character.health.OnDead += OnMainCharacterDie;
        RefreshMainCharacterFace();
        LevelInitializingComment = "Setting up pet...";
        await CreatePet(character);
        LevelInitializingComment = "Setting character items...";
        MarkCarriedItemsInspected(character);
        LevelInitializingComment = "Waiting for other initialization...";
        await WaitForOtherInitialization();
        if (this.IsAlive())
            OpenLevel(character, startPosition);
    }

    /// <summary>
    /// The returned position matters beyond this step, because OpenLevel moves the character there
    /// again once all the waiting is over. Without a MultiSceneCore there are no sub-scenes to
    /// enter, and the default start serves.
    /// </summary>
    private async Routine<Vector3> CreateAndPlaceMainCharacter(SceneLoadingContext context)
    {
        var defaultPosition = defaultStartPos.Position;
        if (MultiSceneCore.Instance is not { } core)
        {
            LevelInitializingComment = "Creating character...";
            await CreateMainCharacterAsync(defaultPosition);
            return defaultPosition;
        }
        return context.useLocation ? await EnterAtLocation(core, context.location) : await EnterAtStartPoint(core);
    }

    private async Routine<Vector3> EnterAtLocation(MultiSceneCore core, MultiSceneLocation location)
    {
        LevelInitializingComment = "Finding location for spawning...";
        LevelInitializingComment = "Creating Character...";
        // The character must exist before the teleport, so it is made at the default start and
        // moved afterwards.
        await CreateMainCharacterAsync(defaultStartPos.Position);
        LevelInitializingComment = "Teleporting to location...";
        await core.LoadAndTeleport(location);
        // The loaded scene's own transform is preferred, then the position cached by the core, and
        // the default start only if both are missing.
        return location.GetLocationTransform()?.Position
            ?? (core.TryGetCachedPosition(location, out var baked) ? baked : defaultStartPos.Position);
    }

    private async Routine<Vector3> EnterAtStartPoint(MultiSceneCore core)
    {
        LevelInitializingComment = "Getting location...";
        // A missing list and an empty one are treated alike: the character is made at the default
        // start, and no sub-scene is loaded from here.
        if (core.LocationsUnder("StartPoints") is not { Count: > 0 } startPoints)
        {
            LevelInitializingComment = "Setting default start position...";
            LevelInitializingComment = "Creating character at default position...";
            await CreateMainCharacterAsync(defaultStartPos.Position);
            return defaultStartPos.Position;
        }

        LevelInitializingComment = "Creating location info...";
        // The scene and the start point are drawn as one pair, so the path given to the teleport
        // belongs to the scene that is loaded.
        var (sceneID, start) = startPoints.GetRandom();
        LevelInitializingComment = "Setting start position...";
        LevelInitializingComment = "Creating character at location...";
        await CreateMainCharacterAsync(start.position);
        LevelInitializingComment = "Teleporting to location...";
        await core.LoadAndTeleport(new MultiSceneLocation(sceneID, start.path));
        return start.position;
    }

    /// <summary>
    /// Builds the character from its saved or default item, then hands it to the input manager and
    /// the camera. It returns with mainCharacter set or throws, and the exception ends in
    /// InitLevel's return to the main menu.
    /// </summary>
    private async Routine CreateMainCharacterAsync(Vector3 position)
    {
        var item = await LoadOrCreateCharacterItemInstance();
        // Without an item nothing can be built, so null is passed on to the check below.
        var character = item is null
            ? null
            : await characterCreator.CreateCharacter(item, testCharacterModel, position, Quaternion.Identity);
        mainCharacter =
            character ?? throw new InvalidOperationException("The player's character could not be created.");

        if (IsBaseLevel)
            character.DestroyItemsThatNeededToBeDestriedInBase();
        character.SetTeam(Teams.player);
        character.autoAimRange?.Entity.SetActive(true);
        if (defaultSkill?.Instantiate(character.Entity) is { } skill)
            character.SetSkill(SkillTypes.characterSkill, skill, skill.Entity);

        inputManager.characterMainControl = character;
        // Asked of the character itself, because the input manager ignores commands until the level is up.
        character.SwitchHoldAgentInSlot(NameHash.Of("PrimaryWeapon"));
        gameCamera.target = character;
    }

    private static async Routine<Item?> LoadOrCreateCharacterItemInstance()
    {
        // A null result is not fatal: the default character item takes the place of the save.
        if (await ItemSavesUtilities.LoadItem(MainCharacterItemSaveKey) is { } saved)
            return saved;

        Log.Warning("Item Loading failed");
        return await ItemInstantiator.InstantiateAsync(GameplayDataSettings.ItemAssets.defaultCharacterItemAsset);
    }

    private async Routine CreatePet(CharacterMainControl master)
    {
        // The pet is optional. Without a preset or a main scene the start-up goes on with
        // petCharacter left null, as it does when the creation itself yields nothing.
        if (petPreset is null || MultiSceneCore.MainScene is not { } mainScene)
            return;
        petCharacter = await petPreset.CreateCharacterAsync(
            master.Entity.Position + PetSpawnOffset,
            Vector3.Forward,
            mainScene.BuildIndex,
            null,
            false
        );
        if (petCharacter is null)
            return;
        petCharacter.health.showHealthBar = true;
        petCharacter.health.SetInvincible(true);
    }

    /// <summary>
    /// Marks what the player brings along, in the character's slots, its inventory and the pet's
    /// inventory, as already inspected.
    /// </summary>
    private void MarkCarriedItemsInspected(CharacterMainControl character)
    {
        var item = character.CharacterItem;
        // Each holder may be missing and a slot may be empty, hence the null handling here and in
        // the loop.
        IEnumerable<Item?>?[] holders =
        [
            item?.Slots?.Select(slot => slot.Content),
            item?.Inventory,
            petProxy?.inventory,
        ];
        // The list is complete before the first item is marked, so a change set off by the marking
        // cannot disturb the enumeration.
        foreach (var carried in holders.SelectMany(holder => holder ?? []).ToList())
            carried?.Inspected = true;
    }

    private async Routine WaitForOtherInitialization()
    {
        // Looks again each frame for the first entry that is not ready. The life check ends the
        // loop when the level is destroyed, and the caller then skips OpenLevel.
        while (this.IsAlive() && waitForInitializationList.Find(IsNotReady) is { } awaited)
        {
            LevelInitializingComment = "Waiting for " + awaited.GetType().Name + "...";
            await Wait.NextFrame();
        }

        // Destroyed entries and those that are no IInitializedQueryHandler do not count, or they
        // would hold up the level for good.
        static bool IsNotReady(object entry) =>
            entry.IsAlive() && entry is IInitializedQueryHandler handler && !handler.HasInitialized();
    }

    // No waits in here: the loader must not see the level as initialised before the exits and the marker exist.
    private void OpenLevel(CharacterMainControl character, Vector3 startPosition)
    {
        // The flags change before OnLevelInitialized is raised, so that its subscribers already
        // find LevelInited true.
        initingLevel = false;
        levelInited = true;
        levelStartTime = Time.Now;
        LevelInitializingComment = "Setting character position...";
        character.SetPosition(startPosition);
        LevelInitializingComment = "Handling raid initialization...";
        // Starts or ends the raid before the event, so that subscribers see the raid state that
        // belongs to this level.
        HandleRaidInitialization();
        LevelInitializingComment = "Invoking initialized event...";
        OnLevelInitialized.RaiseEach();
        LevelInitializingComment = "Healing...";
        // Comes after the event, so a maximum raised by a subscriber is filled as well.
        character.AddHealth(character.health.MaxHealth);

        // Exits and the map marker are made only in levels with a MultiSceneCore.
        var hasSubScenes = MultiSceneCore.Instance is not null;
        LevelInitializingComment = "Spawing exits...";
        if (hasSubScenes)
            exitCreator.Spawn();
        LevelInitializingComment = "Creating map element...";
        if (hasSubScenes)
            MarkOnMap(character);
        LevelInitializingComment = "Done!";
    }

    private void MarkOnMap(CharacterMainControl character) =>
        character.Entity.Add(
            new SimplePointOfInterest
            {
                icon = characterMapIcon,
                color = characterMapIconColor,
                shadowColor = characterMapShadowColor,
                displayName = "You",
                followActiveScene = true,
            }
        );
}
