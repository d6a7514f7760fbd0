/*
 * Holds a look's effects in list order, which is the order VolumeStack blends them in.
 */
namespace Zolmet.Engine.Rendering.Volumes;

/// <summary>The effects that make up one look.</summary>
public sealed class VolumeProfile(params IEnumerable<VolumeEffect> effects)
{
    public List<VolumeEffect> Effects { get; } = [.. effects];

    /// <summary>
    /// Of two effects that match, the earlier is returned.
    /// </summary>
    public T? Get<T>()
        where T : VolumeEffect
    {
        foreach (var effect in Effects)
        {
            if (effect is T found)
                return found;
        }
        return null;
    }
}
