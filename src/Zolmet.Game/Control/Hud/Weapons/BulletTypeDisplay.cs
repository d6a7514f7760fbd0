/*
 * Turns an ammunition ID into a label: a negative ID such as -1 gives the not-assigned text, and
 * others are looked up in the item metadata.
 */
namespace Zolmet.Game.Control.Hud.Weapons;

/// <summary>Names a kind of ammunition on the item screens.</summary>
public sealed class BulletTypeDisplay : Component
{
    public const string NotAssignedTextKey = "UI_Bullet_NotAssigned";

    public required Label bulletDisplayName;

    public void Setup(int targetBulletID) =>
        bulletDisplayName.Text =
            targetBulletID < 0
                ? NotAssignedTextKey.ToPlainText()
                : ItemAssetsCollection.GetMetaData(targetBulletID).DisplayName;
}
