namespace Zolmet.Game.Base;

/// <summary>How the base takes an item that the player hands in.</summary>
internal static class HandIn
{
    /// <summary>Takes one unit off a stack, or destroys the item when that is all there is.</summary>
    public static void ConsumeOne(this Item item)
    {
        if (item.StackCount > 1)
            item.StackCount--;
        else
            item.DetachAndDestroy();
    }
}
