/*
 * Runs the end of a raid as one awaitable sequence: the black screen comes up, the view opens and
 * is filled in, the black screen goes, the experience bar runs, and the button is awaited. Both
 * ShowAndReturnTask overloads lead to Present, where missing damage means an evacuation; without
 * an instance they complete at once. The button's handler speaks to the sequence through
 * continueButtonClicked, and canContinue tells it when clicks count.
 */
namespace Zolmet.Game.UI.Summary;

/// <summary>The summary at the end of a raid, which holds the game until the player presses its button.</summary>
public sealed partial class ClosureView : View
{
    public required FadeGroup fadeGroup;
    public required FadeGroup contentFadeGroup;
    public required Label titleText;
    public string evacuatedTitleTextKey = "UI_Closure_Escaped";
    public Color evacuatedTitleTextColor = Color.White;
    public string failedTitleTextKey = "UI_Closure_Dead";
    public Color failedTitleTextColor = Color.Red;
    public required Entity damageInfoContainer;
    public required Label damageSourceText;
    public required Button continueButton;
    public required PunchReceiver continueButtonPunchReceiver;
    public string sfx_Pop = "e_UI_Pop";

    private bool continueButtonClicked;
    private bool canContinue;

    public static ClosureView? Instance
    {
        get => field.OrNone();
        private set;
    }

    public string EvacuatedTitleText => evacuatedTitleTextKey.ToPlainText();
    public string FailedTitleText => failedTitleTextKey.ToPlainText();

    /// <summary>Shows the summary of an evacuation, and completes when the player continues.</summary>
    public static Routine ShowAndReturnTask(float duration) => Instance?.Present(null, duration) ?? Routine.Completed;

    /// <summary>Shows the summary of a death, and completes when the player continues.</summary>
    public static Routine ShowAndReturnTask(DamageInfo dmgInfo, float duration) =>
        Instance?.Present(dmgInfo, duration) ?? Routine.Completed;

    /// <summary>The continue button is the only way out.</summary>
    public override void TryQuit() { }

    // Without the views' common set-up, no input reaches the summary and no other view's closing takes it along.
    protected override void WhenCreated()
    {
        if (Instance is null)
            Instance = this;
        else
            Log.Warning("检测到多个Closure View");
        continueButton.Clicked += OnContinueButtonClicked;
    }

    protected override void OnOpen()
    {
        base.OnOpen();
        fadeGroup.Show();
        contentFadeGroup.Show();
    }

    protected override void OnClose()
    {
        base.OnClose();
        fadeGroup.Hide();
    }

    private async Routine Present(DamageInfo? killingDamage, float duration)
    {
        // Clicks are ignored from here until the black screen has gone again.
        canContinue = false;
        await BlackScreen.ShowAndReturnTask(null, 1, duration);
        if (this.IsAlive())
        {
            Open();
            SetupOutcome(killingDamage);
            // Progress 0 draws the starting experience, so the bar already stands at its beginning
            // when the black screen lifts.
            RefreshExpBar(EXPManager.CachedExp, EXPManager.EXP, 0);
            continueButton.Entity.SetActive(false);
        }

        // Kept outside the check above, because the black screen must go even if the view was
        // destroyed meanwhile; otherwise it would stay up.
        await BlackScreen.HideAndReturnTask(null, 0, duration);
        canContinue = true;
        if (this.IsAlive())
            await ClosureTask();
    }

    private void SetupOutcome(DamageInfo? killingDamage)
    {
        var died = killingDamage is not null;
        titleText.Color = died ? failedTitleTextColor : evacuatedTitleTextColor;
        titleText.Text = died ? FailedTitleText : EvacuatedTitleText;
        // Emptied after an evacuation, so that no description from an earlier death remains.
        damageSourceText.Text = killingDamage?.GenerateDescription() ?? "";
        damageInfoContainer.SetActive(died);
    }

    private async Routine ClosureTask()
    {
        // Reset for each showing, since a click left over from an earlier one would end the wait
        // below at once.
        continueButtonClicked = false;
        await AnimateExpBar(EXPManager.CachedExp, EXPManager.EXP);
        if (IsDestroyed)
            return;

        // Present hid the button, and it returns only when the bar has finished, so the player
        // cannot leave before that.
        continueButton.Entity.SetActive(true);
        continueButtonPunchReceiver.Punch();
        AudioManager.Post(sfx_Pop);
        // Destruction ends the wait too, so that whoever awaits the summary is not held forever;
        // the confirm sound is then left out.
        await Wait.Until(() => continueButtonClicked || IsDestroyed);
        if (continueButtonClicked)
            AudioManager.Post("e_UI_Confirm");
    }

    private void OnContinueButtonClicked()
    {
        if (!canContinue)
            return;
        continueButtonClicked = true;
        // Only the content fades here. The outer group stays until OnClose hides it, so the
        // backdrop remains after the sequence completes.
        contentFadeGroup.Hide();
    }
}
