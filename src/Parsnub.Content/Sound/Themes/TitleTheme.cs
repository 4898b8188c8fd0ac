using static Parsnub.Content.Sound.Drums;
using static Parsnub.Content.Sound.Instruments;
using static Parsnub.Content.Sound.Track;

namespace Parsnub.Content.Sound;

/// <summary>Parsnub's own tune: a small vegetable's march in C.</summary>
static class TitleTheme
{
    public const string TuneChords = "C | F | C | G | C | F | Dm G | C";
    public const string Tune = """
        E5 G5 A5 G5 C6 - G5 . | A5 - F5 A5 - C5 . . | E5 G5 A5 G5 E5 - C5 E5 | D5 - B4 D5 - G4 . . |
        E5 G5 A5 G5 C6 - D6 E6 | C6 - A5 F5 - A5 C6 . | D6 - A5 F5 G5 - B5 D6 | C6 - G5 E5 C5 - . .
        """;

    const string BridgeChords = "Am | Em | F | C | Ab | Bb | Dm | G7";
    const string Bridge = """
        A4 - C5 E5 - - D5 C5 | B4 - E5 G5 - - . . | A4 - C5 F5 - - G5 A5 | G5 - E5 C5 - - . . |
        C5 - Eb5 Ab5 - - G5 Ab5 | Bb5 - F5 D5 - F5 Bb5 . | A5 - F5 D5 - F5 A5 . | G5 . G5 . F5 D5 B4 D5
        """;

    static readonly Track[] band =
    [
        Bass(RoundBass, "1 . 5 . 8 . 5 . | 1 . 5 . 8 5 3 .", 0.7),
        Backing(Ukulele, ". x . x . x x x", 0.4, pan: -0.5),
        Beat(Kick, "x...x..o", 0.6),
        Beat(Snare, "....x.......x...|....x.......x...|....x.......x...|....x...o.ooxoxo", 0.3),
        Beat(Shaker, "xoxoxoxo", 0.1, pan: 0.5),
        Beat(Crash, "x|.|.|.|.|.|.|.", 0.14),
    ];

    public static Song Song =>
        new(
            Tempo: 132,
            new(TuneChords, [Melody(Flute, Tune, 0.55), Melody(Marimba, Tune, 0.65, octave: -1, pan: 0.3), .. band]),
            new(TuneChords, [Melody(Brass, Tune, 0.6, octave: -1), Melody(Chime, Tune, 0.6, pan: 0.4), .. band]),
            new(BridgeChords, [Melody(SteelDrum, Bridge, 0.95), Backing(Pad, "x", 0.25, pan: 0.4), .. band])
        );
}
