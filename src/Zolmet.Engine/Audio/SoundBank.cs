using System.Threading;

namespace Zolmet.Engine.Audio;

/// <summary>All the events that can be posted, by name.</summary>
public sealed class SoundBank(IEnumerable<SoundEvent> events)
{
    public IReadOnlyDictionary<string, SoundEvent> Events { get; } = events.ToDictionary(sound => sound.Name);

    /// <summary>Makes the clips on a thread of their own, shortest first, so that first plays are not late.</summary>
    internal void PrepareInBackground()
    {
        var clips = Events.Values.SelectMany(sound => sound.Sound?.Clips ?? []).OrderBy(clip => clip.Seconds).ToList();
        new Thread(() => clips.ForEach(clip => clip.Prepare()))
        {
            Name = "Sound synthesis",
            IsBackground = true,
            Priority = ThreadPriority.BelowNormal,
        }.Start();
    }
}
