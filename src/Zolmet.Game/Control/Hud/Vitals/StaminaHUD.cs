/*
 * Redraws the stamina gauge when its fraction changes, and moves its opacity towards a target at
 * each refresh.
 */
namespace Zolmet.Game.Control.Hud.Vitals;

/// <summary>The stamina gauge, which fades away once it is full.</summary>
public sealed class StaminaHUD : PlayerHUD
{
    private const float FadeSpeed = 5;

    public required CanvasGroup canvasGroup;
    public required Image fillImage;
    public required Gradient glowColor;

    private float percent;
    private float targetAlpha;

    protected override void Refresh(CharacterMainControl character)
    {
        var fraction = Gauges.Fraction(character.CurrentStamina, character.MaxStamina);
        if (!Scalar.Approximately(fraction, percent))
        {
            percent = fraction;
            fillImage.FillAmount = fraction;
            fillImage.Color = Gauges.Pastel(glowColor.Evaluate(fraction));
            targetAlpha = Scalar.Approximately(fraction, 1) ? 0 : 1;
        }
        // Stays outside the check so that the fade goes on after the fraction has settled. At
        // speed 5 a full fade takes 1 / 5 = 0.2 seconds of unscaled time.
        canvasGroup.Alpha = Scalar.MoveTowards(canvasGroup.Alpha, targetAlpha, FadeSpeed * Time.UnscaledDelta);
    }
}
