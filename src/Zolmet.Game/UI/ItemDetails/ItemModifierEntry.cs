namespace Zolmet.Game.UI.ItemDetails;

/// <summary>The row of an item sheet for one stat change that the item causes.</summary>
public sealed class ItemModifierEntry : Component
{
    public required Label displayName;
    public required Label value;

    public void Setup(ModifierDescription target)
    {
        displayName.Text = target.DisplayName;
        value.Text = target.GetDisplayValueString();
    }
}
