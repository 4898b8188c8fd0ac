namespace Parsnub.Content.Sound;

/// <summary>
/// The notation. Bars are parted by "|", and the marks in a bar share its time evenly: "." is a rest, "-" holds
/// the mark before it, and anything else sounds.
/// </summary>
static class Bars
{
    /// <summary>Times are in bars.</summary>
    public readonly record struct Mark(string Text, double Start, double Length);

    public static int Count(string notation) => notation.Count('|') + 1;

    /// <summary>Reads so many bars, going round again if the notation is shorter.</summary>
    public static List<Mark> Read(string notation, int barCount, int beatsPerBar)
    {
        string[] bars = notation.Split('|');
        if (barCount % bars.Length != 0)
            throw new FormatException($"{bars.Length} bars do not fill a section of {barCount}: {notation}");
        var marks = new List<Mark>();
        for (int bar = 0; bar < barCount; bar++)
        {
            string written = bars[bar % bars.Length];
            string[] steps = written.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
            if (steps.Length == 0 || (steps.Length % beatsPerBar != 0 && beatsPerBar % steps.Length != 0))
                throw new FormatException($"The bar \"{written.Trim()}\" does not fit {beatsPerBar} beats.");
            double length = 1.0 / steps.Length;
            for (int step = 0; step < steps.Length; step++)
                if (steps[step] == "-")
                    marks[^1] = marks[^1] with { Length = marks[^1].Length + length };
                else
                    marks.Add(new(steps[step], bar + (double)step / steps.Length, length));
        }
        marks.RemoveAll(mark => mark.Text == ".");
        return marks;
    }
}
