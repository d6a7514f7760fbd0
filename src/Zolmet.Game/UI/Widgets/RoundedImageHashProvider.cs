namespace Zolmet.Game.UI.Widgets;

/// <summary>Sums up the shape and colour of a rounded image, by which its shadow can tell that it has changed.</summary>
public sealed class RoundedImageHashProvider : Component
{
    public Image? roundedImage;
    public SoftShadow? softShadow;

    public int Hash()
    {
        if (roundedImage is not { Color: var color } image)
            return 0;
        var shape = HashCode.Combine(image.Rect.Size, image.CornerRadius, image.OutlineWidth, image.EdgeSoftness);
        return shape
            + (
                color.R.GetHashCode()
                ^ color.G.GetHashCode() << 2
                ^ color.B.GetHashCode() >> 2
                ^ color.A.GetHashCode() >> 1
            );
    }

    protected override void WhenCreated()
    {
        roundedImage ??= Entity.Get<Image>();
        softShadow ??= Entity.Get<SoftShadow>();
    }
}
