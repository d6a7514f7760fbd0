/*
 * Describes the sounds of menus and notices, each heard the same wherever the player is. Events
 * builds them, with Swish, Bells and Coins covering the shapes that recur. GiveToViews writes the
 * names of the opening and closing sounds into the views, using the same constants that Events
 * registers, so the two cannot drift apart.
 */
using static Zolmet.Content.Sounds.GameSounds;

namespace Zolmet.Content.Sounds;

/// <summary>The sounds of the screens: soft knocks, and bells in the key of the music.</summary>
public static class InterfaceSounds
{
    public const string Click = "e_UI_Click";

    private const string Open = "e_UI_Open";
    private const string Close = "e_UI_Close";

    /// <summary>Lets every view under a root be heard as it opens and closes.</summary>
    internal static void GiveToViews(Entity root)
    {
        // Inactive views are included so that screens hidden at this moment get their sounds too.
        // Views added under the root afterwards are not reached, so this must run once they are in
        // place.
        foreach (var view in root.GetAllInChildren<View>(includeInactive: true))
            (view.sfx_Open, view.sfx_Close) = (Open, Close);
    }

    internal static IEnumerable<SoundEvent> Events() =>
        [
            Direct(Click, 0.16f, Track.Once(0.07f, t => t.Thud(0, 0.05f, 620))),
            Direct(Open, 0.16f, Swish((500, 1900))),
            Direct(Close, 0.14f, Swish((1700, 450))),
            Direct("e_UI_Pop", 0.2f, Track.Once(0.13f, t => t.Tone(0, 0.11f, (380, 1050), attack: 0.004f))),
            Direct(
                "e_UI_Error",
                0.2f,
                Track.Once(
                    0.36f,
                    t =>
                    {
                        t.Pluck(0, 0.16f, 52);
                        // Four semitones below the first note and begun before that one ends, so
                        // the pair sinks.
                        t.Pluck(0.11f, 0.24f, 48);
                    }
                )
            ),
            Direct("e_UI_Confirm", 0.18f, Bells(step: 0.05f, ring: 0.25f, 76, 81)),
            Direct("e_UI_Notice", 0.16f, Bells(step: 0.09f, ring: 0.5f, 84, 79)),
            Direct("e_UI_Buy", 0.24f, Coins(79, 76)),
            Direct("e_UI_Sell", 0.24f, Coins(79, 84)),
            Direct("e_UI_PressStart", 0.3f, Bells(step: 0.07f, ring: 1.3f, 48, 60, 67, 74, 76)),
            Direct("e_UI_ShowDestination", 0.26f, Bells(step: 0.16f, ring: 1.4f, 45, 57, 64)),
            Direct("e_UI_Quest_Accept", 0.26f, Bells(step: 0.1f, ring: 0.7f, 67, 72, 74)),
            Direct("e_UI_Quest_Complete", 0.32f, Bells(step: 0.11f, ring: 1.2f, 67, 72, 76, 79, 84)),
            Direct("e_UI_Evacuate_LvUp", 0.32f, Bells(step: 0.06f, ring: 1.1f, 72, 76, 79, 84, 88, 91)),
            Direct("e_UI_Evacuate_ExpUp", 0.1f, Track.Once(0.07f, t => t.Bell(0, 0.06f, 79))) with
            {
                PitchBy = ("ExpDelta", Curve.Straight((0, 1), (1, 2))),
            },
            Direct(
                "e_UI_MasterKey_Register",
                0.28f,
                Track.Once(
                    1,
                    t =>
                    {
                        t.Clank(0, 0.12f, 2600);
                        t.Clank(0.12f, 0.08f, 1100, 1.5f);
                        t.Chime(0.26f, step: 0.08f, ring: 0.6f, 79, 86);
                    }
                )
            ),
        ];

    /// <summary>
    /// The direction of the glide tells the two uses apart: opening rises from 500 to 1900 Hz,
    /// closing falls from 1700 to 450.
    /// </summary>
    private static SoundClip Swish(Glide hertz) =>
        Track.Once(0.18f, t => t.Noise(0, 0.16f, hertz, attack: 0.05f, focus: 2));

    /// <summary>
    /// The notes are an array because the lambda captures them, which a span would not allow. The
    /// length leaves one step spare after the last bell: five notes with a step of 0.11 and a ring
    /// of 1.2 make 1.75 s, and the last bell ends at 1.64 s.
    /// </summary>
    private static SoundClip Bells(float step, float ring, params int[] notes) =>
        Track.Once(
            step * notes.Length + ring,
            t =>
            {
                t.Chime(0, step, ring, notes);
                t.Echo(0.15f, ring);
            }
        );

    private static SoundClip Coins(params int[] notes) =>
        Track.Once(
            0.6f,
            t =>
            {
                for (var coin = 0; coin < 4; coin++)
                    t.Clank(coin * 0.045f, 0.16f, t.Between(3200, 4600), 0.8f);
                // Two notes end at 0.1 + 0.08 + 0.4 = 0.58 s, within the 0.6 s clip; a third would
                // be cut short. Buying passes a falling pair, selling a rising one.
                t.Chime(0.1f, step: 0.08f, ring: 0.4f, notes);
            }
        );
}
