/*
 * Counts the experience up on the bar, the numbers and the level label. AnimateExpBar steps
 * through unscaled time, RefreshExpBar turns progress into an amount, and ShowExp turns that
 * amount into fills within its level. The level range is kept between steps and looked up again
 * only when the level changes, while the last level drawn decides whether a level-up is played.
 */
namespace Zolmet.Game.UI.Summary;

// The bar that runs from the experience at the start of the raid to that at its end.
public sealed partial class ClosureView
{
    private const float minIntervalForExpUpSfx = 0.05f;

    public required Image expBar_OldFill;
    public required Image expBar_CurrentFill;
    public Curve expBarAnimationCurve = Curve.Linear;
    public float expBarAnimationTime = 3;
    public required Label expDisplay;
    public string expFormat = "{0}/<sub>{1}</sub>";
    public required Label levelDisplay;
    public string levelFormat = "Lv.{0}";
    public PunchReceiver? levelDisplayPunchReceiver;
    public PunchReceiver? barPunchReceiver;
    public string sfx_ExpUp = "e_UI_Evacuate_ExpUp";
    public string sfx_LvUp = "e_UI_Evacuate_LvUp";

    /// <summary>
    /// Starts so low that the first sound always passes the interval test.
    /// </summary>
    private float lastTimeExpUpSfxPlayed = float.MinValue;
    private int cachedLevel = -1;
    private (long Lower, long Upper) cachedLevelRange;
    private long cachedLevelLength;
    private int displayingLevel = -1;

    private async Routine AnimateExpBar(long fromExp, long toExp)
    {
        // Equal amounts skip the animation and its sounds, and with them a division by zero in the
        // sound's fraction.
        if (fromExp != toExp)
        {
            var lastShown = fromExp;
            for (var time = 0f; time < expBarAnimationTime; )
            {
                var shown = RefreshExpBar(fromExp, toExp, expBarAnimationCurve.Evaluate(time / expBarAnimationTime));
                // Slow gains can leave the whole number unchanged for several frames, and those
                // frames stay silent.
                if (shown != lastShown)
                    PostExpUpSound((float)(shown - fromExp) / (toExp - fromExp));
                lastShown = shown;
                time += Time.UnscaledDelta;
                await Wait.NextFrame();
                if (IsDestroyed)
                    return;
            }
            PostExpUpSound(1);
        }
        // The loop stops before the time is full and the curve need not end at 1, so the exact end
        // amount is drawn here.
        ShowExp(toExp, fromExp);
    }

    private long RefreshExpBar(long fromExp, long toExp, float progress)
    {
        // The gain is cut to a whole number: from 100 to 300 at progress 0.333 it is 66, which
        // shows 166.
        var shown = fromExp + (long)((toExp - fromExp) * progress);
        ShowExp(shown, fromExp);
        return shown;
    }

    private void ShowExp(long current, long old)
    {
        if (EXPManager.Instance is not { } experience)
            return;

        var level = experience.LevelFromExp(current);
        if (level != cachedLevel)
        {
            cachedLevel = level;
            cachedLevelRange = experience.GetLevelExpRange(level);
            cachedLevelLength = cachedLevelRange.Upper - cachedLevelRange.Lower;
        }

        var (lower, upper) = cachedLevelRange;
        // The old fill marks where the raid began, as long as that lies in the level shown. In a
        // level from 100 to 200, a start of 150 fills half; once the bar moves on to 200 to 400,
        // the start lies below and the fill is 0.
        expBar_OldFill.FillAmount = lower <= old && old <= upper ? (float)(old - lower) / cachedLevelLength : 0;
        expBar_CurrentFill.FillAmount = (float)(current - lower) / cachedLevelLength;
        expDisplay.ShowFormatted(expFormat, current, upper);
        ShowLevel(level);
    }

    private void ShowLevel(int level)
    {
        // The first level drawn is not a level-up: the field starts at -1, which fails the first
        // test.
        if (displayingLevel >= 1 && displayingLevel != level)
        {
            levelDisplayPunchReceiver?.Punch();
            barPunchReceiver?.Punch();
            AudioManager.Post(sfx_LvUp);
        }
        displayingLevel = level;
        levelDisplay.ShowFormatted(levelFormat, level);
    }

    private void PostExpUpSound(float fraction)
    {
        // Limits the sound to about 20 a second, however many frames are drawn.
        if (Time.UnscaledNow - lastTimeExpUpSfxPlayed < minIntervalForExpUpSfx)
            return;
        lastTimeExpUpSfxPlayed = Time.UnscaledNow;
        AudioManager.SetRTPC("ExpDelta", fraction);
        AudioManager.Post(sfx_ExpUp);
    }
}
