namespace Zolmet.Game.UI.Views;

/// <summary>The tab strip of the views that are its entity's grandchildren.</summary>
public sealed class ViewTabs : Component
{
    public required FadeGroup fadeGroup;

    public void Show() => fadeGroup.Show();

    public void Hide() => fadeGroup.Hide();

    protected override void Update()
    {
        if (fadeGroup.IsShown && View.ActiveView is null)
            Hide();
    }
}
