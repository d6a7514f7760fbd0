namespace Zolmet.Content.Models.Characters;

/// <summary>Stretches a band of fur over the gap that a raised forehead leaves above the jaw.</summary>
public sealed class BrowFiller : Component
{
    private const float Thinnest = 0.001f;

    public required Entity brow;
    public required Entity forehead;

    protected override void LateUpdate()
    {
        var gap = MathF.Max(forehead.LocalPosition.Y, Thinnest);
        if (gap != brow.LocalScale.Y)
            brow.LocalScale = new Vector3(1, gap, 1);
    }
}
