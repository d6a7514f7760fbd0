/*
 * Composes the game's music from text and declares the events that start and stop it. Events
 * builds each tune through Piece, nests the tunes in choices and wraps them in sound events, with
 * Looping giving the looping ones the same bus, volume and fades. Piece takes one string per bar,
 * chord before the bar sign and melody after it, and Notes turns the names into semitone numbers.
 * Lament writes such numbers straight onto its track.
 */
namespace Zolmet.Content.Sounds;

/// <summary>The music: slow pieces of a few chords each, chosen by the level that is being played.</summary>
public static class Tunes
{
    /// <summary>For the title, which is no level; the tune ends with the entity that it is posted on.</summary>
    public const string Title = "e_Music_Title";

    private const string Play = "e_PlayBGM";
    private const int BeatsPerBar = 8;

    internal static IEnumerable<SoundEvent> Events()
    {
        // Twelve bars of 8 beats at 0.42 make a loop length of 40.32. The title event plays this
        // clip too.
        var home = Piece(
            beat: 0.42f,
            plucking: [0, 2, 3, 4, 6],
            "C3 G3 E4 B4  | E5 .  .  G5 .  .  D5 .",
            "A2 E3 C4 G4  | C5 .  .  .  .  .  A4 C5",
            "F2 C3 A3 E4  | A4 .  .  C5 .  .  E5 .",
            "G2 D3 B3 E4  | D5 .  .  .  .  .  .  .",
            "C3 G3 E4 B4  | E5 .  .  G5 .  .  A5 .",
            "E3 B3 D4 G4  | G5 .  .  E5 .  .  D5 .",
            "F2 C3 A3 E4  | C5 .  .  A4 .  .  C5 D5",
            "G2 D3 C4 F4  | D5 .  .  .  .  .  .  .",
            "A2 E3 C4 G4  | .  .  E5 .  C5 .  A4 .",
            "D3 A3 C4 F4  | D5 .  .  .  .  .  .  .",
            "F2 C3 A3 E4  | .  .  A4 .  C5 .  D5 .",
            "C3 G3 D4 E4  | C5 .  .  .  .  .  .  ."
        );
        var outdoors = Piece(
            beat: 0.7f,
            plucking: [0, 3],
            "A2 E3 B3 C4  | .  .  .  .  E5 .  .  .",
            "F2 C3 A3 E4  | D5 .  C5 .  .  .  .  .",
            "C3 G3 D4 E4  | .  .  .  .  G4 .  A4 .",
            "G2 D3 A3 B3  | D5 .  .  .  .  .  .  .",
            "A2 E3 B3 C4  | .  .  .  .  .  .  .  .",
            "D3 A3 E4 F4  | .  .  A5 .  G5 .  E5 .",
            "F2 C3 A3 E4  | .  .  .  .  C5 .  .  .",
            "E2 B2 G3 D4  | B4 .  .  .  .  .  .  ."
        );
        var works = Piece(
            beat: 0.8f,
            plucking: [0, 1],
            "E2 B2 E3 G3  | .  .  .  .  B4 .  .  .",
            "F2 C3 E3 A3  | C5 .  .  .  .  .  .  .",
            "E2 B2 D3 G3  | .  .  .  .  .  .  E5 .",
            "D2 A2 F3 A3  | F5 .  .  E5 .  .  .  .",
            "F2 C3 E3 B3  | .  .  .  .  A4 .  .  ."
        );
        // This choice is itself the fallback of the one on GameStatus below, so the level decides
        // only while the status is not LoadingLevel.
        var byLevel = SoundChoice.By("Level", otherwise: outdoors, (SceneIds.Base, home), (SceneIds.Works, works));
        var onTheWay = Piece(beat: 0.5f, plucking: [0, 2, 4], "A2 E3 B3 C4 | .", "F2 C3 A3 E4 | .");
        return
        [
            Looping(Play, SoundChoice.By("GameStatus", otherwise: byLevel, ("LoadingLevel", onTheWay))),
            Looping(Title, home),
            new SoundEvent("e_StopBGM") { Stops = [Play] },
            new SoundEvent("e_PlayDeathMusic", Track.Once(5, Lament))
            {
                Bus = GameSounds.Music,
                Volume = 0.35f,
                Stops = [Play],
            },
        ];
    }

    private static SoundEvent Looping(string name, SoundChoice tune) =>
        new(name, tune)
        {
            Bus = GameSounds.Music,
            Volume = 0.16f,
            Loops = true,
            FadeIn = 2,
            FadeOut = 1.2f,
        };

    /// <summary>Each bar is a chord, held and plucked on the given beats, and then a melody in which a dot is a rest.</summary>
    private static SoundClip Piece(float beat, int[] plucking, params string[] bars) =>
        Track.LoopInHall(
            bars.Length * BeatsPerBar * beat,
            t =>
            {
                foreach (var (index, bar) in bars.Index())
                {
                    var start = index * BeatsPerBar * beat;
                    var staves = bar.Split('|');
                    // Rests are null and drop out here. At least one note must remain, as the
                    // plucking takes a remainder by the chord's length.
                    var chord = Notes(staves[0]).OfType<int>().ToArray();
                    foreach (var note in chord)
                        t.Pad(start, BeatsPerBar * beat * 1.45f, note, 0.14f);
                    // Plucks take the chord's notes in turn and start over when the notes run out:
                    // with beats 0, 2, 3, 4 and 6 and four notes, beat 6 gets the first note
                    // again.
                    foreach (var (turn, onBeat) in plucking.Index())
                        t.Pluck(start + onBeat * beat, 2, chord[turn % chord.Length], t.Between(0.25f, 0.35f));
                    // A token's place in the stave is its beat, so the dots keep later notes in
                    // time; beats after the last token stay silent.
                    foreach (var (onBeat, note) in Notes(staves[1]).Index())
                    {
                        if (note is { } sounded)
                            t.Bell(start + onBeat * beat, 2.6f, sounded, t.Between(0.34f, 0.44f));
                    }
                }
            }
        );

    /// <summary>
    /// The letter's place in the string is its semitone above C, so A is 9 and A4 gives 9 + 12 * 5
    /// = 69. Only natural notes with a one-digit octave can be written.
    /// </summary>
    private static IEnumerable<int?> Notes(string stave) =>
        stave
            .Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(name => name == "." ? default(int?) : "C D EF G A B".IndexOf(name[0]) + 12 * (name[1] - '0' + 1));

    private static void Lament(Track t)
    {
        // The chime falls through E5, C5, B4 and A4, over pads on A2 and E3.
        t.Chime(0, step: 0.45f, ring: 2.4f, 76, 72, 71, 69);
        t.Pad(0.2f, 4.5f, 45, 0.6f);
        t.Pad(0.2f, 4.5f, 52, 0.4f);
        t.Echo(0.4f, 2.2f);
    }
}
