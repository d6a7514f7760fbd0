/*
 * Static Request and Release calls reach the single registered panel, which holds the exit it
 * counts for. Update reads the progress and remaining time from that exit each frame, and hides
 * the panel by itself when the exit is gone while the group is still shown.
 */
using System.Globalization;

namespace Zolmet.Game.Control.Hud.Prompts;

/// <summary>The panel that counts down while the player stands in an exit.</summary>
public sealed class EvacuationCountdownUI : Component
{
    public required FadeGroup fadeGroup;
    public required Image progressFill;
    public required Label countdownDigit;
    public string digitFormat = "{0:00}:{1:00}<sub>.{2:000}</sub>";

    private CountDownArea? target;

    public static EvacuationCountdownUI? Instance
    {
        get => field.OrNone();
        private set;
    }

    public static void Request(CountDownArea? target) => Instance?.Show(target).Forget();

    /// <summary>Hides the panel, unless it has moved on to another exit.</summary>
    public static void Release(CountDownArea? target)
    {
        // The comparison matters when exits overlap: if B was requested after A, a late release of
        // A must not close the countdown of B.
        if (Instance is { } panel && panel.target == target)
            panel.Hide().Forget();
    }

    public Routine Show(CountDownArea? target)
    {
        this.target = target;
        return target.IsAlive() ? fadeGroup.ShowAndReturnTask() : Routine.Completed;
    }

    public Routine Hide()
    {
        // Cleared before the fade, so Update stops writing and the last digits stay while the
        // panel disappears.
        target = null;
        return fadeGroup.HideAndReturnTask();
    }

    public string ToDigitString(float seconds)
    {
        var time = Split(seconds);
        return string.Format(CultureInfo.InvariantCulture, digitFormat, time.Minutes, time.Seconds, time.Milliseconds);
    }

    protected override void WhenCreated()
    {
        if (Instance is null)
            Instance = this;
        else
            Log.Warning("Multiple Evacuation Countdown UI detected");
    }

    protected override void Update()
    {
        if (target.IsAlive())
        {
            progressFill.FillAmount = target.Progress;
            var time = Split(target.RemainingTime);
            countdownDigit.ShowFormatted(digitFormat, time.Minutes, time.Seconds, time.Milliseconds);
        }
        else if (fadeGroup.IsShown)
        {
            Hide().Forget();
        }
    }

    private static (int Minutes, int Seconds, int Milliseconds) Split(float seconds)
    {
        // 75.25 seconds give 1 minute, 15 seconds and 250 milliseconds. For 59.9996 the rest
        // rounds to 1000, which would need a fourth digit, so it is capped at 999.
        var whole = (int)seconds;
        return (whole / 60, whole % 60, Math.Min(Scalar.RoundToInt((seconds - whole) * 1000), 999));
    }
}
