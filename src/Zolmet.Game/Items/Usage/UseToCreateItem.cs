/*
 * Draws one entry from the table at use and loads that item asynchronously, so it can reach the
 * character after OnUse has returned. The running flag lets this component carry on one load at a
 * time.
 */
namespace Zolmet.Game.Items.Usage;

/// <summary>Opens a package: the user gets one item drawn from a weighted table.</summary>
public sealed class UseToCreateItem : UsageBehavior
{
    public RandomContainer<Entry> entries = new();
    public string descKey = "";
    public string notificationKey = "";

    private bool running;

    public override DisplaySettingsData DisplaySettings => DisplaySettingsData.Showing(descKey.ToPlainText());

    public override bool CanBeUsed(Item item, object? user) => user is CharacterMainControl;

    protected override void OnUse(Item item, object? user)
    {
        // An empty table gives nothing, and GetRandom is not called on it.
        if (user is CharacterMainControl character && entries.entries.Count > 0)
            Give(entries.GetRandom().itemTypeID, character).Forget();
    }

    protected override void WhenAuthored() => entries.RefreshPercent();

    private async Routine Give(int typeID, CharacterMainControl character)
    {
        if (running)
            return;

        running = true;
        // When no item comes back there is no pickup and no notice, but the flag is still cleared
        // below so that the next use can give something.
        if (await ItemAssetsCollection.InstantiateAsync(typeID) is { } found)
        {
            character.PickupItem(found);
            NotificationText.Push($"{notificationKey.ToPlainText()} {found.DisplayName}");
        }

        running = false;
    }

    /// <summary>One thing that the package may hold.</summary>
    public readonly record struct Entry([field: ItemTypeID] int itemTypeID);
}
