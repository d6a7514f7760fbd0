/*
 * Describes six looping background sounds in code, one for each named place. Events passes Bed a
 * name, a length and a description, and Bed wraps the resulting loop in a SoundEvent with shared
 * settings. A description layers wind, hums and strokes over the whole length and scatters short
 * sounds such as birds or drips across it. The helpers keep no state: they write to the track they
 * are given, with times in seconds from its start.
 */
namespace Zolmet.Content.Sounds;

/// <summary>The background sound of each place, and the events that start them.</summary>
public static class Ambiences
{
    public const string Meadow = "e_Ambient_Default";
    public const string Home = "e_Ambient_Home";
    public const string Cellar = "e_Ambient_Cellar";
    public const string Rails = "e_Ambient_Rails";
    public const string Works = "e_Ambient_Works";
    public const string Plant = "e_Ambient_Plant";

    internal static IEnumerable<SoundEvent> Events() =>
        [
            Bed(
                Meadow,
                seconds: 29,
                t =>
                {
                    Wind(t, hertz: 480, gain: 0.5f);
                    Wind(t, hertz: 3400, gain: 0.04f);
                    t.Scatter(8, at => Bird(t, at));
                    t.Echo(0.25f, 1.2f);
                }
            ),
            Bed(
                Home,
                seconds: 20,
                t =>
                {
                    Wind(t, hertz: 300, gain: 0.35f);
                    t.Scatter(22, at => Cricket(t, at));
                    t.Scatter(5, at => Drip(t, at, 0.25f));
                    // Eight strokes 2.5 seconds apart fill the 20 seconds exactly, so the beat
                    // stays even when the loop starts over. A new length needs a new count or
                    // spacing.
                    for (var stroke = 0; stroke < 8; stroke++)
                        t.Tone(stroke * 2.5f, 0.9f, (70, 52), 0.45f, attack: 0.2f);
                }
            ),
            Bed(
                Cellar,
                seconds: 17,
                t =>
                {
                    Wind(t, hertz: 110, gain: 0.5f);
                    // The gain is drawn inside the callback, so each drip gets its own loudness,
                    // while those at Home share one.
                    t.Scatter(9, at => Drip(t, at, t.Between(0.3f, 0.9f)));
                    t.Echo(0.7f, 2.4f);
                }
            ),
            Bed(
                Rails,
                seconds: 27,
                t =>
                {
                    Wind(t, hertz: 360, gain: 0.55f);
                    Wind(t, hertz: 950, gain: 0.12f, focus: 18);
                    t.Scatter(5, at => t.Clank(at, 1.2f, t.Between(240, 520), 0.4f));
                    t.Scatter(2, at => Crow(t, at));
                    t.Echo(0.4f, 2);
                }
            ),
            Bed(
                Works,
                seconds: 22,
                t =>
                {
                    Wind(t, hertz: 260, gain: 0.5f);
                    Hum(t, hertz: 50, gain: 0.16f);
                    t.Scatter(3, at => Steam(t, at));
                    t.Scatter(4, at => t.Clank(at, 1.5f, t.Between(130, 260), 0.45f));
                    t.Echo(0.4f, 2);
                }
            ),
            Bed(
                Plant,
                seconds: 18,
                t =>
                {
                    Hum(t, hertz: 50, gain: 0.3f);
                    Hum(t, hertz: 151, gain: 0.07f);
                    Wind(t, hertz: 700, gain: 0.12f);
                    // Twelve thuds 1.5 seconds apart fill the 18 seconds exactly. The count is
                    // even, so the change between 58 and 72 also carries on across the seam.
                    for (var stroke = 0; stroke < 12; stroke++)
                        t.Thud(stroke * 1.5f, 0.5f, stroke % 2 == 0 ? 58 : 72, 0.5f);
                    t.Scatter(2, at => Steam(t, at));
                    t.Echo(0.5f, 2.2f);
                }
            ),
        ];

    /// <summary>
    /// Bus, volume and fades are the same for all the beds, so a change here is heard in each
    /// place.
    /// </summary>
    private static SoundEvent Bed(string name, float seconds, Action<Track> describe) =>
        new(name, Track.Loop(seconds, describe))
        {
            Bus = GameSounds.Effects,
            Volume = 0.11f,
            Loops = true,
            FadeIn = 1.5f,
            FadeOut = 0.8f,
        };

    /// <summary>
    /// One gust for every full 3 seconds, so 29 seconds get nine. Each lasts 8, so nine make 72
    /// seconds of noise and overlap heavily. At 480 hertz a gust starts between 336 and 528 and
    /// ends between 384 and 672.
    /// </summary>
    private static void Wind(Track t, float hertz, float gain, float focus = 3) =>
        t.Scatter(
            (int)(t.Seconds / 3),
            at =>
            {
                Glide gust = (hertz * t.Between(0.7f, 1.1f), hertz * t.Between(0.8f, 1.4f));
                t.Noise(at, 8, gust, gain * t.Between(0.5f, 1), attack: 3.5f, focus);
            }
        );

    // Swells that overlap by half, each a whole number of cycles after the last, add up to one unbroken tone.
    private static void Hum(Track t, int hertz, float gain)
    {
        // A tone of 2 seconds starts every second. The pitch is an int so that each start falls on
        // a whole cycle: 50 hertz gives 50 cycles between starts, while 50.5 would set neighbours
        // half a cycle apart and make them cancel.
        for (var at = 0; at < t.Seconds; at++)
            t.Tone(at, 2, hertz, gain, attack: 1, edge: 0.8f);
    }

    private static void Bird(Track t, float at)
    {
        // Drawn once for each bird, so its chirps share a loudness and a final pitch, and only
        // their starting pitch strays, by up to 6 percent.
        var (pitch, bend, gain) = (t.Between(2300, 3800), t.Between(0.75f, 1.35f), t.Between(0.12f, 0.35f));
        // The cast drops the fraction: 2.3 gives two chirps and 5.9 gives five.
        var chirps = (int)t.Between(2, 6);
        for (var chirp = 0; chirp < chirps; chirp++)
            t.Tone(at + chirp * 0.13f, 0.09f, (pitch * t.Between(0.94f, 1.06f), pitch * bend), gain, attack: 0.025f);
    }

    /// <summary>
    /// Three scrapes with 0.015 seconds of silence between them, 0.135 seconds in all.
    /// </summary>
    private static void Cricket(Track t, float at)
    {
        for (var scrape = 0; scrape < 3; scrape++)
            t.Tone(at + scrape * 0.05f, 0.035f, 4300, 0.07f, attack: 0.012f);
    }

    private static void Crow(Track t, float at)
    {
        for (var caw = 0; caw < 2; caw++)
            t.Call(at + caw * 0.45f, 0.3f, (420, 330), vowel: (1400, 1100), gain: 0.2f, rasp: 1);
    }

    /// <summary>
    /// The pitch rises in each drip, since the highest start, 900, lies below the lowest end, 1300.
    /// </summary>
    private static void Drip(Track t, float at, float gain) =>
        t.Tone(at, 0.09f, (t.Between(600, 900), t.Between(1300, 2100)), gain);

    private static void Steam(Track t, float at) => t.Noise(at, 2.2f, (5200, 3400), 0.16f, attack: 0.4f, focus: 1.5f);
}
