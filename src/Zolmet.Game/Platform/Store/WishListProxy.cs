namespace Zolmet.Game.Platform.Store;

/// <summary>Lets a control ask for the game's store page.</summary>
public sealed class WishListProxy : Component
{
    public void ShowStorePage() => AddToWishListButton.ShowPage();
}
