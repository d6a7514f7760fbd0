namespace Zolmet.Desktop.World;

/// <summary>Optional parts of shaders, compiled in only when wanted. Each is defined under its name in capitals.</summary>
[Flags]
internal enum ShaderSwitches
{
    None = 0,
    Casting = 1,
    Bloom = 2,
    Occlusion = 4,
    Blur = 8,
    Flipped = 16,
}
