namespace Zolmet.Engine.Rendering;

/// <summary>The switches that trade looks for speed.</summary>
public sealed class RenderOptions
{
    /// <summary>The options that the picture is drawn with.</summary>
    public static RenderOptions Current { get; } = new();

    /// <summary>How many times textures are halved before use; 0 is full size.</summary>
    public static int TextureDetailLimit { get; set; }

    public List<RenderFeature> Features { get; init; } =
    [new(RenderFeature.Grass), new(RenderFeature.AmbientOcclusion)];

    /// <summary>Whether the edges of lit surfaces catch the edge light.</summary>
    public bool HasEdgeLight { get; set; } = true;

    public RenderFeature? Find(string name)
    {
        foreach (var feature in Features)
        {
            if (feature.Name == name)
                return feature;
        }
        return null;
    }

    public bool IsOn(string name) => Find(name) is { IsOn: true };
}
