/*
 * Describes the sounds of items and of objects such as doors, boxes and water. Items and finished
 * buildings are Direct, so they sound the same anywhere, while the rest are Placed and fade into a
 * range. Sounds likely to repeat have two or three takes, and the others a single clip. The beep
 * sets the pitch spread that Placed gives it back to 0, so it plays at a constant pitch.
 */
using static Zolmet.Content.Sounds.GameSounds;

namespace Zolmet.Content.Sounds;

/// <summary>Items being put down, and the things that stand about in the world.</summary>
internal static class ThingSounds
{
    public static IEnumerable<SoundEvent> Events() =>
        [
            Direct(
                "e_Item_Default",
                0.24f,
                Track.Takes(
                    3,
                    0.16f,
                    t =>
                    {
                        t.Thud(0, 0.09f, t.Between(190, 240));
                        // A single number makes a steady band, so Band never retunes its filter
                        // here; the pair used for cloth makes one that slides.
                        t.Noise(0.01f, 0.12f, 2400, 0.25f, attack: 0.02f);
                    }
                )
            ),
            Direct(
                "e_Item_Metal",
                0.22f,
                Track.Takes(
                    3,
                    0.25f,
                    t =>
                    {
                        t.Thud(0, 0.07f, 200, 0.6f);
                        // Takes differ in the pitch of the metal alone, as the thud beneath keeps
                        // to 200 Hz.
                        t.Clank(0.01f, 0.2f, t.Between(900, 1300));
                    }
                )
            ),
            Direct(
                "e_Item_Cloth",
                0.2f,
                Track.Takes(3, 0.22f, t => t.Noise(0, 0.2f, (t.Between(1500, 2200), 700), attack: 0.04f))
            ),
            Direct("e_Item_Glass", 0.16f, Track.Takes(3, 0.35f, t => t.Clank(0, 0.32f, t.Between(2500, 3200)))),
            Direct(
                "e_Building_Constructed_Default",
                0.4f,
                Track.Once(
                    1.3f,
                    t =>
                    {
                        // The blows rise through 170, 195 and 220 Hz, and the last ends at 0.34 +
                        // 0.13 = 0.47 s, which leaves a short rest before the bells at 0.55 s.
                        for (var blow = 0; blow < 3; blow++)
                            t.Thud(blow * 0.17f, 0.13f, 170 + 25 * blow, 1.6f);
                        t.Chime(0.55f, step: 0.08f, ring: 0.6f, 72, 79);
                    }
                )
            ),
            Placed(
                "e_Door",
                0.35f,
                range: 24,
                Track.Takes(
                    2,
                    0.55f,
                    t =>
                    {
                        t.Clank(0, 0.06f, 900, 0.6f);
                        // A voice used as a creak: a buzz of 50 to 70 Hz climbs to 130 through a
                        // moving resonance. It ends at 0.37 s, just after the closing thud has
                        // begun.
                        t.Call(0.05f, 0.32f, (t.Between(50, 70), 130), vowel: (700, 1100), gain: 0.5f);
                        t.Thud(0.36f, 0.16f, 95);
                    }
                )
            ),
            Placed(
                "e_Box_Open",
                0.32f,
                range: 18,
                Track.Once(
                    0.4f,
                    t =>
                    {
                        t.Clank(0, 0.05f, 1300, 0.6f);
                        // The rising band and high focus make this a creak that lifts with the
                        // lid, ending as the thud lands.
                        t.Noise(0.04f, 0.2f, (600, 1300), 0.4f, attack: 0.08f, focus: 4);
                        t.Thud(0.23f, 0.13f, 150);
                    }
                )
            ),
            Placed(
                "e_Break",
                0.5f,
                range: 35,
                Track.Takes(
                    2,
                    0.6f,
                    t =>
                    {
                        t.Noise(0, 0.22f, (2200, 500));
                        t.Thud(0, 0.2f, 100);
                        // Scatter spreads its times over the whole clip, so they are squeezed to
                        // 0.8 to let the last piece finish. The latest start is 0.583 * 0.8 =
                        // 0.466 s, and its 0.06 s then fits in 0.6 s; unscaled, it could be cut
                        // off.
                        t.Scatter(7, at => t.Thud(at * 0.8f, 0.06f, t.Between(220, 620), 0.35f));
                    }
                )
            ),
            Placed(
                "e_Splash",
                0.3f,
                range: 24,
                Track.Takes(
                    2,
                    0.65f,
                    t =>
                    {
                        t.Noise(0, 0.5f, (900, 3200), attack: 0.02f);
                        // Each drop is a short tone that slides upwards. The same factor of 0.8
                        // brings the latest one to an end at about 0.57 s, within the 0.65 s clip.
                        t.Scatter(6, at => t.Tone(at * 0.8f, 0.07f, (400, t.Between(800, 1500)), 0.3f));
                    }
                )
            ),
            Placed("e_Bounce", 0.3f, range: 22, Track.Once(0.22f, t => t.Thud(0, 0.2f, 150))),
            Placed(
                "e_Beep",
                0.22f,
                range: 22,
                Track.Once(0.12f, t => t.Tone(0, 0.1f, 1760, attack: 0.02f, edge: 1))
            ) with
            {
                PitchSpread = 0,
            },
        ];
}
