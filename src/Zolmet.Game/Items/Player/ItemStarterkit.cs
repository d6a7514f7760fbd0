/*
 * Creates the listed items in the background and hands them over when the interaction finishes. On
 * start the picked flag is loaded from the save, and only an unpicked kit fills its cache;
 * interaction opens once that cache is complete. Handing over sets the flag and switches the two
 * display objects. The start of a scene load clears the flag, so that the next visit finds a full
 * kit.
 */
namespace Zolmet.Game.Items.Player;

/// <summary>Hands the player a fixed set of items, once on every visit to its scene.</summary>
public sealed class ItemStarterkit : InteractableBase
{
    [ItemTypeID]
    public List<int> items = [];
    public Entity? notPickedItem;
    public Entity? pickedItem;
    public Entity? pickFX;
    public string notificationTextKey = "";
    /// <summary>
    /// Kits with the same key share one flag.
    /// </summary>
    public string saveKey = "StarterKit_Picked";

    private readonly List<Item> itemsCache = [];
    private bool caching;
    private bool cached;
    private bool picked;

    protected override bool IsInteractable() => cached && !picked;

    protected override void WhenCreated()
    {
        base.WhenCreated();
        SavesSystem.OnCollectSaveData += Save;
        SceneLoader.onStartedLoadingScene += OnStartedLoadingScene;
    }

    protected override void WhenStarted()
    {
        base.WhenStarted();
        Load();
        if (!picked)
            CacheItems().Forget();
    }

    protected override void WhenDestroyed()
    {
        base.WhenDestroyed();
        SavesSystem.OnCollectSaveData -= Save;
        SceneLoader.onStartedLoadingScene -= OnStartedLoadingScene;
    }

    protected override void OnInteractFinished()
    {
        // What finds no room stays with the kit.
        foreach (var item in itemsCache)
            ItemUtilities.SendToPlayerCharacter(item);

        picked = true;
        MarkerActive = false;
        itemsCache.Clear();
        OnPicked();
    }

    private async Routine CacheItems()
    {
        // A second run, during the awaits below or after them, would fill the cache twice.
        if (caching || cached)
            return;

        caching = true;
        foreach (var typeID in items)
        {
            // A type that yields no item is skipped: of three types with one failure, two items
            // are cached and the kit still opens.
            if (await ItemAssetsCollection.InstantiateAsync(typeID) is not { } item)
                continue;

            item.Entity.SetParent(Entity);
            itemsCache.Add(item);
        }

        caching = false;
        cached = true;
    }

    private void Save() => SavesSystem.Save(saveKey, picked);

    private void Load()
    {
        picked = SavesSystem.Load<bool>(saveKey);
        MarkerActive = !picked;
        ShowPickedState();
    }

    private void OnPicked()
    {
        ShowPickedState();
        pickFX?.SetActive(true);
        NotificationText.Push(notificationTextKey.ToPlainText());
    }

    private void ShowPickedState()
    {
        notPickedItem?.SetActive(!picked);
        pickedItem?.SetActive(picked);
    }

    private void OnStartedLoadingScene(SceneLoadingContext context)
    {
        picked = false;
        // Until this write the save could still hold true, which the next Load would read.
        Save();
    }
}
