/*
 * Describes the sounds that characters make, as events placed in the world. Events lists them,
 * taking its footsteps from Steps, which turns a pitch and a scuff into five variants, and its
 * alert from Voices, which builds a set of takes for each kind of speaker and chooses among them
 * by a parameter. GameSounds.AddManager refers to the running and heavy footsteps by name, so
 * those strings must change together.
 */
using static Zolmet.Content.Sounds.GameSounds;

namespace Zolmet.Content.Sounds;

/// <summary>Voices, feet and stomachs.</summary>
internal static class CharacterSounds
{
    public static IEnumerable<SoundEvent> Events() =>
        [
            Placed("e_Voice_Alert", 0.4f, range: 38, Voices()) with
            {
                PitchSpread = 0.1f,
                MaxVoices = 4,
            },
            Placed("e_FootStep", 0.13f, range: 20, Steps(pitch: 120, scuff: 0.5f)),
            Placed("e_FootStep_Run", 0.18f, range: 24, Steps(pitch: 135, scuff: 0.9f)),
            Placed("e_FootStep_Heavy", 0.24f, range: 28, Steps(pitch: 80, scuff: 0.6f)),
            Placed(
                "e_Dash",
                0.28f,
                range: 18,
                Track.Once(
                    0.42f,
                    t =>
                    {
                        t.Noise(0, 0.3f, (1300, 400), attack: 0.07f, focus: 1.4f);
                        // The landing starts at 0.26 s, before the rush of air ends at 0.3 s, so
                        // no gap opens between them.
                        t.Thud(0.26f, 0.12f, 100, 0.6f);
                    }
                )
            ),
            Placed(
                "e_Eat",
                0.25f,
                range: 14,
                Track.Once(
                    0.7f,
                    t => t.Scatter(4, at => t.Noise(at, 0.11f, (t.Between(1800, 3000), 700), attack: 0.01f))
                )
            ),
            Placed(
                "e_Drink",
                0.25f,
                range: 14,
                Track.Once(
                    0.8f,
                    t => t.Scatter(3, at => t.Tone(at, 0.12f, (170, t.Between(380, 480)), attack: 0.03f, edge: 0.6f))
                )
            ),
            Placed(
                "e_Heal",
                0.22f,
                range: 14,
                Track.Once(
                    0.9f,
                    t =>
                    {
                        t.Noise(0, 0.25f, (1500, 4200), attack: 0.15f, focus: 2);
                        // The bells enter at 0.22 s, under the last of the rising noise, and the
                        // second ends at 0.22 + 0.09 + 0.55 = 0.86 s, within the 0.9 s clip.
                        t.Chime(0.22f, step: 0.09f, ring: 0.55f, 72, 79);
                    }
                )
            ),
        ];

    private static SoundChoice Steps(float pitch, float scuff) =>
        Track.Takes(
            5,
            0.15f,
            t =>
            {
                // Each take shifts the pitch by up to 15 percent either way: at 120 the thud is
                // built on 102 to 138 Hz.
                t.Thud(0, 0.08f, pitch * t.Between(0.85f, 1.15f));
                t.Noise(0.015f, 0.11f, t.Between(1400, 2600), scuff * 0.4f, attack: 0.012f);
            }
        );

    private static SoundChoice Voices()
    {
        var qell = Track.Takes(
            4,
            0.42f,
            t =>
            {
                // Drawn once and shared, so that both calls of a take belong to one speaker. At
                // 400 Hz the first rises to 500, and the second climbs from 440 to somewhere
                // between 600 and 800.
                var pitch = t.Between(380, 520);
                t.Call(0, 0.11f, (pitch, pitch * 1.25f), vowel: (900, 1500));
                t.Call(0.14f, 0.24f, (pitch * 1.1f, pitch * t.Between(1.5f, 2)), vowel: (1100, 2300));
            }
        );
        var robot = Track.Takes(
            2,
            0.55f,
            t =>
            {
                for (var beep = 0; beep < 3; beep++)
                    t.Tone(beep * 0.11f, 0.1f, t.Between(600, 1300), attack: 0.02f, edge: 3);
                // Starts at 0.33 s, just after the third beep ends at 0.22 + 0.1 = 0.32 s.
                t.Tone(0.33f, 0.2f, (500, 1500), attack: 0.05f, edge: 3);
            }
        );
        var wolf = Track.Takes(
            3,
            0.8f,
            t =>
            {
                t.Call(0, 0.42f, (70, t.Between(85, 105)), vowel: (320, 480), gain: 0.8f, rasp: 1.2f);
                // Begins as the growl ends, and stops at 0.62 s to leave the echo room in the 0.8
                // s clip.
                t.Call(0.42f, 0.2f, (t.Between(300, 360), 170), vowel: (950, 500), rasp: 0.7f);
                t.Echo(0.15f, 0.5f);
            }
        );
        var chicken = Track.Takes(
            2,
            0.6f,
            t =>
            {
                t.Call(0, 0.06f, (620, 480), vowel: 1300);
                t.Call(0.12f, 0.06f, (640, 500), vowel: 1300);
                t.Call(0.26f, 0.3f, (t.Between(950, 1100), 720), vowel: (2600, 1700), rasp: 0.4f);
            }
        );
        // The keys come from nameof, so renaming a voice type without changing this list fails to
        // compile.
        return SoundChoice.By(
            "VoiceType",
            otherwise: qell,
            (nameof(AudioManager.VoiceType.Robot), robot),
            (nameof(AudioManager.VoiceType.Wolf), wolf),
            (nameof(AudioManager.VoiceType.Chicken), chicken)
        );
    }
}
