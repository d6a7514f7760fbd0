/*
 * Checks the game's sound bank from three sides: the event names written in the source, the
 * samples of each clip, and what is heard when events are posted. AudioEngine is global state, so
 * the constructor installs the full bank and a listener for each test, and Listen then narrows the
 * bank to a few events and connects the mixer. After that a test posts events, Record steps the
 * engine and mixes frame by frame, and Loudness reduces the samples to one number.
 */
using System.IO;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Zolmet.Tests.Content.Sounds;

public sealed class SoundBankTests : EngineTests<HeadlessEngine>
{
    /// <summary>
    /// Floats that the mixer fills for a sixtieth of a second, two for each sample time. At a rate
    /// of 48,000 that would be 1,600.
    /// </summary>
    private const int SamplesPerFrame = 2 * Mixer.SampleRate / 60;

    /// <summary>The values of the guns' type switch, each of which has a report of its own.</summary>
    internal static readonly string[] GunTypes =
    [
        "Pistol",
        "Revolver",
        "Smg",
        "Rifle",
        "MachineGun",
        "Shotgun",
        "Sniper",
        "Sling",
    ];

    // One bank for all the tests, so that each clip is made once.
    private static readonly SoundBank Bank = GameSounds.CreateBank();

    private readonly Mixer mixer = new();

    public SoundBankTests()
    {
        // The test framework makes a new instance for each test, so this puts the full bank back
        // after a test that swapped it.
        AudioEngine.Bank = Bank;
        Entity.Create("Ears").Add(new SoundListener());
    }

    [Fact]
    public void Every_event_that_the_source_names_is_in_the_bank()
    {
        // Only a literal that is wholly e_ and word characters counts; a name put together at run
        // time is not found.
        var named = Directory
            .EnumerateFiles(SourceFolder(), "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => Regex.Matches(File.ReadAllText(file), "\"(e_\\w+)\""))
            .Select(match => match.Groups[1].Value)
            .ToHashSet();

