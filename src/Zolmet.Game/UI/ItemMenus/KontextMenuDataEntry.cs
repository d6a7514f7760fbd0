namespace Zolmet.Game.UI.ItemMenus;

/// <summary>One choice of a context menu.</summary>
public sealed class KontextMenuDataEntry
{
    public Sprite? icon;
    public string? text;
    public Action? action;

    public void Invoke() => action?.Invoke();
}
