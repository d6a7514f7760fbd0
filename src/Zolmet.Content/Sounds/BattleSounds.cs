/*
 * Describes the sounds of combat as named events, each pairing a volume, and a range if it is
 * placed, with a recipe of voices laid on a Track. Events only hands the recipes over as
 * delegates; Track.Render runs each on a fresh buffer. Render scales a finished clip to a fixed
 * peak, so gains inside a recipe only balance its voices, while the event's volume sets its
 * loudness. Takes seeds its variants from 1 upwards, so they differ from each other but come out
 * the same on every run.
 */
using static Zolmet.Content.Sounds.GameSounds;

namespace Zolmet.Content.Sounds;

/// <summary>Hits, near misses, blades and blasts.</summary>
internal static class BattleSounds
{
    public static IEnumerable<SoundEvent> Events() =>
        [
            Direct("e_HitMarker", 0.3f, Track.Once(0.08f, t => t.Clank(0, 0.06f, 1900))),
            Direct(
                "e_KillMarker",
                0.3f,
                Track.Once(
                    0.5f,
                    t =>
                    {
                        t.Thud(0, 0.14f, 140);
                        // The second bell starts at 0.06 s and rings for 0.4 s, so it ends inside
                        // the 0.5 s clip; Lay drops whatever runs past the end.
                        t.Chime(0, step: 0.06f, ring: 0.4f, 81, 88);
                    }
                )
            ),
            Placed(
                "e_Bullet_Flyby",
                0.25f,
                range: 14,
                Track.Takes(3, 0.22f, t => t.Noise(0, 0.2f, (t.Between(4500, 6500), 1100), attack: 0.05f, focus: 7))
            ),
            Placed(
                "e_MeleeAttack_Slash",
                0.36f,
                range: 20,
                Track.Takes(3, 0.26f, t => t.Noise(0, 0.24f, (500, t.Between(1800, 2600)), attack: 0.09f, focus: 2.5f))
            ),
            Placed(
                "e_Throw",
                0.25f,
                range: 16,
                Track.Once(0.32f, t => t.Noise(0, 0.3f, (350, 1100), attack: 0.1f, focus: 2))
            ),
            Placed(
                "e_Impact_Wall",
                0.18f,
                range: 24,
                Track.Takes(
                    3,
                    0.16f,
                    t =>
                    {
                        t.Noise(0, 0.09f, (t.Between(2200, 3600), 900));
                        t.Thud(0, 0.05f, 260, 0.5f);
                    }
                )
            ),
            // Dull and low, unlike any gun's report, so that it is heard through the shot that it follows.
            Placed(
                "e_Impact_Blocked",
                0.5f,
                range: 24,
                Track.Takes(
                    3,
                    0.22f,
                    t =>
                    {
                        t.Thud(0, 0.2f, t.Between(80, 100));
                        // The thud above has already drawn noise from the Random that Between
                        // uses, so changing its length also changes the pitch picked here.
                        t.Noise(0, 0.06f, (t.Between(700, 900), 300), 0.5f);
                        t.Thud(0.035f, 0.08f, 190, 0.35f);
                    }
                )
            ),
            Placed(
                "e_Impact_Flesh",
                0.32f,
                range: 26,
                Track.Takes(3, 0.18f, t => t.Thud(0, 0.16f, t.Between(105, 150)))
            ),
            Placed("e_Explosion", 0.85f, range: 90, Track.Takes(2, 2.2f, Explosion)),
            Placed(
                "e_FlashBang",
                0.6f,
                range: 60,
                Track.Once(
                    1.8f,
                    t =>
                    {
                        t.Noise(0, 0.25f, (4000, 900));
                        t.Thud(0, 0.2f, 110);
                        t.Drive(3);
                        // Laid after Drive, so the ringing stays a clean tone, faint against the
                        // bang. Its attack is 0.3 / 1.7 = 0.18 of its length, past the 0.15 at
                        // which Envelope swaps the steep fall for a gentle one.
                        t.Tone(0.03f, 1.7f, 3300, 0.07f, attack: 0.3f);
                        t.Echo(0.25f, 1.2f);
                    }
                )
            ),
            Placed(
                "e_FireBurst",
                0.55f,
                range: 45,
                Track.Once(
                    1.5f,
                    t =>
                    {
                        t.Clank(0, 0.2f, 3100, 0.6f);
                        t.Noise(0.02f, 1.4f, (250, 700), attack: 0.1f);
                        t.Scatter(14, at => t.Noise(at, 0.02f, 3000, 0.3f));
                    }
                )
            ),
            Placed(
                "e_GasBurst",
                0.35f,
                range: 35,
                Track.Once(
                    1.5f,
                    t =>
                    {
                        t.Thud(0, 0.12f, 170);
                        // The attack is 0.22 / 1.45 = 0.152 of the length, just enough for the
                        // gentle fall; at 0.21 the hiss would die away steeply.
                        t.Noise(0, 1.45f, (6500, 3500), 0.5f, attack: 0.22f, focus: 1.5f);
                    }
                )
            ),
        ];

    private static void Explosion(Track t)
    {
        t.Noise(0, 0.12f, (3000, 800));
        t.Noise(0, 1.7f, (420, 70), 1.2f, attack: 0.006f);
        t.Tone(0, 0.9f, (110, 30));
        // Drive first scales the mix to a peak of 0.9, then bends it through tanh, so the quieter
        // parts swell. The debris comes later to stay small and undistorted, but before the echo
        // so that it rings too.
        t.Drive(3);
        for (var debris = 0; debris < 9; debris++)
            t.Thud(t.Between(0.4f, 1.3f), 0.06f, t.Between(200, 600), 0.06f);
        t.Echo(0.25f, 1.8f);
    }
}
