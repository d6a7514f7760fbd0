namespace Zolmet.Game.UI.Hints;

/// <summary>Gives its entity a tooltip with a plain text, or none while that is empty.</summary>
public sealed class TooltipsProvider : Component, ITooltipsProvider, IPointerEnter, IPointerExit
{
    public string text = "";

    public string GetTooltipsText() => text;

    public void OnPointerEnter(PointerEvent e)
    {
        if (!string.IsNullOrEmpty(text))
            Tooltips.NotifyEnterTooltipsProvider(this);
    }

    public void OnPointerExit(PointerEvent e) => Tooltips.NotifyExitTooltipsProvider(this);
}
