namespace Zolmet.Engine.Hosting;

/// <summary>What the machine says about itself.</summary>
public sealed record DeviceInfo(
    string Model,
    string GraphicsChip,
    bool SupportsInstancing = true,
    bool IsAndroid = false,
    string Locale = "en"
);
