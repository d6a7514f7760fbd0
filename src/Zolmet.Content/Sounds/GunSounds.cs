/*
 * Describes gunshots, loud and silenced, and the sounds of reloading and unloading. Both kinds of
 * shot choose their clip by the gunType parameter, with a fallback for other values. Report builds
 * the loud ones from a few numbers and an optional action, Cough builds the silenced ones from a
 * single pitch factor, and the sling uses Twang for both. The gun types are plain strings, so the
 * compiler will not catch one that is misspelt.
 */
using static Zolmet.Content.Sounds.GameSounds;

namespace Zolmet.Content.Sounds;

/// <summary>A report for each type of gun, and the sounds of handling one.</summary>
internal static class GunSounds
{
    public static IEnumerable<SoundEvent> Events() =>
        [
            Placed("e_Shoot", 0.55f, range: 70, Reports()) with
            {
                MaxVoices = 16,
                FadeOut = 0.05f,
            },
            Placed(
                "e_ShootSilence",
                0.3f,
                range: 28,
                SoundChoice.By(
                    "gunType",
                    Cough(1),
                    ("Rifle", Cough(0.8f)),
                    ("Shotgun", Cough(0.6f)),
                    ("Sniper", Cough(0.65f)),
                    ("Sling", Twang())
                )
            ),
            Placed(
                "e_ReloadStart",
                0.3f,
                range: 18,
                Track.Once(
                    0.4f,
                    t =>
                    {
                        t.Clank(0, 0.06f, 1500, 0.7f);
                        // Fills the time between the clank and the thud: it runs from 0.05 to 0.21
                        // s, and the thud lands at 0.22 s.
                        t.Noise(0.05f, 0.16f, (2400, 1100), 0.35f, attack: 0.05f, focus: 3);
                        t.Thud(0.22f, 0.1f, 190, 0.5f);
                    }
                )
            ),
            Placed(
                "e_ReloadSuccess",
                0.36f,
                range: 18,
                Track.Once(
                    0.35f,
                    t =>
                    {
                        t.Thud(0, 0.07f, 240, 0.7f);
                        t.Clank(0.1f, 0.06f, 1150, 0.7f);
                        t.Clank(0.18f, 0.12f, 1750);
                    }
                )
            ),
            Direct(
                "e_Gun_Unload",
                0.25f,
                Track.Once(
                    0.5f,
                    t =>
                    {
                        t.Clank(0, 0.08f, 1200);
                        // Counting from 1 puts the first round at 0.11 s, after the opening clank
                        // has ended. The last starts at 0.32 s and ends at 0.44 s, within the 0.5
                        // s clip.
                        for (var round = 1; round <= 4; round++)
                            t.Clank(0.04f + round * 0.07f, 0.12f, t.Between(2800, 3900), 0.4f);
                    }
                )
            ),
        ];

    private static SoundChoice Reports()
    {
        // Shared by the fallback and the Pistol entry, so both play the same takes.
        var pistol = Report(crack: 2600, thump: 190, body: 0.14f, tail: 0.5f);
        return SoundChoice.By(
            "gunType",
            otherwise: pistol,
            ("Pistol", pistol),
            (
                "Revolver",
                Report(crack: 1700, thump: 135, body: 0.26f, tail: 0.9f, t => t.Clank(0.01f, 0.4f, 2100, 0.12f))
            ),
            ("Smg", Report(crack: 3800, thump: 250, body: 0.075f, tail: 0.3f)),
            (
                "Rifle",
                Report(crack: 2100, thump: 125, body: 0.17f, tail: 0.7f, t => t.Clank(0.05f, 0.04f, 1400, 0.15f))
            ),
            (
                "MachineGun",
                Report(crack: 1200, thump: 90, body: 0.2f, tail: 0.6f, t => t.Clank(0.06f, 0.07f, 800, 0.25f))
            ),
            ("Shotgun", Report(crack: 850, thump: 75, body: 0.4f, tail: 1, Pump)),
            (
                "Sniper",
                Report(crack: 3200, thump: 62, body: 0.5f, tail: 1.7f, t => t.Noise(0.28f, 0.7f, (700, 250), 0.12f))
            ),
            ("Sling", Twang())
        );
    }

    /// <summary>A crack and a thump at the given pitches, a body and an echo of the given seconds, then the action.</summary>
    private static SoundChoice Report(float crack, float thump, float body, float tail, Action<Track>? action = null) =>
        Track.Takes(
            3,
            body + tail * 0.7f,
            t =>
            {
                // The attack is far shorter than the default Strike, which gives the shot its hard
                // edge.
                t.Noise(0, 0.025f, crack * 2, 0.9f, attack: 0.0004f);
                t.Noise(0, body, (crack, crack * 0.25f));
                // Glides down two octaves under the noise: a thump of 190 falls from 380 to 95 Hz.
                t.Tone(0, body, (thump * 2, thump * 0.5f), 0.8f);
                // Drive comes before the action and the echo, so that it fuses only the blast. Run
                // later, it would also lift the quiet mechanism and the fading tail towards full
                // level.
                t.Drive(2.5f);
                action?.Invoke(t);
                // The clip keeps 0.7 of the tail after the body. As the echo falls by 60 dB over
                // the whole tail, about 42 dB of that is heard before the closing fade.
                t.Echo(0.22f, tail);
            }
        );

    private static void Pump(Track t)
    {
        // These times assume the shotgun's clip of 0.4 + 0.7 = 1.1 s; in the Smg's 0.285 s both
        // strokes would be lost.
        t.Clank(0.36f, 0.06f, 700, 0.22f);
        t.Clank(0.48f, 0.08f, 950, 0.28f);
    }

    private static SoundChoice Cough(float pitch) =>
        Track.Takes(
            2,
            0.2f,
            t =>
            {
                // A lower pitch also lasts longer: at 0.6 the noise takes 0.11 / 0.6 = 0.18 s,
                // close to the clip's 0.2 s. Below 0.55 it would be cut off.
                t.Noise(0, 0.11f / pitch, (1900 * pitch, 500 * pitch), attack: 0.003f, focus: 1.6f);
                t.Tone(0, 0.07f, (320 * pitch, 110 * pitch), 0.6f);
                t.Clank(0.04f, 0.04f, 2300 * pitch, 0.25f);
            }
        );

    private static SoundClip Twang() =>
        Track.Once(
            0.36f,
            t =>
            {
                t.Tone(0, 0.32f, (330, 170), edge: 2.5f);
                t.Noise(0, 0.16f, (3000, 1200), 0.4f, attack: 0.03f, focus: 2);
            }
        );
}
