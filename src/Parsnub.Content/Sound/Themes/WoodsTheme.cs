using static Parsnub.Content.Sound.Drums;
using static Parsnub.Content.Sound.Instruments;
using static Parsnub.Content.Sound.Track;

namespace Parsnub.Content.Sound;

/// <summary>A skip through the trees in G, on plucked strings and a whistle.</summary>
static class WoodsTheme
{
    const string VerseChords = "G | Em | C | D | G | Em | C D | G";
    const string Verse = """
        D5 . B4 D5 G5 - F#5 G5 | E5 . B4 . G4 - . B4 | C5 . E5 G5 A5 G5 E5 C5  | D5 - A4 . D5 - . . |
        D5 . B4 D5 G5 - A5 B5  | G5 . E5 . B4 - . D5 | E5 G5 E5 C5 D5 F#5 A5 F#5 | G5 - D5 . G4 - . .
        """;

    const string BridgeChords = "C | D | Bm | Em | Am | G | A7 | D7";
    const string Bridge = """
        E5 - - G5 C6 - B5 A5 | A5 - - F#5 D5 - . . | D5 - - F#5 B5 - A5 F#5 | G5 - - F#5 E5 - . . |
        C5 E5 A5 - G5 - E5 . | B4 D5 G5 - F#5 - D5 . | C#5 E5 A5 - G5 E5 C#5 E5 | D5 - F#5 - A5 . C5 .
        """;

    static readonly Track[] band =
    [
        Bass(RoundBass, "1 - . . 5 - . . | 1 - . . 5 - 3 .", 0.7),
        Backing(Ukulele, ". . x . . . x x", 0.45, pan: -0.5),
        Beat(Kick, "x...x...", 0.5),
        Beat(Brush, "..x...x.", 0.2),
        Beat(Shaker, "xoxoxoxo", 0.09, pan: 0.5),
        Beat(WoodBlock, "........|........|........|.....x.x", 0.2, pan: -0.3),
    ];

    public static Song Song =>
        new(
            Tempo: 126,
            new(VerseChords, [Melody(Guitar, Verse, 1.1), .. band]),
            new(VerseChords, [Melody(Flute, Verse, 0.6), Melody(Marimba, Verse, 0.55, octave: -1, pan: 0.4), .. band]),
            new(
                BridgeChords,
                [Melody(Flute, Bridge, 0.7), Backing(Harp, "1 5 8 10 12 10 8 5", 0.3, "E3", 0.5), .. band]
            )
        )
        {
            Swing = 0.62,
        };
}
