namespace Parsnub.Content.Sound;

/// <summary>What one player does in a section, written in <see cref="Bars"/>.</summary>
sealed record Track(Instrument Instrument, string Notation, double Level, Func<string, Chord, int[]> Pitches)
{
    /// <summary>From -1, left, to 1, right.</summary>
    public double Pan { get; init; }

    /// <summary>How much of it goes to the reverb.</summary>
    public double Wet { get; init; }

    /// <summary>The level of a repeat on the other side, three quarters of a beat later.</summary>
    public double Echo { get; init; }

    /// <summary>Drums sound the same however long their mark is.</summary>
    public bool IsDrum { get; private init; }

    /// <summary>Marks are notes: "C5 . Eb5 -".</summary>
    public static Track Melody(Instrument instrument, string notes, double level = 1, int octave = 0, double pan = 0) =>
        new(instrument, notes, level, (note, _) => [Pitch.Parse(note) + 12 * octave]) { Pan = pan, Wet = 0.45 };

    /// <summary>Marks are degrees of the chord of the moment: "1 . 5 8".</summary>
    public static Track Bass(Instrument instrument, string degrees, double level = 0.6) =>
        Backing(instrument, degrees, level, from: "C2") with
        {
            Wet = 0,
        };

    /// <summary>Marks are degrees, or "x" for the whole chord, played no lower than <paramref name="from"/>.</summary>
    public static Track Backing(Instrument instrument, string marks, double level, string from = "G3", double pan = 0)
    {
        int floor = Pitch.Parse(from);
        return new(
            instrument,
            marks,
            level,
            (mark, chord) => mark == "x" ? chord.Voicing(floor) : [chord.Degree(mark, floor)]
        )
        {
            Pan = pan,
            Wet = 0.5,
        };
    }

    /// <summary>Each character is a mark: "x" is a hit and "o" a soft one.</summary>
    public static Track Beat(Func<Wave> drum, string hits, double level, double pan = 0) =>
        new((_, _) => drum(), string.Join(' ', hits.ToCharArray()), level, (_, _) => [0])
        {
            Pan = pan,
            Wet = 0.12,
            IsDrum = true,
        };
}
