/*
 * Holds one bit per layer number, so that sets combine with plain bit operations.
 */
namespace Zolmet.Engine.Objects;

/// <summary>A set of layers.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask None => default;

    public static LayerMask All => new(~0);

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public static LayerMask operator &(LayerMask a, LayerMask b) => new(a.Bits & b.Bits);

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);

    /// <summary>
    /// Layer 3 gives 8. The shift uses only the low five bits, so 32 would wrap round to layer 0.
    /// </summary>
    public static LayerMask Of(int layer) => new(1 << layer);

    public static LayerMask Of(params ReadOnlySpan<string> names)
    {
        var mask = None;
        // A name not used before takes up a layer number here.
        foreach (var name in names)
            mask |= Of(Layers.Of(name));
        return mask;
    }

    public bool Contains(int layer) => (Bits & (1 << layer)) != 0;
}
