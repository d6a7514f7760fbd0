/*
 * Setup fills the row from one choice and starts its staggered fade; a click closes the menu and
 * runs the choice's action.
 */
namespace Zolmet.Game.UI.ItemMenus;

/// <summary>One row of the context menu. The rows fade in one after another.</summary>
public sealed class KontextMenuEntry : Component, IPoolable, IPointerClick
{
    public Image? icon;
    public Label? text;
    public float delayByIndex = 0.1f;
    public List<FadeElement> fadeInElements = [];

    private KontextMenu? menu;
    private KontextMenuDataEntry? target;

    public void Setup(KontextMenu menu, int index, KontextMenuDataEntry data)
    {
        this.menu = menu;
        target = data;
        icon?.Sprite = data.icon;
        icon?.Entity.SetActive(data.icon is not null);
        text?.Text = data.text ?? "";
        text?.Entity.SetActive(!string.IsNullOrEmpty(data.text));
        foreach (var element in fadeInElements)
        {
            element.SkipHide();
            // The menu numbers its rows from 1, so at 0.1 the first row waits 0.1 and the third
            // 0.3.
            element.Show(delayByIndex * index).Forget();
        }
    }

    public void OnPointerClick(PointerEvent e)
    {
        // Hidden before the action runs, so that an action which opens the menu again does not
        // have it closed straight away.
        menu?.InstanceHide();
        target?.Invoke();
    }

    public void NotifyPooled() { }

    public void NotifyReleased() => target = null;
}
