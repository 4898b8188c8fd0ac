/*
 * Composes a funk fight tune in five sections: Swing, Swing again, Taunt, Smog and a last Swing.
 * The constants are text scores for chords and melodies, the static tracks are the rhythm parts,
 * and Song pairs one chord string with a list of tracks for each section. The static tracks are
 * built once and shared, while the melodies and the song itself are built anew at each read of
 * Song. A melody must keep as many bars as the chords it is paired with, eight in each case here.
 */
using static Parsnub.Content.Sound.Drums;
using static Parsnub.Content.Sound.Instruments;
using static Parsnub.Content.Sound.Track;

namespace Parsnub.Content.Sound;

/// <summary>The scrapyard's funk in E minor at half time, heavy as the pie's fist, with a dustbin for a backbeat.</summary>
static class PieFightTheme
{
    const string SwingChords = "Em7 | Em7 | C | B7 | Em7 | G | Am7 | B7";
    /// <summary>
    /// Every bar holds sixteen tokens. The name belongs to this melody text and has nothing to do
    /// with the Swing number that a song can set.
    /// </summary>
    const string Swing = """
        E5 - . . B4 . . D5 - . E5 . . . . . | G5 - . F#5 - . E5 . D5 . B4 . . . . . |
        C5 - . E5 - . G5 . E5 . C5 . . . . . | B4 - . D#5 - . F#5 . A5 - - - . . . . |
        E5 - . . B4 . . D5 - . E5 . . . . . | G5 - . A5 - . B5 . D6 . B5 . . . . . |
        A5 - . G5 - . E5 . C5 . A4 . . . . . | B4 - . . F#5 . . A5 - . D#5 - - - . .
        """;

    const string TauntChords = "Am7 | D7 | G | Em7 | Am7 | D7 | C | B7";
    const string Taunt = """
        A4 . C5 . E5 . G5 - - - E5 . D5 . C5 . | D5 . F#5 . A5 . C6 - - - A5 . F#5 . D5 . |
        B4 . D5 . G5 - - - F#5 . G5 . B5 - - - | G5 - - - E5 - - - B4 - - - . . . . |
        A4 . C5 . E5 . G5 - - - A5 . B5 . C6 . | D6 - - - C6 - A5 - F#5 - - - D5 - - - |
        E5 . G5 . C6 - - - B5 . A5 . G5 . E5 . | D#5 - - - F#5 - - - B5 - - - . . . .
        """;

    const string SmogChords = "Em7 | Em7 | C | C | Am7 | Am7 | B7 | B7";
    /// <summary>
    /// Four tokens fill a bar here where the other melodies use sixteen, so one token covers a
    /// quarter of the bar and the opening "E4 -" takes up the first half.
    /// </summary>
    const string Smog =
        "E4 - G4 B4 | D5 - B4 - | C5 - E5 G5 | E5 - - . | A4 - C5 E5 | G5 - E5 - | F#5 - D#5 - | B4 - - .";

    static readonly Track bass = Bass(FunkBass, "1 - - . . . 1 . 8 . . 5 . . 7 .", 0.6);
    static readonly Track thump = Beat(Kick, "x......xx.x.....", 0.7);
    /// <summary>
    /// The hit falls on step nine of sixteen, the middle of the bar. One backbeat in a bar in place
    /// of two gives the half-time feel.
    /// </summary>
    static readonly Track bin = Beat(Dustbin, "........x.......|........x.....o.", 0.45, pan: -0.2);
    /// <summary>
    /// Static fields are initialised in the order they are written, so bass, thump and bin have to
    /// stand above this array, or it would pick up their unset values.
    /// </summary>
    static readonly Track[] band =
    [
        bass,
        thump,
        bin,
        Beat(Hat, "x.x.x.x.x.x.x.x.", 0.1, pan: 0.4),
        Beat(Anvil, "...x.......x....|...x.......x..o.", 0.18, pan: 0.6),
        Backing(Clav, ". . x . . . . x . . x . . . . .", 0.35, pan: -0.5),
    ];

    public static Song Song =>
        new(
            Tempo: 100,
            new(SwingChords, [Melody(Clav, Swing, 0.45, pan: 0.3), bass, thump, bin]) { Level = 1.12, EndLevel = 1.32 },
            new(SwingChords, [Melody(WahLead, Swing, 0.8) with { Echo = 0.2 }, .. band]),
            new(TauntChords, [Melody(Brass, Taunt, 0.7), Backing(Organ, "x", 0.2, "C4", pan: 0.5), .. band])
            {
                Level = 0.97,
            },
            new(
                SmogChords,
                [
                    Melody(Organ, Smog, 0.5),
                    Backing(Pad, "x", 0.25, "E4", pan: -0.3),
                    Bass(FunkBass, "1 - - - - - - - 5 - - - - - - -", 0.4),
                    Beat(Dustbin, "........x.......", 0.3, pan: -0.2),
                ]
            )
            {
                Level = 0.95,
                EndLevel = 1.1,
            },
            new(
                SwingChords,
                [
                    Melody(WahLead, Swing, 0.7) with
                    {
                        Echo = 0.2,
                    },
                    Melody(Brass, Swing, 0.5, octave: -1, pan: -0.3),
                    Backing(Brass, "x . . . . . x . . . x . . . . .", 0.3, "D4", pan: 0.5),
                    Beat(Crash, "x|.|.|.", 0.2),
                    Beat(OpenHat, "......x.......x.", 0.1, pan: 0.5),
                    .. band,
                ]
            )
            {
                // Steps up from the 1.1 at which the Smog section ends, so that the returning tune
                // arrives with more weight.
                Level = 1.23,
            }
        );
}
