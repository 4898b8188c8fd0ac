/*
 * Checks the music-writing layer at two levels: how a chord symbol becomes notes above a floor,
 * and how a finished song is levelled. The song test renders two versions that differ only in
 * track level and compares their mean power.
 */
using Parsnub.Content.Sound;
using static Parsnub.Content.Sound.Instruments;
using static Parsnub.Content.Sound.Track;

namespace Parsnub.Tests;

public class SongTests
{
    [Theory]
    [InlineData("Fmaj7", "G3")]
    [InlineData("Fmaj7", "C4")]
    [InlineData("Ebmaj7", "C4")]
    [InlineData("Bbmaj7", "G3")]
    [InlineData("Cmaj7", "C3")]
    [InlineData("Cmaj7", "D3")]
    [InlineData("Am7", "G3")]
    [InlineData("G7", "A3")]
    public void AChordIsVoicedWholeAboveItsFloorWithNoSemitoneInIt(string symbol, string floor)
    {
        var chord = new Chord(symbol);
        int[] voicing = chord.Voicing(Pitch.Parse(floor));
        // A voicing from floor 0 supplies the notes the chord should have; only their names within
        // the octave are compared.
        int[] folded = new Chord(symbol).Voicing(0);
        Assert.Equal(folded.Select(note => note % 12).Order(), voicing.Select(note => note % 12).Order());
        Assert.True(voicing.Min() >= Pitch.Parse(floor));
        Assert.All(voicing.Zip(voicing.Skip(1)), pair => Assert.True(pair.Second - pair.First > 1, $"{pair}"));
        Assert.True(voicing.Max() - voicing.Min() < 24);
    }

    [Fact]
    public void EverySongIsEquallyLoudAndASectionsLevelIsHeardAgainstTheOthers()
    {
        static Section Part(double level, double trackLevel) =>
            new("C | F", Melody(Flute, "C5 E5 G5 E5 | F5 A5 C6 A5", trackLevel), Bass(RoundBass, "1 5 8 5", trackLevel))
            {
                Level = level,
            };
        var soft = new Song(120, Part(1, 0.2), Part(0.5, 0.2)).ToClip("SoftBand").Render();
        var loud = new Song(120, Part(1, 1), Part(0.5, 1)).ToClip("LoudBand").Render();

        // Tracks five times quieter must still come out equally loud as a whole.
        Assert.Equal(Decibels(loud), Decibels(soft), 0.2);
        int half = soft.Length / 2;
        // The second section has half the level of the first, and 20 * log10(0.5) is about -6 dB.
        Assert.Equal(-6, Decibels(soft[half..]) - Decibels(soft[..half]), 1.0);
        Assert.True(loud.Max(Math.Abs) < 0.95);
    }

    static double Decibels(float[] samples) => 10 * Math.Log10(samples.Average(sample => (double)sample * sample));
}
