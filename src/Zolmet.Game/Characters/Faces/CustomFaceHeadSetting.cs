namespace Zolmet.Game.Characters.Faces;

/// <summary>The colour and shape of a head.</summary>
public record struct CustomFaceHeadSetting
{
    public Color mainColor;

    /// <summary>The head's scale minus 1.</summary>
    public float headScaleOffset;
    public float foreheadHeight;

    /// <summary>The forehead's vertical scale.</summary>
    public float foreheadRound;
}
