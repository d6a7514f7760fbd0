/*
 * Holds one quality's glow as an offset, a colour and an inset flag; Apply overwrites all three on
 * the shadow it is given.
 */
namespace Zolmet.Game.Foundation.Settings;

/// <summary>The glow that marks items of one quality.</summary>
public sealed class DisplayQualityLook
{
    public DisplayQuality quality;
    public float shadowOffset;
    public Color shadowColor;
    public bool innerGlow;

    public void Apply(SoftShadow shadow)
    {
        shadow.OffsetDistance = shadowOffset;
        shadow.Color = shadowColor;
        shadow.IsInset = innerGlow;
    }
}
