namespace Zolmet.Engine.UI.Drawing;

/// <summary>What fills a <see cref="UiQuad"/>.</summary>
public enum UiQuadKind : byte
{
    /// <summary>A rounded box in plain colour. Rings, shadows and line segments are boxes too.</summary>
    Box,

    /// <summary>A sprite stretched over the shape, multiplied by the colour and cut to the rounded corners.</summary>
    Sprite,

    /// <summary>One character, with the pen on the baseline at the shape's bottom-left corner.</summary>
    Glyph,
}
