/*
 * WaitForUserPick serves one request at a time: it resets the shared flags, lists the candidates,
 * shows the group and waits. Clicking a row only changes pickedItem; the buttons set confirmed or
 * canceled, which ends the wait. The caller gets null on cancel, on destruction, or when another
 * pick is running.
 */
namespace Zolmet.Game.UI.ItemMenus;

/// <summary>A modal list from which the player picks one item.</summary>
public sealed class ItemPicker : UiComponent
{
    public required FadeGroup fadeGroup;
    public required ItemPickerEntry entryPrefab;

    /// <summary>Where the rows go; the picker's own object when unset.</summary>
    public Entity? contentParent;
    public required Button confirmButton;
    public required Button cancelButton;

    private bool picking;
    private bool canceled;
    private bool confirmed;
    private Item? pickedItem;

    public static ItemPicker? Instance
    {
        get => field.OrNone();
        private set;
    }

    public bool Picking => picking;

    private PrefabPool<ItemPickerEntry> EntryPool => field ??= new(entryPrefab, contentParent ?? Entity);

    /// <summary>Gives the item that the player confirms, or none on cancel.</summary>
    public static async Routine<Item?> Pick(IReadOnlyCollection<Item?> candidates) =>
        Instance is { } picker ? await picker.WaitForUserPick(candidates) : null;

    public async Routine<Item?> WaitForUserPick(IReadOnlyCollection<Item?> candidates)
    {
        // The flags and pickedItem are shared, so a second request would reset the one in
        // progress.
        if (picking)
        {
            Log.Error("选择UI已被占用");
            return null;
        }

        (picking, confirmed, canceled, pickedItem) = (true, false, false, null);
        ListCandidates(candidates);
        await Wait.NextFrame();
        if (IsDestroyed)
            return null;

        fadeGroup.Show();
        // Destruction has to end the wait too, as no button could do so afterwards.
        await Wait.Until(() => confirmed || canceled || IsDestroyed);
        picking = false;
        // The group may have been destroyed along with the picker.
        fadeGroup.OrNone()?.Hide();
        if (!confirmed)
            return null;

        // Confirming before any row was clicked logs an error and returns null; an item outside
        // the candidates is logged but still returned.
        if (pickedItem is null || !candidates.Contains(pickedItem))
            Log.Error("选出了意料之外的物品。");
        return pickedItem;
    }

    public void Cancel() => canceled = true;

    public void ConfirmPick(Item? item)
    {
        pickedItem = item;
        confirmed = true;
    }

    /// <summary>Marks an item without confirming it.</summary>
    public void NotifyEntryClicked(ItemPickerEntry entry, Item? item) => pickedItem = item;

    protected override void WhenCreated()
    {
        if (Instance is null)
            Instance = this;
        else
            Log.Error("场景中存在两个ItemPicker，请检查。");

        // The lambda reads pickedItem at the moment of the click, so the row marked last is the
        // one confirmed.
        confirmButton.Clicked += () => ConfirmPick(pickedItem);
        cancelButton.Clicked += Cancel;
    }

    protected override void Update()
    {
        // Hides a group that is visible while no pick is running.
        if (!picking && fadeGroup.IsShown)
            fadeGroup.Hide();
    }

    private void ListCandidates(IReadOnlyCollection<Item?> candidates)
    {
        Entity.SetActive(true);
        fadeGroup.Entity.SetActive(true);
        EntryPool.ReleaseAll();
        // Candidates that are null or no longer alive get no row.
        foreach (var candidate in candidates.Where(candidate => candidate.IsAlive()))
            EntryPool.Get().Setup(this, candidate);
        Rect.RebuildLayoutNow();
    }
}
