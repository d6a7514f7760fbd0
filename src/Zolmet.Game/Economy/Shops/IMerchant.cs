namespace Zolmet.Game.Economy.Shops;

/// <summary>Someone with whom the player trades, and whose prices the item screens show.</summary>
public interface IMerchant
{
    /// <summary>What the player gets for the item when selling, or else pays for it.</summary>
    int ConvertPrice(Item item, bool selling = false);
}
