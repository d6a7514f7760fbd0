namespace Zolmet.Engine.Audio;

/// <summary>What an event plays: a clip, or a rule that picks one when the event is posted.</summary>
public abstract class SoundChoice
{
    /// <summary>Every clip that may be picked.</summary>
    public abstract IEnumerable<SoundClip> Clips { get; }

    /// <summary>One of several variants at random, never the same twice running.</summary>
    public static SoundChoice AnyOf(params SoundChoice[] variants) => new Variants(variants);

    /// <summary>Picks by the emitter's switch of that group, or else by the global state of that group.</summary>
    public static SoundChoice By(
        string group,
        SoundChoice? otherwise,
        params (string Value, SoundChoice Sound)[] cases
    ) => new Switch(group, otherwise, cases.ToDictionary());

    internal abstract SoundClip? Pick(SoundEmitter emitter);

    private sealed class Variants(SoundChoice[] variants) : SoundChoice
    {
        private int last;

        public override IEnumerable<SoundClip> Clips => variants.SelectMany(variant => variant.Clips);

        internal override SoundClip? Pick(SoundEmitter emitter)
        {
            last = (last + 1 + (int)(AudioEngine.Draw() * (variants.Length - 1))) % variants.Length;
            return variants[last].Pick(emitter);
        }
    }

    private sealed class Switch(string group, SoundChoice? otherwise, Dictionary<string, SoundChoice> cases)
        : SoundChoice
    {
        public override IEnumerable<SoundClip> Clips =>
            cases.Values.SelectMany(sound => sound.Clips).Concat(otherwise?.Clips ?? []);

        internal override SoundClip? Pick(SoundEmitter emitter)
        {
            var value = emitter.Switches.GetValueOrDefault(group) ?? AudioEngine.GetState(group);
            return (cases.GetValueOrDefault(value) ?? otherwise)?.Pick(emitter);
        }
    }
}
