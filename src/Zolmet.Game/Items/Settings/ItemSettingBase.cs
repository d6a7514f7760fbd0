namespace Zolmet.Game.Items.Settings;

/// <summary>What makes an item a gun, a bullet and so on, beside the <see cref="Items.Item"/> on its object.</summary>
public abstract class ItemSettingBase : Component
{
    private Item? _item;

    public Item? Item => (_item ??= Entity.Get<Item>()).OrNone();

    protected virtual void OnInit() { }

    /// <summary>Sets the variable by which others tell the item's kind without knowing its settings.</summary>
    protected abstract void SetMarkerParam(Item selfItem);

    protected sealed override void WhenCreated()
    {
        if (Item is not { } item)
            return;

        SetMarkerParam(item);
        OnInit();
    }
}
