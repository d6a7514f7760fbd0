/*
 * Shows the level, the experience and the fill towards the next level. Each change starts an
 * AnimateTo run from the amount on display, and a newer run takes over through currentToken. All
 * drawing goes through Show, which also records the amount as the next starting point.
 */
namespace Zolmet.Game.UI.Summary;

/// <summary>The player's level and the way to the next, animated briefly whenever the experience changes.</summary>
public sealed class ExpDisplay : Component
{
    public required Label txtLevel;
    public required Label txtCurrentExp;
    public required Label txtMaxExp;
    public required Image expBarFill;
    public bool snapToCurrentOnEnable;
    public float animationDuration = 0.1f;
    public Curve animationCurve = Curve.Linear;

    /// <summary>
    /// Starts at 0, so without snapping on enable the first change counts up from there.
    /// </summary>
    private long displayExp;
    private int currentToken;

    protected override void WhenEnabled()
    {
        if (snapToCurrentOnEnable)
            Show(EXPManager.EXP);
        EXPManager.onExpChanged += OnExpChanged;
    }

    protected override void WhenDisabled() => EXPManager.onExpChanged -= OnExpChanged;

    private void OnExpChanged(long exp) => AnimateTo(exp).Forget();

    private async Routine AnimateTo(long target)
    {
        var token = ++currentToken;
        // Taken from the display rather than the last target, so an interrupted animation
        // continues without a jump.
        var from = displayExp;
        for (var time = 0f; time < animationDuration; )
        {
            Show(from + (long)((target - from) * animationCurve.Evaluate(time / animationDuration)));
            time += Time.Delta;
            await Wait.EndOfFrame();
            if (token != currentToken || IsDestroyed)
                return;
        }
        // Lands on the exact target, which the loop need not reach; with a duration of 0 the loop
        // is skipped and this is the only step.
        Show(target);
    }

    private void Show(long exp)
    {
        displayExp = exp;
        if (EXPManager.Instance is not { } experience)
            return;

        var level = experience.LevelFromExp(exp);
        var (lower, upper) = experience.GetLevelExpRange(level);
        txtLevel.ShowNumber(level);
        txtCurrentExp.ShowNumber(exp);
        // An upper bound of long.MaxValue is shown as endless instead of as a number.
        if (upper == long.MaxValue)
            txtMaxExp.Text = "∞";
        else
            txtMaxExp.ShowNumber(upper);
        // In a level from 100 to 300, an amount of 150 fills a quarter.
        expBarFill.FillAmount = (float)((double)(exp - lower) / (upper - lower));
    }
}
