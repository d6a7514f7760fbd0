/*
 * Plays sound events through the static AudioEngine and checks what comes out. Most tests load a
 * bank of constant-level clips and read the samples that the mixer writes, so an expected loudness
 * is plain arithmetic. The first test attaches no output and follows an event by engine steps and
 * its end callback instead. Bank and output must be in place before the first post.
 */
namespace Zolmet.Tests.Engine.Audio;

public sealed class AudioEngineTests : EngineTests<HeadlessEngine>
{
    private readonly Mixer mixer = new();

    [Fact]
    public void Without_a_device_events_end_on_time_and_no_clip_is_made()
    {
        // The length of 0.5 s is given apart from the samples, whose factory throws when run, so
        // the event has to be timed from the length alone.
        AudioEngine.Bank = new([new("shot", new SoundClip(0.5f, () => throw new InvalidOperationException()))]);
        // With game time standing still, the event can end only if it is timed by unscaled time.
        Time.Scale = 0;
        var ends = 0;

        Assert.True(AudioEngine.Post("shot", Entity.Create("Gun"), () => ends++));
        // An unknown name is refused and logged, and its callback does not count: ends finishes at
        // 1, not 2.
        Assert.False(AudioEngine.Post("unknown", Entity.Create("Gun"), () => ends++));
        engine.Logged.ExpectError("no event 'unknown'");
        // 0.45 s falls short of the clip's 0.5 s; the next 0.2 s make 0.65 s and pass it.
        engine.StepSeconds(0.45f);
        Assert.Equal(0, ends);
        engine.StepSeconds(0.2f);
        Assert.Equal(1, ends);

        // A later post of the same event lasts as long again, and the ended one's callback stays ended.
        Assert.True(AudioEngine.Post("shot", Entity.Create("Gun")));
        engine.StepSeconds(0.45f);
        Assert.True(AudioEngine.IsPlaying("shot"));
        engine.StepSeconds(0.2f);
        Assert.False(AudioEngine.IsPlaying("shot"));
        Assert.Equal(1, ends);
    }

    [Fact]
    public void Switches_pick_the_clip_and_buses_scale_it()
    {
        var bus = new SoundBus
        {
            Parent = new() { VolumeParameter = "Master" },
            VolumeParameter = "Effects",
        };
        // The rifle's 0.8 is halved by the event's bus and again by the parent bus, giving 0.2.
        // The default clip would give 0.1 * 0.25 = 0.025.
        Load(new SoundEvent("shot", SoundChoice.By("gun", Level(0.1f), ("rifle", Level(0.8f)))) { Bus = bus });
        var gun = Entity.Create("Gun");
        AudioEngine.SetSwitch(gun, "gun", "rifle");
        AudioEngine.SetParameter("Master", 0.5f);
        AudioEngine.SetParameter("Effects", 0.5f);

        AudioEngine.Post("shot", gun);

        Assert.Equal(0.2f, Mix(0.1f)[^1], 0.001f);
    }

    /// <summary>
    /// At 10 of a range of 30 the nearer ear is louder, -10 mirrors that, and 31 is out of range
    /// and silent in both ears.
    /// </summary>
    [Theory]
    [InlineData(10, 0.01f, 0.2f, 0.25f, 0.5f)]
    [InlineData(-10, 0.25f, 0.5f, 0.01f, 0.2f)]
    [InlineData(31, 0, 0, 0, 0)]
    public void Placed_sounds_pan_and_fade(float x, float minLeft, float maxLeft, float minRight, float maxRight)
    {
        Load(new SoundEvent("step", Level(0.5f)) { Range = 30 });
        var ears = Entity.Create("Ears").Add(new SoundListener());

        AudioEngine.Post("step", ears.Entity.Child("Feet", new(x, 0, 0)));

        var samples = Mix(0.1f);
        // Left and right samples alternate, so the last two are the two ears of the final moment.
        Assert.InRange(samples[^2], minLeft, maxLeft);
        Assert.InRange(samples[^1], minRight, maxRight);
    }

    [Fact]
    public void Silencing_an_emitter_fades_its_loop_without_a_click_and_spares_other_emitters()
    {
        Load(new("wind", Level(0.4f)) { Loops = true }, new("hush") { SilencesEmitter = true });
        var (hushed, other) = (Entity.Create("Hushed"), Entity.Create("Other"));
        AudioEngine.Post("wind", hushed);
        AudioEngine.Post("wind", other);

        // Mixing 1.5 s of a one-second clip takes both loops past their seam; 0.4 + 0.4 = 0.8 at
        // the end shows that both came round.
        var before = Mix(1.5f);
        AudioEngine.Post("hush", hushed);
        // The leading zero makes the onset count as a step too. A loop cut off at once would show
        // a step of 0.4, far above the 0.02 allowed.
        float[] samples = [0, .. before, .. Mix(0.1f)];

        Assert.Equal(0.8f, before[^1], 0.001f);
        Assert.Equal(0.4f, samples[^1], 0.001f);
        Assert.InRange(samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(a - b)).Max(), 0, 0.02f);
    }

    [Fact]
    public void A_volley_is_limited_instead_of_clipping()
    {
        // Thirty shots add up to 27 unlimited. The lower bound of 0.9 also rules out a limiter
        // that pushes the volley below a single shot.
        Load(new SoundEvent("shot", Level(0.9f)));
        for (var shot = 0; shot < 30; shot++)
            AudioEngine.Post("shot", Entity.Create("Gun"));

        Assert.InRange(Mix(0.2f).Max(), 0.9f, 0.96f);
    }

    private static SoundClip Level(float value)
    {
        var clip = new SoundClip(1, () => [.. Enumerable.Repeat(value, Mixer.SampleRate)]);
        // Asks for the samples here, before any post, instead of leaving the first request to the
        // mixing.
        _ = clip.Samples;
        return clip;
    }

    private void Load(params SoundEvent[] events)
    {
        AudioEngine.Bank = new(events);
        AudioEngine.Output = mixer;
    }

    /// <summary>
    /// Counts two samples for each moment, one per ear, and pulls them straight from the mixer
    /// without stepping the engine.
    /// </summary>
    private float[] Mix(float seconds)
    {
        var samples = new float[2 * (int)(seconds * Mixer.SampleRate)];
        mixer.Mix(samples);
        return samples;
    }
}
