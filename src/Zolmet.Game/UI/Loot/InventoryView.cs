/*
 * Shows the character's slots and bag, with a details panel that follows the selected item. OnOpen
 * binds the displays to the character and subscribes to selection changes, and OnClose undoes the
 * subscription. The static Show and Hide do not touch this view but pass the request to LootView.
 */
namespace Zolmet.Game.UI.Loot;

/// <summary>
/// A plain screen of the character's slots and bag. The game's inventory screen is the <see cref="LootView"/>, which is
/// what the static operations here open and close.
/// </summary>
public sealed class InventoryView : View
{
    public required FadeGroup fadeGroup;
    public required ItemSlotCollectionDisplay slotDisplay;
    public required InventoryDisplay inventoryDisplay;
    public required ItemDetailsDisplay detailsDisplay;
    public required FadeGroup itemDetailsFadeGroup;

    public static InventoryView? Instance
    {
        get => field.OrNone();
        private set;
    }

    public Item? CharacterItem => ItemUtilities.CharacterItem;

    public static void Show() => LootView.Instance?.Show();

    public static void Hide() => LootView.Instance?.Close();

    protected override void WhenCreated()
    {
        base.WhenCreated();
        // The first view created stays the instance. The getter goes through OrNone, so a stored
        // view that this turns into null is replaced.
        Instance ??= this;
    }

    protected override void Update()
    {
        // Set again on every update, so a change made elsewhere lasts only until the next one.
        inventoryDisplay.Editable = true;
        slotDisplay.Editable = true;
    }

    protected override void OnOpen()
    {
        // Removing an absent handler does nothing, so this keeps a second opening without a close
        // from subscribing twice.
        ItemUIUtilities.OnSelectionChanged -= OnSelectionChanged;
        base.OnOpen();
        if (CharacterItem is not { } character)
        {
            Log.Error("物品栏开启失败，角色物体不存在");
            Close();
            return;
        }

        Entity.SetActive(true);
        slotDisplay.Setup(character);
        inventoryDisplay.Setup(character.Inventory);
        ItemUIUtilities.OnSelectionChanged += OnSelectionChanged;
        fadeGroup.Show();
    }

    protected override void OnClose()
    {
        ItemUIUtilities.OnSelectionChanged -= OnSelectionChanged;
        base.OnClose();
        fadeGroup.Hide();
        itemDetailsFadeGroup.Hide();
    }

    private void OnSelectionChanged()
    {
        if (ItemUIUtilities.SelectedItem is { } item)
        {
            itemDetailsFadeGroup.Show();
            detailsDisplay.Setup(item);
        }
        else
        {
            itemDetailsFadeGroup.Hide();
        }
    }
}
