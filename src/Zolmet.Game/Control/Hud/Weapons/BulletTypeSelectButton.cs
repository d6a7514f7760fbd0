/*
 * Holds one ammunition ID and its count, and draws them as a button. Init fills it, and
 * RefreshContent can redraw the name later when the language changes.
 */
namespace Zolmet.Game.Control.Hud.Weapons;

/// <summary>One kind of ammunition in the list of a <see cref="BulletTypeHUD"/>.</summary>
public sealed class BulletTypeSelectButton : Component
{
    public required Label nameText;
    public required Label countText;
    public required SoftShadow selectShadow;
    public required Entity indicator;

    private int bulletCount;

    public int BulletTypeID { get; private set; }

    /// <summary>
    /// The list's entry with ID -1 ends here without a metadata lookup.
    /// </summary>
    public static string GetBulletName(int id) =>
        id <= 0 ? BulletTypeDisplay.NotAssignedTextKey.ToPlainText() : ItemAssetsCollection.GetMetaData(id).DisplayName;

    public void Init(int id, int count)
    {
        BulletTypeID = id;
        bulletCount = count;
        // Buttons come from a pool and may still be marked from their last use.
        SetSelection(false);
        RefreshContent();
    }

    public void SetSelection(bool selected)
    {
        selectShadow.IsEnabled = selected;
        indicator.SetActive(selected);
    }

    public void RefreshContent()
    {
        nameText.Text = GetBulletName(BulletTypeID);
        countText.ShowNumber(bulletCount);
    }
}
