/*
 * Draws one row of the key index and passes its clicks on. Setup stores the item type and the
 * owning menu, and Refresh looks the registration up and paints the icon and label from it. The
 * name, description and icon getters read the status found then, and a key with no status yet
 * counts as unregistered, so its first registration shows only after another Refresh.
 */
namespace Zolmet.Game.Base.MasterKeys;

/// <summary>One key type in the index, nameless until it is registered.</summary>
public sealed class MasterKeysIndexEntry : Component, IPointerClick
{
    private const string Unknown = "???";

    public required Image icon;
    public required Label nameText;
    public Look notDiscoveredLook = new(Color.Gray);
    public Look activeLook = new(Color.White);
    public Sprite? undiscoveredIcon;

    private int itemID;
    private ItemMetaData metaData;
    private MasterKeysManager.Status? status;
    private ISingleSelectionMenu<MasterKeysIndexEntry>? menu;

    public event Action<MasterKeysIndexEntry>? onPointerClicked;

    public int ItemID => itemID;

    public bool Active => status is { active: true };

    public string DisplayName => Active ? metaData.DisplayName : Unknown;

    public string Description => Active ? metaData.Description : Unknown;

    public Sprite? Icon => Active ? metaData.icon : undiscoveredIcon;

    public void Setup(int itemID, ISingleSelectionMenu<MasterKeysIndexEntry> menu)
    {
        (this.itemID, this.menu) = (itemID, menu);
        metaData = ItemAssetsCollection.GetMetaData(itemID);
        Refresh();
    }

    public void Refresh()
    {
        status = MasterKeysManager.GetStatus(itemID);
        (icon.Color, icon.Material) = Active ? activeLook : notDiscoveredLook;
        // With no undiscoveredIcon set, a locked key falls back to its real icon, drawn in
        // notDiscoveredLook.
        icon.Sprite = Icon ?? metaData.icon;
        nameText.Text = DisplayName;
    }

    public void OnPointerClick(PointerEvent e)
    {
        Refresh();
        // The selection is set before the event, so a handler that asks the menu finds this row.
        menu?.SetSelection(this);
        onPointerClicked?.Invoke(this);
    }

    /// <summary>How the icon is drawn.</summary>
    public readonly record struct Look(Color color, Material? material = null);
}
