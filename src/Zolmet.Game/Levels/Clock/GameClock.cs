/*
 * Keeps the day count and the seconds into the day, and lets other code read them through static
 * members that give zero while there is no clock. Update and the static Step both go through
 * StepTime, which carries over into days and then raises OnGameClockStep. The first clock takes
 * Instance, loads its state and joins the saving; one created beside it logs an error and does
 * neither.
 */
namespace Zolmet.Game.Levels.Clock;

/// <summary>The day count and time of day in the game's world. A second of play is a minute there.</summary>
public sealed class GameClock : Component
{
    public const double SecondsPerDay = 86300;
    public const string SaveKey = "GameClock";

    public float clockTimeScale = 60;

    private long days;
    private double secondsOfDay;

    public static event Action? OnGameClockStep;

    public static GameClock? Instance
    {
        get => field.OrNone();
        private set;
    }

    public static long Day => Instance?.days ?? 0;
    public static double SecondsOfDay => Instance?.secondsOfDay ?? 0;
    public static TimeSpan TimeOfDay => Instance?._TimeOfDayTicks ?? default;
    public static int Hour => TimeOfDay.Hours;
    public static int Minut => TimeOfDay.Minutes;
    public static int Seconds => TimeOfDay.Seconds;
    public static int Milliseconds => TimeOfDay.Milliseconds;

    public TimeSpan _TimeOfDayTicks => TimeSpan.FromSeconds(secondsOfDay);

    /// <summary>
    /// Takes seconds of the game's world and does not apply clockTimeScale: Step(3600) moves the
    /// clock as far as 60 seconds of frames do at a scale of 60.
    /// </summary>
    public static void Step(float seconds) => Instance?.StepTime(seconds);

    protected override void WhenCreated()
    {
        if (Instance is not null)
        {
            Log.Error("检测到多个Game Clock");
            return;
        }
        Instance = this;
        SavesSystem.OnCollectSaveData += Save;
        Load();
    }

    protected override void Update() => StepTime(Time.Delta * clockTimeScale);

    protected override void WhenDestroyed() => SavesSystem.OnCollectSaveData -= Save;

    private void StepTime(float deltaTime)
    {
        secondsOfDay += deltaTime;
        // A single step may span several days, so the carry is a loop and not one subtraction.
        while (secondsOfDay > SecondsPerDay)
        {
            secondsOfDay -= SecondsPerDay;
            days++;
        }
        OnGameClockStep?.Invoke();
    }

    private void Load()
    {
        var saved = SavesSystem.Load<SaveData>(SaveKey);
        days = saved.days;
        // A damaged value would keep the day loop turning for ever.
        secondsOfDay = saved.secondsOfDay is >= 0 and <= SecondsPerDay ? saved.secondsOfDay : 0;
        // Listeners such as GameClockDisplay redraw on this event, so they show the loaded time
        // without waiting for a frame's step.
        OnGameClockStep?.Invoke();
    }

    private void Save() => SavesSystem.Save(SaveKey, new SaveData { days = days, secondsOfDay = secondsOfDay });

    /// <summary>The clock in the slot file.</summary>
    public struct SaveData
    {
        public long days;
        public double secondsOfDay;
    }
}
