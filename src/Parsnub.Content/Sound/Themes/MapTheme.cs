/*
 * Strolls through six eight-bar sections in B flat: the main tune twice, a bridge, a second tune,
 * a thin rest, and the main tune once more with flute and pad. Most sections lay one or two
 * melodies over the shared band, while the rest takes just guitar and bass from it. Each tune is
 * tied to its chord string bar by bar, so the two must be edited together.
 */
using static Parsnub.Content.Sound.Drums;
using static Parsnub.Content.Sound.Instruments;
using static Parsnub.Content.Sound.Track;

namespace Parsnub.Content.Sound;

/// <summary>An unhurried stroll in B flat, for making up one's mind.</summary>
static class MapTheme
{
    const string StrollChords = "Bbmaj7 | Gm7 | Cm7 | F7 | Dm7 | G7 | Cm7 F7 | Bb";
    /// <summary>
    /// Bar two has Bb4 over Gm7 and bar six B4 over G7: the same place in the phrase, with the
    /// third raised to suit the chord.
    /// </summary>
    const string Stroll = """
        D5 . F5 A5 - F5 . . | G5 . D5 Bb4 - . . C5 | Eb5 . G5 Bb5 - G5 . Eb5 | F5 - C5 A4 - . . . |
        D5 . F5 A5 - C6 A5 F5 | G5 . D5 B4 - . D5 F5 | Eb5 G5 . Eb5 C5 A4 . C5 | Bb4 - . F4 Bb4 . . .
        """;

    const string BridgeChords = "Ebmaj7 | Ebm | Dm7 | Gm7 | C7 | C7 | Cm7 | F7";
    /// <summary>
    /// Gb5 in bar two is the G5 of bar one lowered as Ebmaj7 turns to Ebm. E5 in bar five is
    /// natural because C7 needs it.
    /// </summary>
    const string Bridge = """
        G5 - - Bb5 - - G5 F5 | Gb5 - - Eb5 - - . . | F5 - - A5 - - F5 D5 | D5 - - Bb4 - - . . |
        C5 E5 G5 A5 - G5 E5 . | Bb5 - A5 G5 - - . . | G5 - Eb5 C5 - D5 Eb5 G5 | F5 - - . Eb5 . C5 .
        """;

    const string WanderChords = "Gm7 | Cm7 | F7 | Bbmaj7 | Ebmaj7 | Cm7 | F7 | Bb";
    const string Wander = """
        Bb4 . D5 F5 - G5 . . | Eb5 . G5 Bb5 - C6 . . | A5 - F5 C5 - Eb5 . . | D5 - - F5 - A5 . . |
        G5 . Bb5 G5 - Eb5 . . | C5 . Eb5 G5 - Bb5 . . | A5 - C6 A5 - F5 Eb5 C5 | Bb4 - - - . . . .
        """;

    // A pause on the path: the guitar and the bass, and a chime now and then.
    const string RestChords = "Bbmaj7 | Ebmaj7 | Bbmaj7 | F7 | Gm7 | Cm7 | F7 | Bb";
    /// <summary>
    /// Bar seven spells F7 in full, F A C Eb, and its Eb6 falls to the D6 of the closing Bb chord.
    /// </summary>
    const string Rest = """
        F5 . . D5 . . . . | G5 . . Eb5 . . . . | F5 . . A5 . . . . | C6 - - - A5 - - - |
        Bb5 . . G5 . . . . | Eb5 . . C5 . . . . | F5 . A5 . C6 . Eb6 . | D6 - - - . . . .
        """;

    static readonly Track bass = Bass(RoundBass, "1 3 5 3 | 1 5 8 5", 0.55);
    /// <summary>
    /// A two-bar pattern, with hits on slots one and four and then on three and six, so the second
    /// bar has nothing on its first beat. The bass marks that beat instead.
    /// </summary>
    static readonly Track guitar = Backing(Guitar, "x . . x . . . . | . . x . . x . .", 0.42, pan: -0.5);
    static readonly Track[] band =
    [
        bass,
        guitar,
        Beat(Kick, "x....o..", 0.35),
        Beat(Brush, "o.xoo.xo", 0.13, pan: 0.4),
    ];

    public static Song Song =>
        new(
            Tempo: 112,
            new(StrollChords, [Melody(Marimba, Stroll), .. band]) { Level = 0.9 },
            new(StrollChords, [Melody(Marimba, Stroll, 0.8), Melody(Chime, Stroll, 0.3, octave: 1, pan: 0.5), .. band]),
            new(BridgeChords, [Melody(Flute, Bridge, 0.55), Backing(Pad, "x", 0.18, "C4", 0.5), .. band])
            {
                Level = 0.85,
            },
            new(WanderChords, [Melody(Marimba, Wander, 0.9), Melody(Flute, Wander, 0.35, pan: 0.4), .. band])
            {
                Level = 1.05,
            },
            new(RestChords, [Melody(Chime, Rest, 0.6, pan: 0.4), guitar, bass]) { Level = 0.5, EndLevel = 0.8 },
            new(
                StrollChords,
                [
                    Melody(Marimba, Stroll, 0.8),
                    Melody(Flute, Stroll, 0.35, pan: 0.4),
                    Backing(Pad, "x", 0.15, "C4", 0.5),
                    .. band,
                ]
            )
            {
                Level = 1.05,
            }
        )
        {
            // Set on the song and not on a section, so the thin rest and the full stroll share one
            // feel.
            Swing = 0.65,
        };
}
