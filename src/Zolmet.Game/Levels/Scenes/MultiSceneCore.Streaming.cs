/*
 * Swaps the level's active sub-scene for another behind a black screen. Both LoadAndTeleport
 * methods and BeginLoadSubScene go through LoadSubScene, which admits one load at a time, and
 * SwapSubScene does the exchange: it retires the old scene, loads the new one and makes it active.
 * OnSubSceneLoaded is raised after that, and a teleport places the player only once its listeners
 * have been called.
 */
namespace Zolmet.Game.Levels.Scenes;

public sealed partial class MultiSceneCore
{
    /// <summary>Loads a location's sub-scene, even if it is the active one, and puts the player's character there.</summary>
    public async Routine<bool> LoadAndTeleport(MultiSceneLocation location)
    {
        // An unknown ID fails here, before any fade or unloading.
        if (EntryOf(location.sceneID) is null || !await LoadSubScene(location.Scene))
            return false;

        // The swap is done by now, so on failure the new sub-scene stays loaded and the player is
        // not moved.
        if (location.GetLocationTransform() is not { } place)
        {
            Log.Error("Location Not Found: " + location.Scene?.Name + "/" + location.locationName);
            return false;
        }
        CharacterMainControl.Main?.SetPosition(place.Position);
        return true;
    }

    /// <summary>With <paramref name="subSceneLocation"/> the position is one on that sub-scene's map.</summary>
    public async Routine<bool> LoadAndTeleport(string sceneID, Vector3 position, bool subSceneLocation = false)
    {
        if (EntryOf(sceneID) is null || !await LoadSubScene(GetSubSceneReference(sceneID)))
            return false;
        if (subSceneLocation && !MiniMapSettings.TryGetWorldPosition(position, sceneID, out position))
            return false;
        CharacterMainControl.Main?.SetPosition(position);
        return true;
    }

    public void BeginLoadSubScene(SceneRecipe sceneReference) => LoadSubScene(sceneReference).Forget();

    private SceneRecipe? GetSubSceneReference(string sceneID) => EntryOf(sceneID)?.SceneReference;

    private async Routine<bool> LoadSubScene(SceneRecipe? targetScene)
    {
        var isBusy = SceneLoader.IsSceneLoading || isLoading;
        if (isBusy || targetScene is null)
        {
            Log.Warning(isBusy ? "已经在加载子场景了" : "目标场景为空");
            return false;
        }

        // Set before the first await, so a second request made during the fade is refused.
        isLoading = true;
        try
        {
            await BlackScreen.ShowAndReturnTask();
            // The level may have been destroyed during the fade.
            if (!this.IsAlive() || !await SwapSubScene(targetScene))
                return false;
            await Wait.NextFrame();
        }
        finally
        {
            BlackScreen.HideAndReturnTask().Forget();
            // Must be cleared before the event below, as ActiveSubScene is null while it is set
            // and listeners such as DeadBodyManager compare ActiveSubSceneID.
            isLoading = false;
        }

        if (!this.IsAlive())
            return false;
        OnSubSceneLoaded.RaiseEach(this, activeSubScene);
        return true;
    }

    private async Routine<bool> SwapSubScene(SceneRecipe targetScene)
    {
        // What the new scene's created hooks make must not land in the scene that is going.
        var mainScene = Entity.Scene;
        Stage.SetActive(mainScene);
        if (activeSubScene.IsLoaded)
        {
            OnSubSceneWillBeUnloaded.RaiseEach(this, activeSubScene);
            LocalOnSubSceneWillBeUnloaded(activeSubScene);
            // Not awaited, so the new scene starts loading while the old one may still be going.
            Stage.Unload(activeSubScene).Forget();
        }

        var loaded = await Stage.Load(targetScene, LoadMode.Additive);
        // The main scene was made active above, so a different one here means that other code
        // switched scenes during the load.
        if (Stage.Active != mainScene)
        {
            Log.Error("Sub-scene loading failed because the Active Scene has Changed during this process!");
            await Stage.Unload(loaded);
            return false;
        }

        activeSubScene = loaded;
        AudioManager.SetState("GameStatus", "Playing");
        MarkVisited(loaded);
        LocalOnSubSceneLoaded(loaded);
        Stage.SetActive(loaded);
        return true;
    }

    /// <summary>
    /// A reload of the active sub-scene uses one holder, which goes off here and on again after the
    /// load.
    /// </summary>
    private void LocalOnSubSceneWillBeUnloaded(Scene scene)
    {
        var holder = GetSetActiveWithSceneParent(scene.BuildIndex);
        Log.Info($"Setting Active False {holder.Name}  {scene.BuildIndex}");
        holder.SetActive(false);
    }

    private void LocalOnSubSceneLoaded(Scene scene) => GetSetActiveWithSceneParent(scene.BuildIndex).SetActive(true);
}
