namespace Parsnub.Content.Sound;

/// <summary>A chord symbol such as "Bb", "F#m" or "G7".</summary>
sealed class Chord
{
    readonly int root;
    readonly int[] intervals;

    public Chord(string symbol)
    {
        root = Pitch.Class(symbol, out string kind);
        intervals = kind switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "maj7" => [0, 4, 7, 11],
            _ => throw new FormatException($"\"{symbol}\" is not a chord that the band knows."),
        };
    }

    /// <summary>
    /// All its notes, folded into the octave above a floor, so that changes move as little as they can. Folding can
    /// bring two notes a semitone together, as the seventh and the root of a major seventh; the lower of them is then
    /// lifted an octave, so that the pair sounds as the wide interval that the chord means and not as a rub.
    /// </summary>
    public int[] Voicing(int floor)
    {
        int[] notes = [.. intervals.Select(interval => Above(floor, root + interval)).Order()];
        for (int low = 0; low + 1 < notes.Length; low++)
            if (notes[low + 1] - notes[low] == 1)
            {
                notes[low] += 12;
                Array.Sort(notes);
                low = -1;
            }
        return notes;
    }

    /// <summary>One of its notes, counted from the lowest root above a floor.</summary>
    public int Degree(string degree, int floor) =>
        Above(floor, root)
        + degree switch
        {
            "1" => 0,
            "3" => intervals[1],
            "5" => 7,
            "7" => intervals.Length > 3 ? intervals[3] : 10,
            "8" => 12,
            "10" => 12 + intervals[1],
            "12" => 19,
            _ => throw new FormatException($"\"{degree}\" is not a degree of a chord."),
        };

    static int Above(int floor, int pitchClass) => floor + ((pitchClass - floor) % 12 + 12) % 12;
}
