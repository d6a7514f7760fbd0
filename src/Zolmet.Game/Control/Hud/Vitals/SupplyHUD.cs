namespace Zolmet.Game.Control.Hud.Vitals;

/// <summary>The gauge of something that the player uses up, whose background warns when it is gone.</summary>
public abstract class SupplyHUD : PlayerHUD
{
    public required Image fillImage;
    public required Image backgroundImage;
    public Color backgroundColor;
    public Color emptyBackgroundColor;

    private float percent = -1;

    protected void Show(float current, float max)
    {
        var fraction = Gauges.Fraction(current, max);
        if (Scalar.Approximately(fraction, percent))
            return;
        percent = fraction;
        fillImage.FillAmount = fraction;
        backgroundImage.Color = fraction <= 0 ? emptyBackgroundColor : backgroundColor;
    }
}
