namespace Zolmet.Game.Items.Settings;

/// <summary>Makes an item a bullet: what flies, and what a hit may inflict.</summary>
public sealed class ItemSetting_Bullet : ItemSettingBase
{
    /// <summary>None for the game's default projectile.</summary>
    public Projectile? bulletPfb;
    public float buffChance;
    public Buff? buff;

    protected override void SetMarkerParam(Item selfItem) => selfItem.SetBool("IsBullet", true);
}
