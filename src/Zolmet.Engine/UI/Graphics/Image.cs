namespace Zolmet.Engine.UI.Graphics;

/// <summary>A sprite or, without one, a box; either may be rounded and partly filled.</summary>
public sealed class Image : Graphic
{
    /// <summary>The material value that says how much of the image shows, from 0 to 1.</summary>
    public const string FadeAmount = "t";

    /// <summary>The material value that, at 1, turns the fade into a circle closing on the centre.</summary>
    public const string CircleFade = "_CircleFade";

    /// <summary>A corner radius that makes a circle of a square and a pill of anything else.</summary>
    public const float Round = float.MaxValue;

    private const float IrisSoftness = 6;

    /// <summary>It keeps its proportions, centred in the rectangle.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Whether the sprite is drawn without its colours.</summary>
    public bool IsGrey { get; set; }

    public float CornerRadius { get; set; }

    /// <summary>When above zero, only an outline this wide is drawn.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>The width of the blur across the edge.</summary>
    public float EdgeSoftness { get; set; }

    /// <summary>A rim drawn over the edge of the filled box, in <see cref="BorderColor"/> times the image's alpha.</summary>
    public float BorderWidth { get; set; }

    public Color BorderColor { get; set; } = Color.White;

    /// <summary>Multiplies the colour along the bottom edge, which makes a vertical gradient.</summary>
    public Color BottomTint { get; set; } = Color.White;

    /// <summary>Multiplies the colour along the top edge.</summary>
    public Color TopTint { get; set; } = Color.White;

    public ImageFill Fill { get; set; }

    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Scalar.Clamp01(value);
    } = 1;

    /// <summary>Fades the image by its <see cref="FadeAmount"/> and <see cref="CircleFade"/> values.</summary>
    public Material? Material { get; set; }

    private protected override void Paint(in UiPainter painter, Color color)
    {
        // A clear image adds only clear quads, and its shadows take its alpha, so only a rim could show.
        if (FillAmount <= 0 || (color.A <= 0 && BorderWidth <= 0))
            return;
        if (Material is { } material)
        {
            var amount = Scalar.Clamp01(material.Values.GetFloat(FadeAmount));
            if (amount is > 0 and < 1 && material.Values.GetFloat(CircleFade) >= 0.5f)
            {
                painter.Add(Iris(color, amount));
                return;
            }
            color = color.WithAlpha(color.A * amount);
        }

        var body = Body(color);
        if (Shadow is { IsEnabled: true, IsInset: false } drop)
            painter.Add(DropShadow(body, drop, color));
        painter.Add(body);
        if (Sprite is null && Shadow is { IsEnabled: true, IsInset: true } inset)
            painter.Add(InsetShadow(body, inset, color));
        if (BorderWidth > 0)
            painter.Add(
                Recolored(body, BorderColor.WithAlpha(BorderColor.A * Alpha)) with
                {
                    Kind = UiQuadKind.Box,
                    Border = BorderWidth,
                }
            );
    }

    private UiQuad Body(Color color)
    {
        var shape = Sprite is not null ? Fitted(Rect.LocalRect, Sprite.Size) : Rect.LocalRect;
        var quad = UiPainter.Box(shape, color * TopTint);
        quad.BottomColor = color * BottomTint;
        quad.Kind = Sprite is null ? UiQuadKind.Box : UiQuadKind.Sprite;
        quad.Sprite = Sprite;
        quad.IsGrey = IsGrey;
        quad.Radius = MathF.Min(CornerRadius, MathF.Min(shape.Width, shape.Height) / 2);
        quad.Border = OutlineWidth;
        quad.Softness = quad.InnerSoftness = EdgeSoftness;
        quad.Area = Sprite is null ? Grown(shape, EdgeSoftness / 2) : shape;
        if (FillAmount < 1)
            ApplyFill(ref quad);
        return quad;
    }

    private void ApplyFill(ref UiQuad quad)
    {
        var hidden = quad.Area.Size * (1 - FillAmount);
        Edges cut = Fill switch
        {
            ImageFill.LeftToRight => new(0, 0, hidden.X, 0),
            ImageFill.RightToLeft => new(hidden.X, 0, 0, 0),
            ImageFill.BottomToTop => new(0, hidden.Y, 0, 0),
            ImageFill.TopToBottom => new(0, 0, 0, hidden.Y),
            _ => default,
        };
        quad.Area = cut.Inside(quad.Area);
        if (Fill is not (ImageFill.Clockwise or ImageFill.CounterClockwise))
            return;
        quad.Sweep = FillAmount;
        quad.SweepStart = Fill == ImageFill.Clockwise ? 0 : 1 - FillAmount;
    }

    /// <summary>A ring around the whole rectangle that thickens inward.</summary>
    private UiQuad Iris(Color color, float amount)
    {
        var rect = Rect.LocalRect;
        var radius = rect.Size.Length() / 2 + IrisSoftness;
        var circle = new Rect(rect.Center - new Vector2(radius), new Vector2(2 * radius));
        return UiPainter.Box(circle, color) with
        {
            Area = rect,
            Radius = radius,
            Border = radius * amount,
            InnerSoftness = IrisSoftness,
        };
    }

    private static UiQuad DropShadow(in UiQuad body, SoftShadow shadow, Color caster)
    {
        var quad = Recolored(body, shadow.ColorUnder(caster));
        quad.Transform = Matrix3x2.CreateTranslation(shadow.Offset);
        if (quad.Kind == UiQuadKind.Sprite)
            return quad;
        quad.Softness = quad.InnerSoftness = shadow.Softness;
        quad.Area = Grown(body.Area, shadow.Softness / 2);
        return quad;
    }

    private static UiQuad InsetShadow(in UiQuad body, SoftShadow shadow, Color caster) =>
        Recolored(body, shadow.ColorUnder(caster)) with
        {
            Border = MathF.Max(1, shadow.OffsetDistance),
            InnerSoftness = shadow.Softness,
        };

    private static UiQuad Recolored(in UiQuad quad, Color color) => quad with { Color = color, BottomColor = color };

    private static Rect Grown(Rect rect, float margin) => ((Edges)(-margin)).Inside(rect);

    private static Rect Fitted(Rect rect, Vector2 proportions)
    {
        var size = proportions * MathF.Min(rect.Width / proportions.X, rect.Height / proportions.Y);
        return new Rect(rect.Center - size / 2, size);
    }
}
