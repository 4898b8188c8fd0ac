/*
 * Composes a chase that alternates between stealth and flight: Tiptoe, Flee, Street, Tiptoe, Flee.
 * The Tiptoe sections leave out the shared band and rest on plucked harp and light drums, while
 * the other three spread the whole band after their melodies. That contrast lives in the track
 * lists alone, since the tempo is a single value for the song. Each melody has eight bars of eight
 * tokens to fit its eight bars of chords.
 */
using static Parsnub.Content.Sound.Drums;
using static Parsnub.Content.Sound.Instruments;
using static Parsnub.Content.Sound.Track;

namespace Parsnub.Content.Sound;

/// <summary>On tiptoe through a village of sundaes in B minor, and a polka at full tilt once they wake.</summary>
static class SundaeChaseTheme
{
    const string TiptoeChords = "Bm | Bm | Em | Em | F#7 | F#7 | Bm | F#7";
    const string Tiptoe = """
        B4 . D5 . F#5 . . . | B4 . D5 . F#5 . . . | E5 . G5 . B5 . . . | G5 . E5 . B4 . . . |
        C#5 . E5 . F#5 . A#5 . | C#6 . . . A#5 . . . | B5 . F#5 . D5 . B4 . | C#5 . . . F#4 . . .
        """;

    const string FleeChords = "Bm | F#7 | Bm | F#7 | G | D | Em F#7 | Bm";
    /// <summary>
    /// Bar seven is shared by two chords, four tokens each: G5 F#5 E5 G5 over Em, then F#5 E5 C#5
    /// A#4 over F#7.
    /// </summary>
    const string Flee = """
        B4 C#5 D5 B4 F#5 - D5 . | C#5 D5 E5 C#5 A#4 - F#4 . | B4 C#5 D5 E5 F#5 G5 F#5 E5 | C#5 - A#4 - F#4 - . . |
        G5 F#5 E5 D5 B4 - D5 . | F#5 E5 D5 C#5 A5 - F#5 . | G5 F#5 E5 G5 F#5 E5 C#5 A#4 | B4 - - - . . . .
        """;

    const string StreetChords = "D | A | Bm | F#m | G | D | Em | F#7";
    const string Street = """
        D5 - F#5 - A5 - D6 - | C#6 - A5 - E5 - A5 - | B5 - F#5 - D5 - B4 - | C#5 - F#5 - A5 - . . |
        B5 - G5 - D5 - G5 - | A5 - F#5 - D5 - F#5 - | G5 - E5 - B4 - E5 - | F#5 - A#5 - C#6 - . .
        """;

    static readonly Track polkaBass = Bass(RoundBass, "1 . 5 . 1 . 5 .", 0.6);
    /// <summary>
    /// Bass and ukulele alternate step by step, and the snare falls midway between the kicks. In
    /// the fourth bar the snare fills steps five to eight, the same steps that the tom doubles in
    /// the last section. The array reads polkaBass, so that field has to be initialised first.
    /// </summary>
    static readonly Track[] band =
    [
        polkaBass,
        Backing(Ukulele, ". x . x . x . x", 0.35, "A3", pan: -0.5),
        Beat(Kick, "x...x...", 0.55),
        Beat(Snare, "..x...x.|..x...x.|..x...x.|..x.xxxx", 0.35),
        Beat(SleighBells, "xoxoxoxo", 0.12, pan: 0.5),
    ];

    /// <summary>
    /// Builds a new track at each call, with only the level left open. Both Tiptoe sections use it,
    /// so a change to the pattern reaches the two of them.
    /// </summary>
    static Track Pizzicato(double level) => Backing(Harp, "1 . 5 . 8 . 5 .", level, "B2", pan: -0.4);

    public static Song Song =>
        new(
            Tempo: 176,
            new(
                TiptoeChords,
                [
                    Melody(Ukulele, Tiptoe, 0.7, pan: 0.3),
                    Pizzicato(0.45),
                    Beat(Kick, "x...x...", 0.3),
                    Beat(Brush, "..x...x.", 0.2),
                ]
            )
            {
                Level = 1.6,
            },
            new(FleeChords, [Melody(Flute, Flee, 0.5), Melody(Bell, Flee, 0.3, pan: 0.4), .. band]),
            new(StreetChords, [Melody(Brass, Street, 0.75), Melody(Flute, Street, 0.3, octave: 1, pan: 0.4), .. band])
            {
                Level = 1.06,
            },
            new(
                TiptoeChords,
                [
                    Melody(Bell, Tiptoe, 0.6, pan: 0.3),
                    Pizzicato(0.45),
                    Backing(Pad, "x", 0.3, "D4", pan: -0.3),
                    Beat(Kick, "x.......", 0.35),
                ]
            )
            {
                Level = 1.52,
            },
            new(
                FleeChords,
                [
                    Melody(Brass, Flee, 0.65),
                    Melody(Flute, Flee, 0.45, octave: 1, pan: 0.4),
                    Beat(Crash, "x|.|.|.", 0.2),
                    Beat(Tom, "........|........|........|....xxxx", 0.3, pan: -0.3),
                    .. band,
                ]
            )
            {
                Level = 1.48,
            }
        );
}
