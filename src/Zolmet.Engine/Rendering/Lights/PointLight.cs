namespace Zolmet.Engine.Rendering.Lights;

/// <summary>A lamp, a fire or a flash: light that fades to nothing at its range and casts no shadow.</summary>
public sealed class PointLight : Component
{
    private static readonly HashSet<PointLight> enabled = [];

    /// <summary>The colour in linear light.</summary>
    public Color Color { get; set; } = new(2.4f, 1.15f, 0.35f);
    public float Intensity { get; set; } = 1;
    public float Range { get; set; } = 4.7f;

    internal static void SubmitAll(DrawList list, LayerMask layers)
    {
        foreach (var light in enabled)
        {
            if (layers.Contains(light.Entity.Layer))
                list.AddLight(
                    new DrawLight(light.Entity.Position, light.Range, Lighting.Rgb(light.Color) * light.Intensity)
                );
        }
    }

    protected override void WhenEnabled() => enabled.Add(this);

    protected override void WhenDisabled() => enabled.Remove(this);
}