        // Guards the next check, which would pass on an empty set if the search found nothing.
        Assert.Contains("e_Shoot", named);
        Assert.Empty(named.Except(Bank.Events.Keys));
    }

    [Fact]
    public void Every_clip_is_as_long_as_it_says_audible_and_without_a_click_at_its_ends()
    {
        foreach (var sound in Bank.Events.Values)
        {
            // An event may have no sound at all; it is skipped here.
            foreach (var clip in sound.Sound?.Clips ?? [])
            {
                var samples = clip.Samples;
                Assert.Equal(clip.Seconds, (float)samples.Length / clip.Channels / Mixer.SampleRate, 0.001f);
                Assert.True(Loudness(samples) is > 0.02f and < 0.6f, $"{sound.Name}: {Loudness(samples)}");
                // Counting back by the number of channels gives the first channel of the last
                // sample time: in a stereo clip ending left, right, that is the left one, to match
                // samples[0].
                var (first, last) = (samples[0], samples[^clip.Channels]);
                // A loop's end runs into its own start, so only the step between them can click. A
                // sound played once comes out of silence and goes back to it, so both ends must be
                // near zero.
                var jump = sound.Loops ? MathF.Abs(first - last) : MathF.Max(MathF.Abs(first), MathF.Abs(last));
                Assert.True(jump < (sound.Loops ? 0.06f : 0.001f), $"{sound.Name} jumps by {jump}");
            }
        }
    }

    [Fact]
    public void A_firefight_is_loud_does_not_clip_and_dies_away()
    {
        Listen("e_Shoot", "e_Explosion");
        var guns = GunTypes.Select((type, i) => Source("gunType", type, x: i - 4)).ToList();
        var fight = new List<float>();
        for (var shot = 0; shot < 60; shot++)
        {
            // Shots 0, 25 and 50 are explosions and the rest gunfire, going round the eight guns,
            // which stand from x -4 to 3. Two frames a shot make 120 frames, or two seconds.
            AudioEngine.Post(shot % 25 == 0 ? "e_Explosion" : "e_Shoot", guns[shot % guns.Count]);
            fight.AddRange(Record(frames: 2));
        }
        // Three seconds for the tails to ring out; the check for exact silence below depends on
        // them.
        Record(frames: 180);

        Assert.InRange(Loudness([.. fight]), 0.1f, 0.6f);
        Assert.InRange(fight.Max(MathF.Abs), 0.5f, 0.99f);
        Assert.Equal(0, Loudness(Record(frames: 2)));
    }

    [Fact]
    public void Each_gun_type_and_each_voice_has_a_length_of_its_own()
    {
        // Length stands in for identity: if two types shared a clip, they would play for the same
        // number of frames.
        Assert.Distinct(GunTypes.Select(type => FramesOf("e_Shoot", Source("gunType", type))));
        Assert.Distinct(
            Enum.GetNames<AudioManager.VoiceType>()
                .Select(voice => FramesOf("e_Voice_Alert", Source("VoiceType", voice)))
        );

        int FramesOf(string name, Entity source)
        {
            // The bank strays in pitch, and so in length; the clips themselves are what is compared.
            AudioEngine.Bank = new SoundBank([Bank.Events[name] with { PitchSpread = 0 }]);
            var start = Time.Frame;
            AudioEngine.Post(name, source);
            engine.StepUntil(() => !AudioEngine.IsPlaying(name));
            return (int)(Time.Frame - start);
        }
    }

    [Theory]
    [InlineData("e_UI_Buy", "SFXVolume", "MusicVolume")]
    [InlineData("e_PlayDeathMusic", "MusicVolume", "SFXVolume")]
    [InlineData("e_UI_Buy", "MasterVolume", "MusicVolume")]
    [InlineData("e_PlayDeathMusic", "MasterVolume", "SFXVolume")]
    public void A_sound_obeys_its_own_volumes_only(string name, string own, string other)
    {
        Listen(name);
        // The other volume goes to zero first and the sound must still be heard; only then is its
        // own turned down.
        AudioEngine.SetParameter(other, 0);
        AudioEngine.Post(name, Entity.Create("Source"));
        Assert.True(Loudness(Record(frames: 6)) > 0.005f);

        AudioEngine.SetParameter(own, 0);
        // These ten frames are thrown away, so the volume need not drop at once; only the two
        // after them must be near silent.
        Record(frames: 10);
        Assert.InRange(Loudness(Record(frames: 2)), 0, 0.0001f);
    }

    /// <summary>
    /// The compiler fills in this file's path. The first step up drops the file name, and the other
    /// four climb from Sounds to the folder that holds both tests and src.
    /// </summary>
    private static string SourceFolder([CallerFilePath] string here = "") =>
        Path.GetFullPath(Path.Combine(here, "../../../../../src"));

    /// <summary>
    /// The root mean square, so the sign does not matter: 0.3 and -0.3 give 0.3. It needs at least
    /// one sample.
    /// </summary>
    private static float Loudness(float[] samples) => MathF.Sqrt(samples.Average(sample => sample * sample));

    private static Entity Source(string group, string value, float x = 0)
    {
        var source = Entity.Create(value);
        source.Position = new Vector3(x, 0, 0);
        AudioEngine.SetSwitch(source, group, value);
        return source;
    }

    private void Listen(params string[] names)
    {
        AudioEngine.Bank = new SoundBank(names.Select(name => Bank.Events[name]));
        // Reads each clip's samples before the mixer is connected, so that they exist, and are not
        // empty, before any recording.
        foreach (var clip in names.SelectMany(name => Bank.Events[name].Sound?.Clips ?? []))
            Assert.NotEmpty(clip.Samples);
        AudioEngine.Output = mixer;
    }

    private float[] Record(int frames)
    {
        var samples = new float[frames * SamplesPerFrame];
        for (var frame = 0; frame < frames; frame++)
        {
            engine.Step();
            // Each step is followed by its own slice of the buffer, so frame 1 starts at
            // SamplesPerFrame and sounds stay in step with the engine.
            mixer.Mix(samples.AsSpan(frame * SamplesPerFrame, SamplesPerFrame));
        }
        return samples;
    }
}
