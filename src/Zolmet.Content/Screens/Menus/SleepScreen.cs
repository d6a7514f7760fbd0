/*
 * Builds the bed's screen: a dial with the time of waking, the present time, the length of the
 * sleep with its slider, and the button that confirms. The SleepView on the root is given the
 * slider and the labels that depend on it, while a GameClockDisplay of its own looks after the
 * present time.
 */
namespace Zolmet.Content.Screens.Menus;

/// <summary>The bed's screen, on which the player picks how long to sleep.</summary>
internal static class SleepScreen
{
    /// <summary>
    /// In minutes, the unit of the slider and of sleepForMinuts.
    /// </summary>
    private const int Hour = 60;

    public static void AddTo(LevelParts level)
    {
        var root = level.Views.Overlay("Sleep");
        var screen = root.Overlay("Screen");
        screen.Scrim();
        var window = screen.Window("UI_Sleep", width: 680, Icons.Bed);

        var dial = window.Body.Well(0).Pad(Theme.Padding);
        dial.Text("UI_Sleep_WakeAt").Tinted(Theme.Muted).Centered();
        var wakeTime = dial.Banner().Font(104).Centered();
        var nextDay = dial.Overlay("NextDay");
        // The pill is the parent of what Badge returns, so that is what gets pinned. The view
        // receives the overlay around it instead.
        nextDay
            .Badge("UI_Sleep_NextDay", Theme.Info)
            .Entity.Parent?.Pin(Align.TopRight, -Theme.WideGap, -Theme.WideGap);

        // The daylight does not follow this clock, so it shows here alone, where it is set.
        root.Add(new GameClockDisplay { text = window.Body.Field("UI_Sleep_Now", Icons.Clock).Figure() });
        var length = window.Body.Field("UI_Sleep_Length", Icons.Bed).Figure();
        var range = window.Body.Row();
        range.Icon(Icons.Moon).Tinted(Theme.Info);
        // Runs from 10 to 1380 minutes in whole steps. As 23 hours is less than a day, waking
        // falls on the next day at the latest, which is all the badge can tell. The 480 minutes
        // set below lie within the range.
        var slider = range.Slider(10, 23 * Hour, wholeNumbers: true);
        range.Icon(Icons.Sun).Tinted(Theme.Accent);

        root.Add(
            new SleepView
            {
                fadeGroup = screen.Fading(),
                exitButton = window.CloseButton,
                slider = slider,
                sleepForMinuts = 8 * Hour,
                willWakeUpAtText = wakeTime,
                sleepTimeSpanText = length,
                nextDayIndicator = nextDay,
                confirmButton = window.Body.PrimaryButton("UI_Sleep_Confirm", Icons.Moon),
            }
        );
    }
}
