namespace Zolmet.Game.UI.Workshop;

/// <summary>A row that shows one required item with its amount.</summary>
public sealed class RequireItemEntry : Component
{
    public required Image icon;
    public required Label text;

    /// <summary>{0} is the item's name, {1} the required amount and {2} the amount that the player has.</summary>
    public string textFormat = "{0} x{1}";

    public void Setup(PerkRequirement.RequireItemEntry entry)
    {
        var type = ItemAssetsCollection.GetMetaData(entry.id);
        icon.Sprite = type.icon;
        text.Text = string.Format(textFormat, type.DisplayName, entry.amount, ItemUtilities.GetItemCount(entry.id));
    }
}
