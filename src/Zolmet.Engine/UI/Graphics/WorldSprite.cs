namespace Zolmet.Engine.UI.Graphics;

/// <summary>A sprite that stands in the world, centred on its entity and sized by its pixels per unit.</summary>
public sealed class WorldSprite : WorldGraphic
{
    public Sprite? Sprite { get; set; }

    private protected override void Paint(in UiPainter painter)
    {
        if (Sprite is null)
            return;
        var size = Sprite.Size / Sprite.PixelsPerUnit;
        painter.Add(UiPainter.Box(new Rect(-size / 2, size), Color) with { Kind = UiQuadKind.Sprite, Sprite = Sprite });
    }
}
