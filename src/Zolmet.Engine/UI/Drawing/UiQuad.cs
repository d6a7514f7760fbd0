namespace Zolmet.Engine.UI.Drawing;

/// <summary>One thing for the 2D renderer to draw. Lengths are local units; colours are sRGB with straight alpha.</summary>
/// <remarks>
/// With d the signed distance to the rounded <see cref="Shape"/> (negative inside) and
/// ramp(x, w) = smoothstep(-w / 2, w / 2, x), where w is never less than one screen pixel, a point is covered by
/// ramp(-d, Softness), times ramp(d + Border, InnerSoftness) when there is a border, and only inside the sweep.
/// </remarks>
public struct UiQuad
{
    public UiQuadKind Kind;

    /// <summary>From local units to screen pixels, origin bottom-left and y up.</summary>
    public Matrix3x2 Transform;

    /// <summary>The box that corners, gradient, sweep and sprite are fitted to.</summary>
    public Rect Shape;

    /// <summary>The part to rasterise: less than the shape under a linear fill, more around a soft edge. Glyphs ignore it.</summary>
    public Rect Area;

    /// <summary>Nothing is drawn outside this rectangle of screen pixels. Long runs of quads share one.</summary>
    public Rect Clip;

    /// <summary>The colour along the top of the area.</summary>
    public Color Color;

    /// <summary>The colour along the bottom of the area.</summary>
    public Color BottomColor;

    /// <summary>The corner radius, at most half the shorter side.</summary>
    public float Radius;

    /// <summary>When above zero, only a band this wide inside the edge is drawn.</summary>
    public float Border;

    /// <summary>The width of the blur across the outer edge.</summary>
    public float Softness;

    /// <summary>The width of the blur across the border's inner edge.</summary>
    public float InnerSoftness;

    /// <summary>Where the drawn sector begins, in turns clockwise from straight up, within [0, 1).</summary>
    public float SweepStart;

    /// <summary>How far the sector runs clockwise, in turns; 1 draws everything.</summary>
    public float Sweep;

    /// <summary>Whether the sprite loses its colours before it is tinted.</summary>
    public bool IsGrey;

    public Sprite? Sprite;

    /// <summary>The Unicode scalar of a glyph.</summary>
    public int Codepoint;

    /// <summary>The em size of a glyph.</summary>
    public float FontSize;

    public FontWeight Weight;

    /// <summary>Screen pixels per local unit, for choosing the size at which to rasterise a glyph or an icon.</summary>
    public readonly float PixelScale => MathF.Sqrt(MathF.Abs(Transform.GetDeterminant()));
}
