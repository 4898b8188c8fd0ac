using NWaves.Utils;

namespace Parsnub.Content.Sound;

/// <summary>Note names and their numbers, a semitone apart: "C4" is middle C, 60.</summary>
public static class Pitch
{
    public static double Hertz(int pitch) => Scale.PitchToFreq(pitch);

    public static int Parse(string note) =>
        Class(note, out string rest) is var pitchClass && rest is [>= '0' and <= '8']
            ? pitchClass + 12 * (rest[0] - '0' + 1)
            : throw new FormatException($"\"{note}\" is not a note such as F#4.");

    /// <summary>Semitones above C of the letter and the sharp or flat that a name begins with.</summary>
    public static int Class(string name, out string rest)
    {
        int natural = "C D EF G A B".IndexOf(name[0]);
        if (natural < 0)
            throw new FormatException($"\"{name}\" does not begin with a note's letter.");
        int accidental = name switch
        {
            [_, '#', ..] => 1,
            [_, 'b', ..] => -1,
            _ => 0,
        };
        rest = name[(accidental == 0 ? 1 : 2)..];
        return natural + accidental;
    }
}
