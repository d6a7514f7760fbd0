/*
 * Fades its group in and out with the opening and closing of the view, after the base class has
 * done its own part, and offers the first instance created through a static property.
 */
namespace Zolmet.Game.UI.Sheet;

/// <summary>The screen that lists the stats of the player's character.</summary>
public sealed class PlayerStatsView : View
{
    public required FadeGroup fadeGroup;

    public static PlayerStatsView? Instance
    {
        get => field.OrNone();
        private set;
    }

    protected override void WhenCreated()
    {
        base.WhenCreated();
        Instance ??= this;
    }

    protected override void OnOpen()
    {
        base.OnOpen();
        fadeGroup.Show();
    }

    protected override void OnClose()
    {
        base.OnClose();
        fadeGroup.Hide();
    }
}
