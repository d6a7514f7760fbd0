namespace Zolmet.Engine.UI.Graphics;

/// <summary>Something drawn in a rectangle, under the graphics of its entity's children.</summary>
public abstract class Graphic : UiComponent
{
    public Color Color { get; set; } = Color.White;

    /// <summary>The alpha of <see cref="Color"/>.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether the pointer stops here. Off unless asked for, so that decoration never steals a click.</summary>
    public bool ReceivesPointer { get; set; }

    /// <summary>Whether a <see cref="RectClip"/> above cuts it.</summary>
    public bool IsClippable { get; set; } = true;

    /// <summary>Multiplies the colour by one that follows the state of a widget.</summary>
    public WidgetTint? Tint { get; set; }

    internal SoftShadow? Shadow { get; set; }

    internal override WalkRoles Role => WalkRoles.Graphic;

    internal void Draw(in UiPainter painter, bool isInteractable) =>
        Paint(painter, Tint is null ? Color : Color * Tint.Advance(isInteractable));

    internal override void WhenAttached()
    {
        base.WhenAttached();
        Shadow = Entity.Get<SoftShadow>();
    }

    private protected abstract void Paint(in UiPainter painter, Color color);
}
