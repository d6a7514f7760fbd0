namespace Zolmet.Game.UI.Fades;

/// <summary>The fade to black. It counts its holders, so the picture comes back only when the last lets go.</summary>
public sealed class BlackScreen : Component
{
    public required FadeGroup fadeGroup;
    public required MaterialPropertyFade fadeElement;
    public required Image fadeImage;
    public float defaultDuration = 0.5f;
    public Curve defaultShowCurve = Curve.Smooth;
    public Curve defaultHideCurve = Curve.Smooth;

    private int taskCounter;

    public static BlackScreen? Instance => GameManager.BlackScreen;

    /// <summary>How far the screen has faded to black, from 0 for none to 1 for all of it.</summary>
    public float Darkness =>
        fadeImage.Entity.IsActive
            ? (fadeElement.Material ?? fadeImage.Material)?.Values.GetFloat(Image.FadeAmount) ?? 0
            : 0;

    /// <summary>Takes a hold and fades to black. A <paramref name="circleFade"/> of 1 closes a circle instead.</summary>
    public static Routine ShowAndReturnTask(Curve? animationCurve = null, float circleFade = 0, float duration = 0)
    {
        if (Instance is not { } screen)
            return Routine.Completed;
        screen.taskCounter++;
        screen.Prepare(animationCurve ?? screen.defaultShowCurve, circleFade, duration);
        return screen.fadeGroup.ShowAndReturnTask();
    }

    /// <summary>Lets go of a hold, and fades the picture back in if it was the last.</summary>
    public static Routine HideAndReturnTask(Curve? animationCurve = null, float circleFade = 0, float duration = 0)
    {
        if (Instance is not { } screen || --screen.taskCounter > 0)
            return Routine.Completed;
        screen.Prepare(animationCurve ?? screen.defaultHideCurve, circleFade, duration);
        return screen.fadeGroup.HideAndReturnTask();
    }

    public void SetFadeCurve(Curve curve) => fadeElement.ShowCurve = fadeElement.HideCurve = curve;

    protected override void WhenCreated()
    {
        if (Instance != this)
            Log.Error($"检测到应当删除的BlackScreen实例: {Entity}");
    }

    private void Prepare(Curve curve, float circleFade, float duration)
    {
        fadeElement.Duration = duration > 0 ? duration : defaultDuration;
        SetFadeCurve(curve);
        (fadeElement.Material ?? fadeImage.Material)?.Values.Set(Image.CircleFade, circleFade);
    }
}
