/*
 * Composes a light walking tune in G, in the order Verse, Verse, Bridge, Chorus, Clearing, Chorus.
 * Song takes the melodies from constant strings and adds the shared band to every section except
 * Clearing, where a harp plays over bass and kick alone. Returning melodies change instruments:
 * the verse passes from guitar to flute and marimba, and the second chorus swaps its guitar for
 * marimba and gains a harp. All chord strings and melodies have eight bars, and a pair has to keep
 * that match.
 */
using static Parsnub.Content.Sound.Drums;
using static Parsnub.Content.Sound.Instruments;
using static Parsnub.Content.Sound.Track;

namespace Parsnub.Content.Sound;

/// <summary>A skip through the trees in G, on plucked strings and a whistle.</summary>
static class WoodsTheme
{
    const string VerseChords = "G | Em | C | D | G | Em | C D | G";
    /// <summary>
    /// The C and D chords share bar seven and the melody turns with them halfway, from E5 G5 E5 C5
    /// to D5 F#5 A5 F#5.
    /// </summary>
    const string Verse = """
        D5 . B4 D5 G5 - F#5 G5 | E5 . B4 . G4 - . B4 | C5 . E5 G5 A5 G5 E5 C5  | D5 - A4 . D5 - . . |
        D5 . B4 D5 G5 - A5 B5  | G5 . E5 . B4 - . D5 | E5 G5 E5 C5 D5 F#5 A5 F#5 | G5 - D5 . G4 - . .
        """;

    const string BridgeChords = "C | D | Bm | Em | Am | G | A7 | D7";
    const string Bridge = """
        E5 - - G5 C6 - B5 A5 | A5 - - F#5 D5 - . . | D5 - - F#5 B5 - A5 F#5 | G5 - - F#5 E5 - . . |
        C5 E5 A5 - G5 - E5 . | B4 D5 G5 - F#5 - D5 . | C#5 E5 A5 - G5 E5 C#5 E5 | D5 - F#5 - A5 . C5 .
        """;

    const string ChorusChords = "Em | C | G | D | Em | C | Am D | G";
    const string Chorus = """
        B4 . E5 G5 B5 - A5 G5 | E5 - G5 . C5 - . . | D5 . G5 B5 D6 - B5 G5 | A5 - F#5 . D5 - . . |
        B4 . E5 G5 B5 - C6 B5 | A5 - G5 E5 C5 - E5 G5 | A5 . C6 A5 F#5 . D5 F#5 | G5 - . . G4 - . .
        """;

    // The band drops out to the bass and a drum, and the harp finds its way back to the chorus.
    const string ClearingChords = "G | C | G | D | G | C | Am | D";
    /// <summary>
    /// Most bars group their eight tokens as three, three and two. Bars four and eight hold longer
    /// notes, which closes each half of the section.
    /// </summary>
    const string Clearing = """
        G5 . . D5 . . B4 . | C5 . . E5 . . G5 . | B4 . . D5 . . G5 . | F#5 - - - A5 - - - |
        G5 . . D5 . . B4 . | E5 . . G5 . . C6 . | C6 . A5 . E5 . C5 . | D5 - - - F#5 - A5 -
        """;

    static readonly Track bass = Bass(UprightBass, "1 - . . 5 - . . | 1 - . . 5 - 3 .", 0.75);
    static readonly Track kick = Beat(FeltKick, "x.....x.|x...x...", 0.6);
    /// <summary>
    /// Takes in bass and kick, which have to be declared above it because static fields are
    /// initialised in written order. They are separate fields so that Clearing can use them without
    /// the guitar, brush and tom.
    /// </summary>
    static readonly Track[] band =
    [
        bass,
        kick,
        Backing(Guitar, "x . x x . x x .", 0.3, pan: -0.5),
        Beat(Brush, "o.x.o.x.", 0.2, pan: 0.3),
        Beat(Tom, "........|........|........|......xx", 0.3, pan: -0.3),
    ];

    public static Song Song =>
        new(
            Tempo: 126,
            new(VerseChords, [Melody(Guitar, Verse, 1.1), .. band]) { Level = 0.85 },
            new(VerseChords, [Melody(Flute, Verse, 0.6), Melody(Marimba, Verse, 0.55, octave: -1, pan: 0.4), .. band]),
            new(
                BridgeChords,
                [Melody(Flute, Bridge, 0.7), Backing(Harp, "1 5 8 10 12 10 8 5", 0.3, "E3", 0.5), .. band]
            )
            {
                Level = 0.9,
            },
            new(ChorusChords, [Melody(Flute, Chorus, 0.7), Melody(Guitar, Chorus, 0.6, octave: -1, pan: 0.4), .. band])
            {
                Level = 1.05,
            },
            new(ClearingChords, [Melody(Harp, Clearing, 0.8, pan: 0.3), bass, kick]) { Level = 0.5, EndLevel = 0.85 },
            new(
                ChorusChords,
                [
                    Melody(Flute, Chorus, 0.7),
                    Melody(Marimba, Chorus, 0.5, octave: -1, pan: 0.4),
                    Backing(Harp, "1 5 8 10 12 10 8 5", 0.25, "E3", 0.5),
                    .. band,
                ]
            )
            {
                Level = 1.1,
            }
        )
        {
            // Applies to the song as a whole, so the sparse Clearing section keeps the same lilt
            // as the full ones.
            Swing = 0.62,
        };
}
