/*
 * Shows the details of one index row, or a placeholder when nothing is selected. Setup copies the
 * row's texts and icon once and keeps no link to it, so a later change needs another Setup call.
 */
namespace Zolmet.Game.Base.MasterKeys;

/// <summary>The details of the key that is selected in the index.</summary>
public sealed class MasterKeysIndexInspector : Component
{
    public required Label nameText;
    public required Label descriptionText;
    public required Image icon;
    public required Entity content;
    public required Entity placeHolder;

    public int targetItemID { get; private set; }

    public void Setup(MasterKeysIndexEntry? target)
    {
        content.SetActive(target is not null);
        placeHolder.SetActive(target is null);
        if (target is null)
            return;
        targetItemID = target.ItemID;
        nameText.Text = target.DisplayName;
        descriptionText.Text = target.Description;
        icon.Sprite = target.Icon;
    }
}
