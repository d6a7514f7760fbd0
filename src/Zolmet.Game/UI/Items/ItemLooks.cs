namespace Zolmet.Game.UI.Items;

/// <summary>The pieces of an item's presentation that tiles, sheets and screens have in common.</summary>
internal static class ItemLooks
{
    public static IEnumerable<CustomData> DisplayedData(this Item item) =>
        item.Variables.Concat(item.Constants).Where(data => data.Display);

    public static IEnumerable<Stat> DisplayedStats(this Item item) => item.Stats?.Where(stat => stat.Display) ?? [];

    public static IEnumerable<ModifierDescription> DisplayedModifiers(this Item item) =>
        item.Modifiers?.Where(modifier => modifier.Display) ?? [];

    public static void ShowQualityOf(this SoftShadow shadow, Item item) =>
        GameplayDataSettings.UIStyle.GetDisplayQualityLook(item.DisplayQuality).Apply(shadow);

    /// <summary>Fills a durability bar and its part that is lost for good; empties both without durability.</summary>
    public static void ShowDurability(Item? item, Image fill, Image loss, Gradient colors)
    {
        if (item is not { UseDurability: true })
        {
            fill.FillAmount = 0;
            loss.FillAmount = 0;
            return;
        }

        var share = item.Durability / item.MaxDurability;
        fill.FillAmount = share;
        fill.Color = colors.Evaluate(share);
        loss.FillAmount = item.DurabilityLoss;
    }

    /// <summary>Names a gun's bullet type, and hides the line for anything else.</summary>
    public static void ShowBulletTypeOf(this BulletTypeDisplay display, Item? item)
    {
        var gun = item?.Entity.Get<ItemSetting_Gun>();
        display.Entity.SetActive(gun is not null);
        if (gun is not null)
            display.Setup(gun.TargetBulletID);
    }

    /// <summary>Punches an object's scale from 1, cutting short a punch that is still running.</summary>
    public static void PunchAnew(this Entity entity, float strength, float duration)
    {
        Tween.KillOn(entity);
        entity.LocalScale = Vector3.One;
        entity.PunchScale(new Vector3(strength), duration);
    }
}
