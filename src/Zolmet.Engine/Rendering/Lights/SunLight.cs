namespace Zolmet.Engine.Rendering.Lights;

/// <summary>The light that shines along its entity's forward axis on everything, and casts the shadows.</summary>
public sealed class SunLight : Component
{
    /// <summary>The colour in linear light.</summary>
    public Color Color { get; set; } = new(1.45f, 1.15f, 0.8f);
    public float Intensity { get; set; } = 1;
    public bool CastsShadows { get; set; } = true;

    protected override void WhenEnabled() => Lighting.Suns.Add(this);

    protected override void WhenDisabled() => Lighting.Suns.Remove(this);
}
