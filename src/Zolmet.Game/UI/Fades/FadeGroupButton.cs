namespace Zolmet.Game.UI.Fades;

/// <summary>A click target that swaps one group for another, as between the pages of the main menu.</summary>
public sealed class FadeGroupButton : Component, IPointerClick
{
    public FadeGroup? closeOnClick;
    public FadeGroup? openOnClick;

    public void OnPointerClick(PointerEvent e)
    {
        closeOnClick?.Hide();
        if (openOnClick is null)
            return;
        openOnClick.Show();
        PlayerData.PlayAD();
    }
}
