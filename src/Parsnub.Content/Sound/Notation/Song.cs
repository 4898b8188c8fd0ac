using System.Runtime.CompilerServices;

namespace Parsnub.Content.Sound;

/// <summary>A run of chords, one or two to a bar, and what everyone plays over it.</summary>
sealed record Section(string Chords, params Track[] Tracks)
{
    public int BarCount => Bars.Count(Chords);

    /// <summary>How loud everyone plays at its start, against the song's other sections.</summary>
    public double Level { get; init; } = 1;

    /// <summary>What the level grows or falls to by the section's end, for a build-up or a fade.</summary>
    public double? EndLevel { get; init; }

    /// <summary>The level at so many bars into the section.</summary>
    public double LevelAt(double bar) => Level + ((EndLevel ?? Level) - Level) * bar / BarCount;
}

/// <summary>A piece that loops.</summary>
/// <param name="Tempo">Beats a minute.</param>
sealed record Song(double Tempo, params Section[] Sections)
{
    public int BeatsPerBar { get; init; } = 4;

    /// <summary>Where in a beat its second half starts: 0.5 is straight, 0.67 a full skip.</summary>
    public double Swing { get; init; } = 0.5;

    public double Seconds => SecondsAt(Sections.Sum(section => section.BarCount));

    public double SecondsAt(double bars)
    {
        double beats = bars * BeatsPerBar;
        double within = beats % 1;
        double swung = within < 0.5 ? 2 * within * Swing : Swing + (2 * within - 1) * (1 - Swing);
        return (Math.Floor(beats) + swung) * 60 / Tempo;
    }

    public AudioClip ToClip([CallerMemberName] string name = "") =>
        AudioClip.Recorded(name, (float)Seconds, samples => Recording.Make(this, samples), stereo: true);
}
