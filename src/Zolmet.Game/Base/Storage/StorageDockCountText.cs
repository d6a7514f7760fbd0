/*
 * Keeps a label equal to the length of the storage's overflow buffer, recounting whenever an item
 * is added or taken and after a load, and can hide its entity at zero.
 */
namespace Zolmet.Game.Base.Storage;

/// <summary>The number over the dock: how many items wait in the storage's buffer.</summary>
public sealed class StorageDockCountText : Component
{
    public required WorldText label;
    public bool setActiveFalseWhenCountIsZero;

    /// <summary>
    /// Subscribed from creation to destruction, not just while enabled: Refresh may deactivate this
    /// very entity at zero, and the next added item has to bring it back.
    /// </summary>
    protected override void WhenCreated()
    {
        PlayerStorage.OnItemAddedToBuffer += OnItemAdded;
        PlayerStorage.OnTakeBufferItem += Refresh;
        PlayerStorage.OnLoadingFinished += Refresh;
    }

    protected override void WhenStarted() => Refresh();

    protected override void WhenDestroyed()
    {
        PlayerStorage.OnItemAddedToBuffer -= OnItemAdded;
        PlayerStorage.OnTakeBufferItem -= Refresh;
        PlayerStorage.OnLoadingFinished -= Refresh;
    }

    private void OnItemAdded(Item item) => Refresh();

    private void Refresh()
    {
        var count = PlayerStorage.IncomingItemBuffer.Count;
        label.Text = $"{count}";
        if (setActiveFalseWhenCountIsZero)
            Entity.SetActive(count > 0);
    }
}
