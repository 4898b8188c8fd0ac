/*
 * Composes a funk tune in six sections: Riff, Bridge, Chorus, Break, Shutdown and Riff again. The
 * rhythm parts are nested: drums is spread into band, and band into every section but Shutdown,
 * which takes only the bass and the drums. Break has no melody at all and leaves the front to a
 * dustbin and brass stabs. The Break and Shutdown sections run for four bars and the others for
 * eight, and each melody has as many bars as its chords.
 */
using static Parsnub.Content.Sound.Drums;
using static Parsnub.Content.Sound.Instruments;
using static Parsnub.Content.Sound.Track;

namespace Parsnub.Content.Sound;

/// <summary>Scrapyard funk in E minor, with an anvil and a dustbin for percussion.</summary>
static class ToxicTheme
{
    const string RiffChords = "Em7 | Em7 | A7 | A7 | Em7 | Em7 | C7 | B7";
    /// <summary>
    /// The notes follow the chord of each bar: C#5 sounds over A7 in bars three and four, but C5
    /// over C7 in bar seven. Changing a chord without its bar of melody would set the two against
    /// each other.
    /// </summary>
    const string Riff = """
        E4 - . G4 . . A4 . Bb4 B4 - . D5 . B4 . | E5 - . D5 . . B4 . A4 G4 E4 - . . . . |
        A4 - . C#5 . . E5 . F#5 G5 - . F#5 . E5 . | G5 - . E5 . . C#5 . B4 A4 G4 - . . . . |
        E4 - . G4 . . A4 . Bb4 B4 - . D5 . B4 . | E5 - . G5 . . E5 . D5 B4 D5 . E5 - . . |
        G5 - . E5 . . C5 . Bb4 - - . C5 . E5 . | F#5 - . D#5 . . B4 . A4 . F#4 . D#4 - . .
        """;

    const string BridgeChords = "Am7 | Bm7 | Cmaj7 | Bm7 | Am7 | Bm7 | C7 | B7";
    const string Bridge = """
        E5 - - C5 - A4 C5 E5 | F#5 - - D5 - B4 . . | G5 - - E5 - C5 E5 G5 | A5 - F#5 - D5 - . . |
        E5 - - C5 - A4 C5 E5 | F#5 - - A5 - B5 . . | Bb5 . Bb5 G5 . E5 G5 . | F#5 . B5 . B4 . . .
        """;

    const string BreakChords = "Em7 | Em7 | Em7 | B7";

    const string ChorusChords = "C7 | B7 | Em7 | Em7 | C7 | B7 | Em7 | A7";
    const string Chorus = """
        G5 - - E5 - G5 Bb5 - | A5 - F#5 - D#5 - B4 - | E5 . E5 G5 . A5 B5 . | D6 - B5 - A5 G5 E5 . |
        G5 - - E5 - G5 Bb5 - | B5 - A5 F#5 - D#5 F#5 - | E5 . . B4 . . D5 E5 | G5 - F#5 - E5 - C#5 -
        """;

    // The machines wind down to the bass and the drums, and wind up again into the riff.
    const string ShutdownChords = "Em7 | Em7 | Em7 | B7";
    /// <summary>
    /// Four bars of eight tokens, half as fine as the sixteen of Riff, with long rests that leave
    /// the bass and drums exposed.
    /// </summary>
    const string Shutdown = """
        E5 - . . . . . . | G5 - . . E5 - . . | B4 - . . D5 - . E5 | F#5 - . . D#5 - B4 .
        """;

    /// <summary>
    /// Numbers stand in place of note names, so the same two bars serve under every chord of the
    /// song. The bars open alike and part ways from the tenth step.
    /// </summary>
    static readonly Track bass = Bass(
        FunkBass,
        "1 - . 1 . . 8 . . 7 8 . 5 . 7 . | 1 - . 1 . . 8 . . 1 . 3 5 . 8 7",
        0.6
    );
    /// <summary>
    /// Kept apart from band so that Shutdown can have the drums without the clav and the anvil. It
    /// must stay above band, since spreading an array that is still null throws while the class
    /// initialises.
    /// </summary>
    static readonly Track[] drums =
    [
        Beat(Kick, "x..x..x...x.....", 0.7),
        Beat(Snare, "....x..o.o..x...|....x..o....x.oo", 0.42),
        Beat(Hat, "xoxoxoxoxoxoxoxo", 0.1, pan: 0.4),
    ];
    static readonly Track[] band =
    [
        bass,
        Backing(Clav, ". . x . 1 x . . x . . x . 1 x .", 0.4, pan: -0.5),
        .. drums,
        Beat(Anvil, "......x.......x.|......x....o.x..", 0.2, pan: 0.6),
    ];

    public static Song Song =>
        new(
            Tempo: 104,
            new(RiffChords, [Melody(WahLead, Riff, 0.75) with { Echo = 0.2 }, .. band]) { Level = 0.95 },
            new(BridgeChords, [Melody(Brass, Bridge, 0.65), Backing(Organ, "x", 0.2, "C4", 0.5), .. band])
            {
                Level = 0.9,
            },
            new(
                ChorusChords,
                [Melody(WahLead, Chorus, 0.7), Melody(Brass, Chorus, 0.35, octave: -1, pan: 0.4), .. band]
            )
            {
                Level = 1.05,
            },
            new(
                BreakChords,
                [
                    Beat(Dustbin, "x..x..o.x.xo..x.", 0.45, pan: -0.3),
                    Backing(Brass, "x . . x . . . .", 0.5, "D4"),
                    .. band,
                ]
            ),
            new(
                ShutdownChords,
                [
                    Melody(WahLead, Shutdown, 0.6) with
                    {
                        Echo = 0.3,
                    },
                    Beat(Dustbin, "x.......x.......", 0.3),
                    bass,
                    .. drums,
                ]
            )
            {
                // Climbs to 0.9 and leaves a last step up to the 1.1 of the closing riff.
                Level = 0.5,
                EndLevel = 0.9,
            },
            new(
                RiffChords,
                [Melody(WahLead, Riff, 0.7) with { Echo = 0.2 }, Melody(Brass, Riff, 0.3, pan: -0.4), .. band]
            )
            {
                Level = 1.1,
            }
        );
}
