/*
 * Compares the carried weight with the limit and, when either has changed, redraws the text, the
 * glow and the fill in the colour of the matching band.
 */
namespace Zolmet.Game.Control.Hud.Vitals;

/// <summary>The gauge of the carried weight against its limit, in four colour bands.</summary>
public sealed class WeightBarHUD : PlayerHUD
{
    public required Image fillImage;
    public required SoftShadow glow;
    public Color lightColor;
    public Color normalColor;
    public Color heavyColor;
    public Color overWeightColor;
    public required Label weightText;
    public string weightTextFormat = "{0:0.#}/{1:0.#}kg";

    private float weight;
    private float maxWeight;

    protected override void Refresh(CharacterMainControl character)
    {
        var (carried, limit) = (character.CharacterItem?.TotalWeight ?? 0, character.MaxWeight);
        if (Scalar.Approximately(carried, weight) && Scalar.Approximately(limit, maxWeight))
            return;

        (weight, maxWeight) = (carried, limit);
        var percent = Gauges.Fraction(weight, maxWeight);
        var band = BandOf(percent);
        weightText.ShowFormatted(weightTextFormat, weight, maxWeight);
        weightText.Color = band;
        glow.Color = band;
        fillImage.FillAmount = percent;
        // Strong colours are softened: (1, 0.5, 0.5) has saturation 0.5, above 0.4, and becomes
        // (1, 0.6, 0.6). Paler ones are kept, which also stops a grey from turning red in Pastel.
        fillImage.Color = Gauges.SaturationOf(band) > Gauges.PastelSaturation ? Gauges.Pastel(band) : band;
    }

    /// <summary>
    /// The first match wins, so the thresholds must rise. A load exactly at the limit gives 1 and
    /// counts as overweight.
    /// </summary>
    private Color BandOf(float percent) =>
        percent switch
        {
            < CharacterMainControl.weightThreshold_Light => lightColor,
            < CharacterMainControl.weightThreshold_superWeight => normalColor,
            < 1 => heavyColor,
            _ => overWeightColor,
        };
}
