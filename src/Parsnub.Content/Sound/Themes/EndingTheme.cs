/*
 * Tells a quiet walk home in five sections that swell and then fade. Two tunes of its own lead
 * into the chords and tune borrowed from TitleTheme, so an edit there changes this song too. The
 * static tracks stack up in steps, from harp and pad to band to fullBand, and the sections move
 * through them in that order before dropping back.
 */
using static Parsnub.Content.Sound.Drums;
using static Parsnub.Content.Sound.Instruments;
using static Parsnub.Content.Sound.Track;

namespace Parsnub.Content.Sound;

/// <summary>The walk home: a lullaby that opens out into the title's tune.</summary>
static class EndingTheme
{
    const string LullabyChords = "Fmaj7 | G | Em7 | Am | Dm7 | Fm | C Am | Dm7 G";
    /// <summary>
    /// Ab5 in bar six belongs to the Fm chord, where the first bar had A4 over Fmaj7. Changing that
    /// chord means changing this note.
    /// </summary>
    const string Lullaby = """
        A4 - C5 E5 - - D5 C5 | D5 - - B4 G4 - . . | G4 - B4 D5 - - E5 G5 | E5 - - C5 A4 - . . |
        F5 - - E5 D5 - A4 C5 | C5 - - F5 Ab5 - G5 F5 | G5 - E5 - C5 - E5 - | D5 - F5 - D5 - B4 -
        """;

    const string WakingChords = "Am | Em | F | C | Dm7 | Em7 | F | G";
    const string Waking = """
        C5 - - E5 A5 - G5 E5 | G5 - - E5 B4 - . . | A4 - C5 F5 - - E5 F5 | G5 - - E5 C5 - . . |
        D5 - F5 A5 - - G5 F5 | E5 - G5 B5 - - A5 G5 | F5 - A5 C6 - - B5 A5 | G5 - - - D5 - G5 -
        """;

    // The last of the tune, held and hushed, so that the loop can fall back asleep into the lullaby.
    const string HomeChords = "F | G | Fmaj7 | C";
    const string Home = "A5 - - - C6 - - - | B5 - - - D6 - - - | C6 - - - A5 - - - | G5 - - - - - - -";

    static readonly Track bass = Bass(RoundBass, "1 - - . 1 - 5 -", 0.5);
    /// <summary>
    /// Rises to the twelfth and comes back within one bar: over C that is C G C E G E C G.
    /// </summary>
    static readonly Track harp = Backing(Harp, "1 5 8 10 12 10 8 5", 0.34, "C3", pan: -0.5);
    static readonly Track pad = Backing(Pad, "x x", 0.2, pan: 0.4);
    static readonly Track[] band = [bass, harp, pad, Beat(Shaker, "oxoxoxox", 0.06, pan: 0.5)];
    /// <summary>
    /// Builds on band, which builds on bass, harp and pad. These fields are initialised from top to
    /// bottom, so the order of declaration has to stay.
    /// </summary>
    static readonly Track[] fullBand = [.. band, Beat(Kick, "x..ox...", 0.45), Beat(Brush, ".x.x", 0.22)];

    /// <summary>
    /// The levels join up end to end: 0.4 to 0.5, 0.55 to 0.85, 0.9, 1.1, then 0.9 down to 0.4, the
    /// value the loop starts from again.
    /// </summary>
    public static Song Song =>
        new(
            Tempo: 96,
            new(LullabyChords, [Melody(Flute, Lullaby, 0.6), harp, pad]) { Level = 0.4, EndLevel = 0.5 },
            new(WakingChords, [Melody(Flute, Waking, 0.6), Melody(Bell, Waking, 0.3, pan: -0.3), .. band])
            {
                Level = 0.55,
                EndLevel = 0.85,
            },
            new(TitleTheme.TuneChords, [Melody(Bell, TitleTheme.Tune, 0.75), .. fullBand]) { Level = 0.9 },
            new(
                TitleTheme.TuneChords,
                [
                    Melody(Brass, TitleTheme.Tune, 0.45, octave: -1),
                    Melody(Flute, TitleTheme.Tune, 0.45, pan: 0.3),
                    Beat(Crash, "x|.|.|.|.|.|.|.", 0.12),
                    .. fullBand,
                ]
            )
            {
                Level = 1.1,
            },
            new(
                HomeChords,
                [Melody(Brass, Home, 0.4, octave: -1), Melody(Flute, Home, 0.45, pan: 0.3), bass, harp, pad]
            )
            {
                Level = 0.9,
                EndLevel = 0.4,
            }
        );
}
