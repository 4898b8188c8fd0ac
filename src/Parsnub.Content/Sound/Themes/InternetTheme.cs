using static Parsnub.Content.Sound.Drums;
using static Parsnub.Content.Sound.Instruments;
using static Parsnub.Content.Sound.Track;

namespace Parsnub.Content.Sound;

/// <summary>Square waves at speed, in A minor.</summary>
static class InternetTheme
{
    const string VerseChords = "Am | F | C | G | Am | F | G | E";
    const string Verse = """
        A4 . E5 A5 - G5 E5 . | F5 - E5 C5 - A4 C5 D5 | E5 . G5 C6 - B5 G5 . | D5 - B4 G4 - B4 D5 E5 |
        A4 . E5 A5 - B5 C6 . | A5 - G5 F5 - C5 F5 A5 | B5 - G5 D5 - G5 B5 D6 | B5 - G#5 - E5 - . .
        """;

    const string ChorusChords = "F | G | Em | Am | Dm | G | C | E";
    const string Chorus = """
        C6 - - A5 - - F5 G5 | B5 - - G5 - - D5 . | B5 - - G5 - E5 G5 B5 | C6 - B5 - A5 - . . |
        F5 - - A5 - - D6 C6 | B5 - - G5 - - A5 B5 | C6 - G5 - E5 - G5 - | G#5 - E5 - B4 - G#4 -
        """;

    static readonly Track arpeggio = Backing(ThinPulse, "1 5 8 10 12 10 8 5 1 5 8 10 12 10 8 5", 0.2, pan: -0.5);
    static readonly Track[] band =
    [
        Bass(ChipBass, "1 8 1 8 1 8 5 8", 0.55),
        Beat(Kick, "x.x.x.x.", 0.75),
        Beat(Clap, "....x.......x...|....x.......x...|....x.......x...|....x.....o.x.xx", 0.35),
        Beat(OpenHat, ".x.x.x.x", 0.1, pan: 0.4),
    ];
    static readonly Track[] chorusBand =
    [
        .. band,
        arpeggio,
        Backing(Pad, "x", 0.28, pan: 0.4),
        Beat(Crash, "x|.|.|.", 0.15),
    ];

    public static Song Song =>
        new(
            Tempo: 152,
            new(
                VerseChords,
                [Lead(SquareLead, Verse), Backing(ThinPulse, ". x . x . x . x", 0.28, pan: -0.5), .. band]
            ),
            new(VerseChords, [Lead(ThinPulse, Verse), arpeggio, .. band]),
            new(ChorusChords, [Lead(SquareLead, Chorus), .. chorusBand]),
            new(
                ChorusChords,
                [Lead(SquareLead, Chorus), Melody(ThinPulse, Chorus, 0.35, octave: -1, pan: 0.5), .. chorusBand]
            )
        );

    static Track Lead(Instrument instrument, string notes) => Melody(instrument, notes, 0.62) with { Echo = 0.25 };
}
