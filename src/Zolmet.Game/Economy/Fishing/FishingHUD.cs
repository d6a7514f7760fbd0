/*
 * Follows the fishing action through its static events. The start of a catch window launches a
 * routine that redraws the bar each frame until the action leaves the catching state. The result
 * event then shows the success or failure mark and hides the bar, which also goes away when
 * fishing stops.
 */
namespace Zolmet.Game.Economy.Fishing;

/// <summary>Counts the catch window down, and flashes how it went.</summary>
public sealed class FishingHUD : Component
{
    public required FadeGroup fadeGroup;
    public required Image countDownFill;
    public required FadeGroup succeedIndicator;
    public required FadeGroup failIndicator;

    protected override void WhenCreated()
    {
        Action_Fishing.OnPlayerStartCatching += OnStartCatching;
        Action_Fishing.OnPlayerStopCatching += OnStopCatching;
        Action_Fishing.OnPlayerStopFishing += OnStopFishing;
    }

    protected override void WhenDestroyed()
    {
        // Static events outlive this component and would keep calling its handlers after it is
        // destroyed.
        Action_Fishing.OnPlayerStartCatching -= OnStartCatching;
        Action_Fishing.OnPlayerStopCatching -= OnStopCatching;
        Action_Fishing.OnPlayerStopFishing -= OnStopFishing;
    }

    private void OnStartCatching(Action_Fishing fishing, float totalTime, Func<float> currentTimeGetter) =>
        CountDown(fishing, totalTime, currentTimeGetter).Forget();

    private void OnStopCatching(Action_Fishing fishing, Item? item, Action<bool> action)
    {
        (item is null ? failIndicator : succeedIndicator).Show();
        fadeGroup.Hide();
    }

    private void OnStopFishing(Action_Fishing fishing) => fadeGroup.Hide();

    private async Routine CountDown(Action_Fishing fishing, float totalTime, Func<float> currentTimeGetter)
    {
        // Clears the mark of the previous cast at once, so that it does not linger over the new
        // countdown.
        succeedIndicator.SkipHide();
        failIndicator.SkipHide();
        fadeGroup.Show();
        // The action enters the catching state before it raises the start event, so the first
        // check passes; OrNone covers an action destroyed during the countdown.
        while (fishing.OrNone() is { Running: true, FishingState: Action_Fishing.FishingStates.catching })
        {
            UpdateBar(totalTime, currentTimeGetter());
            await Wait.NextFrame();
        }
    }

    private void UpdateBar(float totalTime, float currentTime)
    {
        // The bar shows the time left: 0.2 of 0.5 seconds gives 1 - 0.4 = 0.6. A total of zero
        // would mean dividing by zero, so the bar is left as it is.
        if (totalTime > 0)
            countDownFill.FillAmount = 1 - currentTime / totalTime;
    }
}
