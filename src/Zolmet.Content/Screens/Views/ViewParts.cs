namespace Zolmet.Content.Screens.Views;

/// <summary>The frame of a full-screen view.</summary>
/// <param name="Entity">Where the view's component goes.</param>
/// <param name="Fade">The view's fade group.</param>
/// <param name="Columns">A centred row, clear of the tab strip, whose children are as tall as it unless given a height.</param>
public sealed record ViewParts(Entity Entity, FadeGroup Fade, Entity Columns) : IHasEntity
{
    /// <summary>Adds a window as the next column.</summary>
    public WindowParts Window(string? titleKey, float width, Sprite? icon = null) =>
        Columns.Window(titleKey, width, icon);

    /// <summary>Adds a window without a close button, to stand beside the one that has it.</summary>
    public WindowParts SideWindow(string? titleKey, float width, Sprite? icon = null)
    {
        var window = Window(titleKey, width, icon);
        window.CloseButton.Inactive();

        return window;
    }
}
