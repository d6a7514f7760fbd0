namespace Zolmet.Game.UI.MainMenu;

/// <summary>The way to the game's store page. This build is in no store, so it opens nothing.</summary>
public sealed class AddToWishListButton : Component, IPointerClick
{
    public static void ShowPage() { }

    public void OnPointerClick(PointerEvent e) => ShowPage();
}
