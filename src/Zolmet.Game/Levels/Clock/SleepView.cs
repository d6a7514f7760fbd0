/*
 * Turns the slider value into whole minutes, previews the waking time, and on confirmation moves
 * the clock behind a black screen. Sleep keeps a fixed order: darken, step the clock, wait, raise
 * OnAfterSleep, lighten. The preview is redrawn each frame as well as on slider changes and clock
 * steps, so it follows the running clock.
 */
namespace Zolmet.Game.Levels.Clock;

/// <summary>The screen at the bed, where the player chooses how far to move the clock.</summary>
public sealed class SleepView : View
{
    private const float SecondsInTheDark = 0.5f;

    public required FadeGroup fadeGroup;
    public required Slider slider;
    public required Label willWakeUpAtText;
    public required Label sleepTimeSpanText;
    public required Entity nextDayIndicator;
    public required Button confirmButton;
    public int sleepForMinuts;

    private bool sleeping;

    public static event Action? OnAfterSleep;

    public static SleepView? Instance
    {
        get => field.OrNone();
        private set;
    }

    public TimeSpan SleepTimeSpan => TimeSpan.FromMinutes(sleepForMinuts);

    public TimeSpan WillWakeUpAt => GameClock.TimeOfDay + SleepTimeSpan;

    /// <summary>
    /// At 22:00 with 480 minutes WillWakeUpAt is one day and six hours, so Days is 1 and the
    /// indicator shows; at 10:00 it is 18 hours and Days is 0.
    /// </summary>
    public bool WillWakeUpNextDay => WillWakeUpAt.Days > 0;

    public static void Show() => Instance?.Open();

    public async Routine Sleep(int minuts)
    {
        // A second confirm click during the fade is dropped here; it would otherwise step the
        // clock again.
        if (sleeping)
            return;
        sleeping = true;
        await BlackScreen.ShowAndReturnTask();
        // Step wants seconds, so 480 minutes become 28800. It runs once the screen is dark, which
        // hides the jump in time.
        GameClock.Step(minuts * 60);
        await Wait.UnscaledSeconds(SecondsInTheDark);
        OnAfterSleep.RaiseEach();
        await BlackScreen.HideAndReturnTask();
        sleeping = false;
    }

    protected override void WhenCreated()
    {
        base.WhenCreated();
        slider.ValueChanged += OnSliderValueChanged;
        confirmButton.Clicked += OnConfirmButtonClicked;
        if (Instance is not null)
            Log.Error("检测到多个Sleep View");
        // The view created last takes Instance, even after the error, so Show opens that one.
        Instance = this;
    }

    protected override void WhenEnabled()
    {
        slider.SetValueSilently(sleepForMinuts);
        GameClock.OnGameClockStep += Refresh;
    }

    protected override void WhenDisabled() => GameClock.OnGameClockStep -= Refresh;

    protected override void Update() => Refresh();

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

    private void OnSliderValueChanged(float value)
    {
        sleepForMinuts = Scalar.RoundToInt(value);
        Refresh();
    }

    private void OnConfirmButtonClicked() => Sleep(sleepForMinuts).Forget();

    private void Refresh()
    {
        willWakeUpAtText.ShowTime(WillWakeUpAt);
        sleepTimeSpanText.ShowDuration(SleepTimeSpan);
        nextDayIndicator.SetActive(WillWakeUpNextDay);
    }
}
