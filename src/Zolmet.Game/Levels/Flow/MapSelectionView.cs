/*
 * Takes the player from a click on an entry, through a confirm or cancel choice, to the loading of
 * the scene. NotifyEntryClicked sets loading and starts LoadTask, which shows the destination,
 * waits in WaitForConfirm, and then either calls Depart or hides the indicator. The button
 * handlers only set flags, which WaitForConfirm polls. While loading is set, further entry clicks
 * and TryQuit do nothing.
 */
namespace Zolmet.Game.Levels.Flow;

/// <summary>The screen at the base on which the player picks a destination and starts a raid.</summary>
public sealed class MapSelectionView : View
{
    private const float ConfirmPause = 0.5f;

    public required FadeGroup mainFadeGroup;
    public required FadeGroup confirmIndicatorFadeGroup;
    public required Label destinationDisplayNameText;
    public required ColorPunch confirmColorPunch;
    public required Button btnConfirm;
    public required Button btnCancel;
    public string sfx_EntryClicked = "e_UI_Confirm";
    public string sfx_ShowDestination = "e_UI_ShowDestination";

    private bool loading;
    private bool confirmButtonClicked;
    private bool cancelButtonClicked;

    public static MapSelectionView? Instance
    {
        get => field.OrNone();
        private set;
    }

    public void NotifyEntryClicked(MapSelectionEntry entry)
    {
        // A second selection would leave the first one waiting for the same confirm button.
        if (loading)
            return;
        AudioManager.Post(sfx_EntryClicked);
        loading = true;
        LoadTask(entry.sceneID).Forget();
    }

    /// <summary>
    /// Clears loading at its end but does not check or set it at the start. NotifyEntryClicked does
    /// that, so a direct caller must itself keep two selections from overlapping.
    /// </summary>
    public async Routine LoadTask(string sceneID)
    {
        ShowButtons(confirm: false, cancel: true);
        SetupSceneInfo(SceneInfoCollection.GetSceneInfo(sceneID));
        AudioManager.Post(sfx_ShowDestination);
        await confirmIndicatorFadeGroup.ShowAndReturnTask();

        ShowButtons(confirm: true, cancel: true);
        var confirmed = await WaitForConfirm();
        // The view may have been destroyed during the wait, and its buttons must not be touched
        // then.
        if (!this.IsAlive())
            return;
        ShowButtons(confirm: false, cancel: false);

        if (confirmed)
            await Depart(sceneID);
        else
            confirmIndicatorFadeGroup.Hide();
        loading = false;
    }

    /// <summary>Cancel wins when both buttons are pressed in one frame.</summary>
    public async Routine<bool> WaitForConfirm()
    {
        // A press left over from an earlier selection would otherwise answer this one at once.
        confirmButtonClicked = cancelButtonClicked = false;

        // Another screen can push this one aside in mid-selection, which would otherwise lock it for good.
        await Wait.Until(() => confirmButtonClicked || cancelButtonClicked || !open);
        // If the view closes without a press, the wait ends with false, which LoadTask handles
        // like a cancel.
        return confirmButtonClicked && !cancelButtonClicked;
    }

    public void SetupSceneInfo(SceneInfoEntry? info)
    {
        if (info is null)
            return;
        destinationDisplayNameText.Text = info.DisplayName;
        destinationDisplayNameText.Color = Color.White;
    }

    public override void TryQuit()
    {
        // A pending selection has to be cancelled before the view can be quit.
        if (!loading)
            Close();
    }

    protected override void WhenCreated()
    {
        base.WhenCreated();
        // The first view keeps Instance; one created beside it logs a warning but still wires its
        // own buttons.
        if (Instance is null)
            Instance = this;
        else
            Log.Warning("发现多个MapSelectionView");
        btnConfirm.Clicked += () => confirmButtonClicked = true;
        btnCancel.Clicked += () => cancelButtonClicked = true;
    }

    protected override void OnOpen()
    {
        base.OnOpen();
        confirmIndicatorFadeGroup.SkipHide();
        mainFadeGroup.Show();
    }

    protected override void OnClose()
    {
        base.OnClose();
        mainFadeGroup.Hide();
    }

    private async Routine Depart(string sceneID)
    {
        confirmColorPunch.Punch();
        // Unscaled time keeps this pause for the colour punch independent of Time.Scale.
        await Wait.UnscaledSeconds(ConfirmPause);
        SceneLoader.Instance?.LoadScene(sceneID, clickToConinue: true).Forget();
    }

    private void ShowButtons(bool confirm, bool cancel)
    {
        btnConfirm.Entity.SetActive(confirm);
        btnCancel.Entity.SetActive(cancel);
    }
}
