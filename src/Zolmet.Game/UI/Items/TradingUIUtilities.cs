namespace Zolmet.Game.UI.Items;

/// <summary>Whose prices the inventory cells show: those of the shop that was opened last.</summary>
public static class TradingUIUtilities
{
    private static IMerchant? activeMerchant;

    public static event Action<IMerchant?>? OnActiveMerchantChanged;

    public static IMerchant? ActiveMerchant
    {
        get => activeMerchant.OrNone();
        set
        {
            activeMerchant = value;
            OnActiveMerchantChanged?.Invoke(value);
        }
    }
}
