/*
 * Lists the unlocked formulas that pass a station's predicate, shows the selected one's result and
 * cost, and crafts it on a button click. SetupAndOpen clears the selection, refills the pooled
 * list and opens the view. A clicked entry calls SetSelection, which repaints the old and new
 * entries and starts RefreshDetails. That creates a real item asynchronously, so refreshTaskToken
 * decides whether the item is still wanted when it arrives. CraftSelected leaves the payment to
 * CraftingManager and only announces a success.
 */
namespace Zolmet.Game.Base.Crafting;

/// <summary>The screen of a crafting station: the known formulas that it accepts, and the selected one's result.</summary>
public sealed class CraftView : View, ISingleSelectionMenu<CraftView_ListEntry>
{
    private static CraftView? instance;

    public required FadeGroup fadeGroup;
    public required CraftView_ListEntry listEntryTemplate;
    public required FadeGroup detailsFadeGroup;
    public required FadeGroup loadingIndicator;
    public required FadeGroup placeHolderFadeGroup;
    public required ItemDetailsDisplay detailsDisplay;
    public required CostDisplay costDisplay;
    public required Color crafableColor;
    public required Color notCraftableColor;
    public required Image buttonImage;
    public required Button craftButton;
    public required string notificationFormatKey;

    /// <summary>
    /// True while a craft is awaited, so that a second click in the meantime is ignored instead of
    /// paying again.
    /// </summary>
    private bool crafting;
    private CraftView_ListEntry? selectedEntry;
    /// <summary>
    /// Number of the latest RefreshDetails run. Selecting A takes 1 and then B takes 2; when A's
    /// item arrives, 1 no longer equals 2 and the item is thrown away.
    /// </summary>
    private int refreshTaskToken;

    /// <summary>A real item of the selected result, made only to be shown.</summary>
    private Item? tempItem;

    public static CraftView? Instance => instance.OrNone();

    public string NotificationFormat => notificationFormatKey.ToPlainText();

    private PrefabPool<CraftView_ListEntry> Pool => field ??= new(listEntryTemplate);

    public static void SetupAndOpenView(Predicate<CraftingFormula> predicate) => Instance?.SetupAndOpen(predicate);

    public void SetupAndOpen(Predicate<CraftingFormula> predicate)
    {
        detailsFadeGroup.SkipHide();
        loadingIndicator.SkipHide();
        placeHolderFadeGroup.SkipShow();
        // Must come before the entries return to the pool, or selectedEntry could point at one
        // that is reused for another formula.
        SetSelection(null);
        Pool.ReleaseAll();
        foreach (var id in CraftingManager.UnlockedFormulaIDs)
        {
            // An unlocked id that the catalogue lacks is passed over and gets no entry.
            if (CraftingFormulaCollection.TryGetFormula(id, out var formula) && predicate(formula))
                Pool.Get().Setup(this, formula);
        }
        Open(null);
    }

    public CraftView_ListEntry? GetSelection() => selectedEntry;

    public bool SetSelection(CraftView_ListEntry? selection)
    {
        // The field changes before either entry is notified, because both pick their colour by
        // asking GetSelection.
        var previous = selectedEntry;
        selectedEntry = selection;
        previous?.NotifyUnselected();
        selection?.NotifySelected();
        RefreshDetails().Forget();
        return true;
    }

    /// <summary>For developers: opens the screen unfiltered, with two sample formulas unlocked.</summary>
    public void TestShow()
    {
        CraftingManager.UnlockFormula("Biscuit");
        CraftingManager.UnlockFormula("Character");
        SetupAndOpen(_ => true);
    }

    protected override void WhenCreated()
    {
        base.WhenCreated();
        instance = this;
        listEntryTemplate.Entity.SetActive(false);
        craftButton.Clicked += () => CraftSelected().Forget();
    }

    protected override void WhenDestroyed()
    {
        base.WhenDestroyed();
        // Clearing the selection does not destroy the shown item, so one may still be held here.
        tempItem.OrNone()?.DestroyTree();
    }

    protected override void OnOpen()
    {
        base.OnOpen();
        fadeGroup.Show();
    }

    protected override void OnClose()
    {
        base.OnClose();
        fadeGroup.Hide();
    }

    private async Routine RefreshDetails()
    {
        // Taken before the early return, so that clearing the selection also invalidates a
        // creation still in progress.
        var token = ++refreshTaskToken;
        detailsFadeGroup.Hide();
        if (selectedEntry is not { Formula: var formula })
        {
            loadingIndicator.Hide();
            placeHolderFadeGroup.Show();
            return;
        }

        placeHolderFadeGroup.Hide();
        loadingIndicator.Show();
        tempItem.OrNone()?.DestroyTree();
        tempItem = null;
        var item = await formula.result.Create();
        // The selection may have changed or the view may have been destroyed during the await;
        // nothing else holds this item then, so it is destroyed here.
        if (token != refreshTaskToken || !this.IsAlive())
            item?.DestroyTree();
        else if (item is null)
            Log.Error(string.Format("Failed to create item of id {0}", formula.result.id));
        else
            ShowDetails(item, formula.cost);
    }

    private void ShowDetails(Item item, Cost cost)
    {
        tempItem = item;
        // Only the colour tells whether the cost is met. The button still takes clicks, and Craft
        // checks the cost itself.
        buttonImage.Color = cost.Enough ? crafableColor : notCraftableColor;
        detailsDisplay.Setup(item);
        costDisplay.Setup(cost);
        detailsFadeGroup.Show();
        loadingIndicator.Hide();
    }

    private async Routine CraftSelected()
    {
        if (crafting || selectedEntry is null || CraftingManager.Instance is not { } manager)
            return;
        crafting = true;
        try
        {
            // Null means that nothing was crafted, and then no notification appears.
            if (await manager.Craft(selectedEntry.Formula.id) is { } item)
                NotificationText.Push(NotificationFormat.Format(new { itemDisplayName = item.DisplayName }));
        }
        finally
        {
            // Reset in a finally block, since an exception from Craft would otherwise leave the
            // button ignored from then on.
            crafting = false;
        }
    }
}
