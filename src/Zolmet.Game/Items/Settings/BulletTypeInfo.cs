namespace Zolmet.Game.Items.Settings;

/// <summary>How many bullets of one type an inventory holds.</summary>
public sealed class BulletTypeInfo
{
    public int bulletTypeID;
    public int count;
}
