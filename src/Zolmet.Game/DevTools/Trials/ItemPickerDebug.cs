namespace Zolmet.Game.DevTools.Trials;

/// <summary>Opens the item picker over the player's inventory and logs the choice.</summary>
public sealed class ItemPickerDebug : Component
{
    public void PickPlayerInventoryAndLog() => PickAndLog().Forget();

    private static async Routine PickAndLog()
    {
        if (ItemUtilities.CharacterInventory is not { } inventory)
            return;
        var picked = await ItemPicker.Pick([.. inventory]);
        Log.Info(picked.OrNone()?.DisplayName ?? "Nothing is selected");
    }
}
