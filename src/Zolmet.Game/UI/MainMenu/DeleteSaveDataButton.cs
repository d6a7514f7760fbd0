namespace Zolmet.Game.UI.MainMenu;

/// <summary>
/// Deletes the current slot's save after it has been held down for a few seconds. It shows only while the slot holds a
/// game, since an empty slot has nothing to delete.
/// </summary>
public sealed class DeleteSaveDataButton : Component, IPointerDown, IPointerUp
{
    private const float NoticeSeconds = 2;

    public float totalTime = 3;
    public required Image barFill;
    public required FadeGroup saveDeletedNotifierFadeGroup;

    private float timeWhenStartedHolding = float.MaxValue;
    private bool holding;

    private float TimeSinceStartedHolding => Time.UnscaledNow - timeWhenStartedHolding;
    private float T => totalTime <= 0 ? 1 : Scalar.Clamp01(TimeSinceStartedHolding / totalTime);

    public void OnPointerDown(PointerEvent e)
    {
        holding = true;
        timeWhenStartedHolding = Time.UnscaledNow;
    }

    public void OnPointerUp(PointerEvent e) => LetGo();

    protected override void WhenCreated()
    {
        SavesSystem.OnSetFile += ShowWithSave;
        SavesSystem.OnSaveDeleted += ShowWithSave;
    }

    protected override void WhenStarted()
    {
        barFill.FillAmount = 0;
        ShowWithSave();
    }

    protected override void WhenDestroyed()
    {
        SavesSystem.OnSetFile -= ShowWithSave;
        SavesSystem.OnSaveDeleted -= ShowWithSave;
    }

    // A hold that outlasted the hiding would delete whichever slot is current when the button comes back.
    protected override void WhenDisabled() => LetGo();

    protected override void Update()
    {
        if (!holding)
            return;
        RefreshProgressBar();
        if (T >= 1)
            Execute();
    }

    private static void DeleteCurrentSaveData() => SavesSystem.DeleteCurrentSave();

    private void LetGo()
    {
        holding = false;
        timeWhenStartedHolding = float.MaxValue;
        RefreshProgressBar();
    }

    private void Execute()
    {
        holding = false;
        DeleteCurrentSaveData();
        NotifySaveDeleted().Forget();
    }

    private async Routine NotifySaveDeleted()
    {
        await saveDeletedNotifierFadeGroup.ShowAndReturnTask();
        await Wait.Seconds(NoticeSeconds);
        saveDeletedNotifierFadeGroup.OrNone()?.Hide();
    }

    private void ShowWithSave() => Entity.SetActive(SavesSystem.IsOldGame());

    private void RefreshProgressBar() => barFill.FillAmount = T;
}
