/*
 * Checks the closing summary after a raid, once for experience gained and once for a death. The
 * view runs as a task: it opens, counts the bar up, then shows its continue button, and the tests
 * step frames until each stage is reached. The task completes when that button is clicked.
 */
namespace Zolmet.Tests.Game.Menus;

public sealed class SummaryTests
{
    [Fact]
    public void The_summary_counts_the_experience_up_and_ends_only_by_its_button()
    {
        using var game = HeadlessGame.OnTestGround();
        var (start, end) = EXPManager.Instance!.GetLevelExpRange(1);
        // Halfway between the bounds of level 1, so the count must pass from level 0 to 1 and stop
        // with the bar half full.
        var gain = (int)(start + end) / 2;
        EXPManager.AddExp(gain);

        var summary = ClosureView.ShowAndReturnTask(duration: 1);
        var view = ClosureView.Instance!;
        game.StepUntil(() => view.open);
        Assert.Equal(("Lv.0", 0), (view.levelDisplay.Text, view.expBar_CurrentFill.FillAmount));
        Assert.False(view.damageInfoContainer.IsActive);

        game.StepUntil(() => view.continueButton.Entity.IsActive);
        Assert.Equal(("Lv.1", $"{gain}/<sub>{end}</sub>"), (view.levelDisplay.Text, view.expDisplay.Text));
        // The old fill is 0 because none of level 1 had been earned before this gain.
        Assert.Equal((0, 0.5f), (view.expBar_OldFill.FillAmount, view.expBar_CurrentFill.FillAmount));

        // These keys must neither close the summary nor put another screen over it.
        foreach (var key in new[] { Key.Escape, Key.Tab, Key.M, Key.J })
            game.Player.Press(key);
        Assert.Same(view, View.ActiveView);
        Assert.False(summary.IsCompleted);

        game.Player.Click(view.continueButton);
        Assert.True(summary.IsCompleted);
    }

    [Fact]
    public void A_death_is_named_and_leads_home()
    {
        using var game = HeadlessGame.OnTestGround();
        // The explosion flag decides which cause of death the summary names.
        game.Character.mainDamageReceiver.Hurt(new DamageInfo { damageValue = 1000, isExplosion = true });

        game.StepUntil(() => View.ActiveView is ClosureView);
        var view = ClosureView.Instance!;
        Assert.Equal(view.FailedTitleText, view.titleText.Text);
        Assert.Equal("DeathReason_Explosion".ToPlainText(), view.damageSourceText.Text);
        // What was carried is not simply gone, and the summary says where it is.
        Assert.Contains(
            view.damageInfoContainer.GetAllInChildren<Label>(),
            label => label.Text == "UI_Closure_Tomb".ToPlainText()
        );

        game.Player.LeaveSummary();
        Assert.Equal(SceneIds.Base, MultiSceneCore.MainSceneID);
        Assert.Null(View.ActiveView);
    }
}
