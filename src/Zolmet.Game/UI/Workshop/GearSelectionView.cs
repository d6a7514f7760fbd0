/*
 * Holds what the item selection screens share: the character's slots and inventory, and a summary
 * of the item selected in ItemUIUtilities. While the view is open, a selection change runs
 * RefreshSelectedItemInfo, which asks the derived class's ShowOffer to fill in its part and, by
 * the answer, shows either the screen's button or the placeholder. Derived classes can also call
 * it after altering the item, when the selection stays the same.
 */
namespace Zolmet.Game.UI.Workshop;

/// <summary>A screen on which the player selects one of the character's items, to have one thing done to it.</summary>
public abstract class GearSelectionView : View
{
    public required FadeGroup fadeGroup;
    public required ItemSlotCollectionDisplay slotDisplay;
    public required InventoryDisplay inventoryDisplay;
    public required ItemDetailsDisplay detailsDisplay;
    public required FadeGroup itemDetailsFadeGroup;

    /// <summary>Shown in place of the screen's button while that cannot serve the selection.</summary>
    public required FadeGroup placeHolderFadeGroup;
    public required Label selectedItemName;
    public required Image selectedItemIcon;
    public required SoftShadow selectedItemShadow;
    public string noItemSelectedNameText = "-";
    public Sprite? noItemSelectedIconSprite;

    public Item? CharacterItem => ItemUtilities.CharacterItem;

    protected abstract FadeGroup ButtonFadeGroup { get; }

    /// <summary>Shows the screen's own part of the summary.</summary>
    /// <returns>Whether the screen's button can serve the item.</returns>
    protected abstract bool ShowOffer(Item? item);

    protected override void OnOpen()
    {
        // Open can run on a view that is open already, and removing the handler first prevents a
        // second subscription.
        ItemUIUtilities.OnSelectionChanged -= RefreshSelectedItemInfo;
        base.OnOpen();
        if (CharacterItem is not { } character)
        {
            Log.Error("物品栏开启失败，角色物体不存在");
            return;
        }

        Entity.SetActive(true);
        slotDisplay.Setup(character);
        inventoryDisplay.Setup(character.Inventory);
        ItemUIUtilities.OnSelectionChanged += RefreshSelectedItemInfo;
        fadeGroup.Show();
        ButtonFadeGroup.SkipHide();
        placeHolderFadeGroup.SkipHide();
        // The base has cleared the selection before, but with the handler detached. A change
        // raised here reaches it and fills the summary.
        ItemUIUtilities.Select(null);
    }

    protected override void OnClose()
    {
        // Removing a handler that was not subscribed does nothing, so the close on creation passes
        // here.
        ItemUIUtilities.OnSelectionChanged -= RefreshSelectedItemInfo;
        base.OnClose();
        fadeGroup.Hide();
        itemDetailsFadeGroup.Hide();
    }

    protected void RefreshSelectedItemInfo()
    {
        var item = ItemUIUtilities.SelectedItem;
        selectedItemName.Text = item?.DisplayName ?? noItemSelectedNameText;
        selectedItemIcon.Sprite = item is null ? noItemSelectedIconSprite : item.Icon;
        selectedItemIcon.Color = item is null ? Color.Clear : Color.White;
        selectedItemShadow.IsEnabled = item is not null;

        // ShowOffer is called for null as well, so that the derived class can clear its part.
        var (shown, hidden) = ShowOffer(item)
            ? (ButtonFadeGroup, placeHolderFadeGroup)
            : (placeHolderFadeGroup, ButtonFadeGroup);
        hidden.Hide();
        shown.Show();

        if (item is null)
        {
            itemDetailsFadeGroup.Hide();
            return;
        }

        selectedItemShadow.ShowQualityOf(item);
        itemDetailsFadeGroup.Show();
        detailsDisplay.Setup(item);
    }
}
