/*
 * Runs a fast chip tune through eight sections of eight bars: two verses, a chorus, two uploads, a
 * quiet build and two last choruses. Lead gives the main tune one fixed gain and echo, while band
 * and chorusBand are the two sizes of accompaniment. The last chorus ends on E, the chord that
 * leads back to the A minor verse.
 */
using static Parsnub.Content.Sound.Drums;
using static Parsnub.Content.Sound.Instruments;
using static Parsnub.Content.Sound.Track;

namespace Parsnub.Content.Sound;

/// <summary>Square waves at speed, in A minor.</summary>
static class InternetTheme
{
    const string VerseChords = "Am | F | C | G | Am | F | G | E";
    /// <summary>
    /// The G#5 in the last bar is the third of E. It stands a semitone under A and pulls the tune
    /// back to the Am that begins the repeat.
    /// </summary>
    const string Verse = """
        A4 . E5 A5 - G5 E5 . | F5 - E5 C5 - A4 C5 D5 | E5 . G5 C6 - B5 G5 . | D5 - B4 G4 - B4 D5 E5 |
        A4 . E5 A5 - B5 C6 . | A5 - G5 F5 - C5 F5 A5 | B5 - G5 D5 - G5 B5 D6 | B5 - G#5 - E5 - . .
        """;

    const string ChorusChords = "F | G | Em | Am | Dm | G | C | E";
    const string Chorus = """
        C6 - - A5 - - F5 G5 | B5 - - G5 - - D5 . | B5 - - G5 - E5 G5 B5 | C6 - B5 - A5 - . . |
        F5 - - A5 - - D6 C6 | B5 - - G5 - - A5 B5 | C6 - G5 - E5 - G5 - | G#5 - E5 - B4 - G#4 -
        """;

    const string UploadChords = "Dm | Am | Bb | F | Dm | Am | E | E";
    const string Upload = """
        D5 F5 A5 D6 - C6 A5 F5 | E5 A5 C6 E6 - D6 C6 A5 | F5 Bb5 D6 F6 - D6 Bb5 F5 | A5 - C6 - F5 - A5 - |
        D6 - A5 F5 D5 F5 A5 D6 | C6 - A5 E5 C5 E5 A5 C6 | B5 G#5 E5 B4 E5 G#5 B5 D6 | E6 - - - . . . .
        """;

    // Down to the arpeggio and the kick, building back up to the chorus.
    const string BufferingChords = "Am | Am | F | F | Dm | Dm | E | E";
    const string Buffering = """
        A5 - - - - - - - | C6 - - - B5 - - - | A5 - - - - - - - | F5 - - - G5 - - - |
        F5 - - - - - - - | A5 - - - D6 - - - | B5 - - - - - - - | G#5 - - - B5 - - -
        """;

    /// <summary>
    /// An eight-step figure written twice, sixteen steps to the bar. Over Am it runs A E A C E C A
    /// E.
    /// </summary>
    static readonly Track arpeggio = Backing(ThinPulse, "1 5 8 10 12 10 8 5 1 5 8 10 12 10 8 5", 0.2, pan: -0.5);
    /// <summary>
    /// A field of its own so that the buffering section can use it without the rest of band. It
    /// takes the odd slots and the open hat the even ones.
    /// </summary>
    static readonly Track kick = Beat(ChipKick, "x.x.x.x.", 0.75);
    static readonly Track[] band =
    [
        Bass(ChipBass, "1 8 1 8 1 8 5 8", 0.55),
        kick,
        Beat(Clap, "....x.......x...|....x.......x...|....x.......x...|....x.....o.x.xx", 0.35),
        Beat(OpenHat, ".x.x.x.x", 0.1, pan: 0.4),
        Beat(ChipHat, "x.xxx.xx", 0.08, pan: -0.3),
    ];
    /// <summary>
    /// Includes arpeggio, so a section takes either this or arpeggio with band. Using both would
    /// double the arpeggio.
    /// </summary>
    static readonly Track[] chorusBand =
    [
        .. band,
        arpeggio,
        Backing(Pad, "x", 0.28, pan: 0.4),
        Beat(Crash, "x|.|.|.", 0.15),
    ];

    /// <summary>
    /// The buffering section goes from 0.45 to 0.95 and so hands over to the chorus at 1.1 without
    /// a great jump. The two last choruses differ in their doubling: an octave below on one side,
    /// then an octave above and softer on the other.
    /// </summary>
    public static Song Song =>
        new(
            Tempo: 152,
            new(VerseChords, [Lead(SquareLead, Verse), Backing(ThinPulse, ". x . x . x . x", 0.28, pan: -0.5), .. band])
            {
                Level = 0.9,
            },
            new(VerseChords, [Lead(ThinPulse, Verse), arpeggio, .. band]) { Level = 0.9 },
            new(ChorusChords, [Lead(SquareLead, Chorus), .. chorusBand]),
            new(UploadChords, [Lead(SquareLead, Upload), arpeggio, .. band]) { Level = 0.95 },
            new(
                UploadChords,
                [Lead(SquareLead, Upload), Melody(ThinPulse, Upload, 0.3, octave: -1, pan: 0.5), .. chorusBand]
            ),
            new(BufferingChords, [Lead(ThinPulse, Buffering), arpeggio, kick]) { Level = 0.45, EndLevel = 0.95 },
            new(
                ChorusChords,
                [Lead(SquareLead, Chorus), Melody(ThinPulse, Chorus, 0.35, octave: -1, pan: 0.5), .. chorusBand]
            )
            {
                Level = 1.1,
            },
            new(
                ChorusChords,
                [Lead(SquareLead, Chorus), Melody(ThinPulse, Chorus, 0.2, octave: 1, pan: -0.5), .. chorusBand]
            )
            {
                Level = 1.1,
            }
        );

    /// <summary>
    /// Keeps the lead at the same gain and echo whichever instrument plays it, so the balance
    /// against the band is set here once. The quieter doublings call Melody directly and get no
    /// echo from here.
    /// </summary>
    static Track Lead(Instrument instrument, string notes) => Melody(instrument, notes, 0.62) with { Echo = 0.25 };
}
