namespace Zolmet.Engine.Audio;

/// <summary>The switches and parameters of an entity that makes sound; added on first use.</summary>
internal sealed class SoundEmitter : Component
{
    public Dictionary<string, string> Switches { get; } = [];

    public Dictionary<string, float> Parameters { get; } = [];
}
