/*
 * Shows one perk and the one control that fits its next step. Setup moves the event subscription
 * to the new perk, and every event leads to Refresh, where NextStepOf picks the step and Offer
 * displays it. The buttons only call the perk, whose event then updates the screen. Update runs
 * the countdown and refreshes when it ends, because the perk raises no event at that moment.
 */
namespace Zolmet.Game.Base.Perks.Screens;

/// <summary>Describes the selected perk, and offers the next step towards unlocking it.</summary>
public sealed class PerkDetails : Component
{
    private const string RequireLevelFormatKey = "UI_Perk_RequireLevel";
    /// <summary>
    /// One day, 2 hours, 3 minutes, 4 seconds and 5 milliseconds read "1 02:03:04.005".
    /// </summary>
    private const string CountDownFormat = "{0} {1:00}:{2:00}:{3:00}.{4:000}";

    public required FadeGroup content;
    public required FadeGroup placeHolder;
    public required Label text_Name;
    public required Label text_Description;
    public required Image icon;
    public required SoftShadow iconShadow;
    public required Entity activationInfoParent;
    public required Label text_RequireLevel;
    public required CostDisplay costDisplay;
    public Color normalTextColor = Color.White;
    public Color unsatisfiedTextColor = new(1, 0, 0);
    public required Button activateButton;
    public required Button beginButton;
    public required Entity buttonUnsatisfiedPlaceHolder;
    public required Entity buttonUnavaliablePlaceHolder;
    public required Entity inProgressPlaceHolder;
    public required Image progressFillImage;
    public required Label countDownText;

    private Perk? showingPerk;
    private bool editable;

    private enum Step
    {
        Unavailable,
        Unsatisfied,
        Begin,
        Wait,
        Activate,
        Done,
    }

    public void Setup(Perk? perk, bool editable = false)
    {
        // Unsubscribing first keeps a single subscription even when the same perk is set up again.
        showingPerk?.onUnlockStateChanged -= OnUnlockStateChanged;
        (showingPerk, this.editable) = (perk, editable);
        perk?.onUnlockStateChanged += OnUnlockStateChanged;
        Refresh();
    }

    protected override void WhenCreated()
    {
        beginButton.Clicked += () => showingPerk?.SubmitItemsAndBeginUnlocking();
        activateButton.Clicked += () => showingPerk?.ConfirmUnlock();
    }

    protected override void WhenEnabled() => Refresh();

    protected override void Update()
    {
        // The placeholder is active only for Step.Wait, so the Refresh at the end of the countdown
        // hides it and stops this from refreshing every frame.
        if (showingPerk is not { IsResearching: true } perk || !inProgressPlaceHolder.IsActiveSelf)
            return;
        var left = perk.GetRemainingTime();
        if (left <= TimeSpan.Zero)
        {
            Refresh();
            return;
        }
        progressFillImage.FillAmount = perk.GetProgress01();
        countDownText.Text = string.Format(
            CountDownFormat,
            left.Days,
            left.Hours,
            left.Minutes,
            left.Seconds,
            left.Milliseconds
        );
    }

    protected override void WhenDestroyed() => showingPerk?.onUnlockStateChanged -= OnUnlockStateChanged;

    private static Step NextStepOf(Perk perk)
    {
        // Tested first because Unlock raises its event while Unlocking is still true; the other
        // order would offer a finished perk for activation.
        if (perk.Unlocked)
            return Step.Done;
        // Comes before the requirement test, since paying may have left the player with too little
        // for the price, and running research must still show its countdown.
        if (perk.Unlocking)
            return perk.GetRemainingTime() > TimeSpan.Zero ? Step.Wait : Step.Activate;
        if (!perk.AreAllParentsUnlocked())
            return Step.Unavailable;
        return perk.Requirement.AreSatisfied() ? Step.Begin : Step.Unsatisfied;
    }

    private void OnUnlockStateChanged(Perk perk, bool unlocked) => Refresh();

    private void Refresh()
    {
        if (showingPerk.OrNone() is not { } perk)
        {
            content.Hide();
            placeHolder.Show();
            return;
        }

        text_Name.Text = perk.DisplayName;
        text_Description.Text = perk.Description;
        icon.Sprite = perk.Icon;
        GameplayDataSettings.UIStyle.GetDisplayQualityLook(perk.DisplayQuality).Apply(iconShadow);
        Offer(NextStepOf(perk));
        activationInfoParent.SetActive(editable && !perk.Unlocked);
        if (activationInfoParent.IsActiveSelf)
            ShowRequirement(perk.Requirement);
        content.Show();
        placeHolder.Hide();
    }

    private void Offer(Step step)
    {
        // At most one of the five is active; Step.Done matches none and hides them all.
        buttonUnavaliablePlaceHolder.SetActive(step == Step.Unavailable);
        buttonUnsatisfiedPlaceHolder.SetActive(step == Step.Unsatisfied);
        beginButton.Entity.SetActive(step == Step.Begin);
        inProgressPlaceHolder.SetActive(step == Step.Wait);
        activateButton.Entity.SetActive(step == Step.Activate);
    }

    private void ShowRequirement(PerkRequirement requirement)
    {
        var level = requirement.level;
        // At a required level of 5, a player at level 4 gets unsatisfiedTextColor and one at 5
        // normalTextColor. The colour goes into the text as a format value.
        var color = "#" + (EXPManager.Level < level ? unsatisfiedTextColor : normalTextColor).ToHexString();
        text_RequireLevel.Entity.SetActive(level > 0);
        text_RequireLevel.Text = RequireLevelFormatKey.ToPlainText().Format(new { level, color });
        costDisplay.Setup(requirement.cost);
    }
}
