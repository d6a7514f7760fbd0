namespace Zolmet.Engine.Rendering;

/// <summary>A part of the picture that can be switched off.</summary>
public sealed class RenderFeature(string name)
{
    public const string Grass = "Grass";
    public const string AmbientOcclusion = "ScreenSpaceAmbientOcclusion";

    public string Name { get; } = name;
    public bool IsOn { get; set; } = true;
}
