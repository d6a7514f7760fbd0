namespace Zolmet.Engine.Audio;

/// <summary>A volume shared by a group of events; it multiplies with that of its parent.</summary>
public sealed class SoundBus
{
    public SoundBus? Parent { get; init; }

    /// <summary>The global parameter that scales this bus from 0 to 1; full while it is unset.</summary>
    public string? VolumeParameter { get; init; }

    internal float Gain
    {
        get
        {
            var gain = Parent?.Gain ?? 1;
            if (VolumeParameter is not null)
                gain *= Math.Clamp(AudioEngine.GetParameter(VolumeParameter) ?? 1, 0, 1);
            return gain;
        }
    }
}
