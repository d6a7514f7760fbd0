namespace Zolmet.Engine.UI.Graphics;

/// <summary>
/// A shadow or glow for the graphic on its entity. That of a plain image is blurred; that of a sprite or a text is
/// an offset copy.
/// </summary>
public sealed class SoftShadow : UiComponent
{
    public Color Color { get; set; } = new(0, 0, 0, 0.5f);

    /// <summary>How far the shadow is moved from the graphic.</summary>
    public float OffsetDistance { get; set; } = 4;

    public Vector2 Direction { get; set; } = -Vector2.UnitY;

    /// <summary>The width of the blur.</summary>
    public float Softness { get; set; } = 16;

    /// <summary>Whether it lies along the inside of a plain image's edge, reaching further in with the distance.</summary>
    public bool IsInset { get; set; }

    internal Vector2 Offset => Direction * OffsetDistance;

    internal Color ColorUnder(Color caster) => Color.WithAlpha(Color.A * caster.A);

    internal override void WhenAttached()
    {
        base.WhenAttached();
        Entity.Get<Graphic>()?.Shadow = this;
    }
}
