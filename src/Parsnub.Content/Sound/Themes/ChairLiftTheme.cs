using static Parsnub.Content.Sound.Drums;
using static Parsnub.Content.Sound.Instruments;
using static Parsnub.Content.Sound.Track;

namespace Parsnub.Content.Sound;

/// <summary>Up the line in A over a chugging cable, each phrase a step higher than the last.</summary>
static class ChairLiftTheme
{
    const string CableChords = "A | E | F#m | D | A | E | D E | A";
    const string Cable = """
        E5 - - C#5 A4 - C#5 E5 | B4 - - G#4 E4 - G#4 B4 | C#5 - - A4 F#4 - A4 C#5 | D5 - - F#5 A5 - . . |
        E5 - - C#5 A4 - C#5 E5 | G#5 - - E5 B4 - E5 G#5 | F#5 - A5 - G#5 - B5 - | A5 - - - . . . .
        """;

    const string ClimbChords = "D | E | F#m | C#m | D | E | F#m | E7";
    const string Climb = """
        F#5 - A5 - D6 - - - | G#5 - B5 - E6 - - - | A5 - C#6 - F#6 - - - | G#5 - E5 - C#5 - - - |
        F#5 - A5 - D6 - F#6 - | E6 - B5 - G#5 - B5 - | C#6 - A5 - F#5 - A5 - | B5 - - - G#5 - D5 -
        """;

    const string SummitChords = "F#m | D | A | E | F#m | D | E | E7";
    const string Summit = """
        C#6 - - - - - A5 - | F#5 - - - - - - - | E5 - - - A5 - - - | B5 - - - - - - - |
        C#6 - - - - - F#6 - | D6 - - - A5 - F#5 - | E5 - - - G#5 - B5 - | D6 - - - B5 - - -
        """;

    static readonly Track chug = Bass(RoundBass, "1 1 1 1 1 1 5 5", 0.55);
    static readonly Track pulley = Beat(Shaker, "xoxoxoxoxoxoxoxo", 0.09, pan: 0.5);
    static readonly Track[] band =
    [
        chug,
        pulley,
        Beat(Kick, "x...x...x...x...", 0.5),
        Beat(Clap, "....x.......x...", 0.3),
        Backing(Ukulele, "x x x x x x x x", 0.25, "A3", pan: -0.5),
        Beat(WoodBlock, "..............x.", 0.15, pan: -0.3),
    ];

    public static Song Song =>
        new(
            Tempo: 136,
            new(CableChords, [Melody(Harp, Cable, 0.5, pan: 0.3), chug, pulley]) { Level = 1.15 },
            new(CableChords, [Melody(Flute, Cable, 0.6), Melody(Guitar, Cable, 0.5, octave: -1, pan: -0.3), .. band]),
            new(ClimbChords, [Melody(Brass, Climb, 0.7), Backing(Harp, "1 5 8 5 10 8 5 3", 0.25, "D3", 0.5), .. band])
            {
                Level = 0.89,
            },
            new(
                SummitChords,
                [
                    Melody(Chime, Summit, 0.6) with
                    {
                        Echo = 0.3,
                    },
                    Backing(Pad, "x", 0.35, "E4", pan: -0.3),
                    Bass(RoundBass, "1 - - - - - - -", 0.5),
                    pulley,
                ]
            )
            {
                Level = 1.21,
            },
            new(
                ClimbChords,
                [
                    Melody(Brass, Climb, 0.65),
                    Melody(Flute, Climb, 0.4, octave: 1, pan: 0.4),
                    Backing(Brass, "x . . x . . x .", 0.25, "E4", pan: -0.5),
                    Beat(Crash, "x|.|.|.", 0.2),
                    .. band,
                ]
            )
            {
                Level = 1.17,
            }
        );
}
