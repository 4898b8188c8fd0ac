/*
 * Renders the game's own effects, themes and instruments and measures the samples for loudness,
 * clipping, seams and tuning. Effects and themes are taken from the AllSounds lists, so a sound
 * added there is checked without a change here. The helpers at the end do the measuring: Lufs for
 * loudness, AssertNoSeam for the join from end to start, and Strength for how much of one
 * frequency a sound holds.
 */
using Parsnub.Content.Sound;

namespace Parsnub.Tests;

public class SoundContentTests
{
    [Fact]
    public void EveryEffectIsAudibleUnclippedAndFreeOfClicksAtItsEnds() =>
        Assert.All(
            AllSounds.Effects,
            clip =>
            {
                float[] samples = clip.Render();
                Assert.True(samples.All(sample => Math.Abs(sample) < 0.95));
                Assert.InRange(new Wave(samples).Loudness(), 0.03, 0.26);
                AssertNoSeam(samples);
            }
        );

    [Fact]
    public void EveryThemeIsALongUnclippedLoopWithNoSeamAndAsLoudAsTheOthers() =>
        Assert.All(
            AllSounds.Themes,
            theme =>
            {
                float[] stereo = theme.Render();
                Assert.True(theme.Seconds >= 40);
                Assert.True(stereo.All(sample => Math.Abs(sample) < 0.95));
                Assert.Equal(Recording.TargetLufs, Lufs(stereo), 0.3);
                // Keeps the even samples, which are the left channel; neighbours in the
                // interleaved data belong to different channels and would say nothing about a
                // step.
                AssertNoSeam([.. stereo.Where((_, i) => i % 2 == 0)]);
            }
        );

    [Theory]
    [InlineData(nameof(Music.Title))]
    [InlineData(nameof(Music.Map))]
    [InlineData(nameof(Music.Woods))]
    [InlineData(nameof(Music.Beach))]
    [InlineData(nameof(Music.Toxic))]
    [InlineData(nameof(Music.Snow))]
    [InlineData(nameof(Music.Internet))]
    [InlineData(nameof(Music.Ending))]
    public void AThemeRunsOverAMinuteAndAHalfAndHasQuietAndLoudStretches(string name)
    {
        // The field is static, so it is read without an instance; a name that is not a public
        // field fails here.
        var theme = (AudioClip)typeof(Music).GetField(name)!.GetValue(null)!;
        float[] stereo = theme.Render();
        // Mean power in decibels of each 8 s stretch. The last chunk is dropped because it may be
        // too short to compare.
        double[] stretches =
        [
            .. stereo
                .Chunk(2 * 8 * Mixer.SampleRate)
                .SkipLast(1)
                .Select(stretch => 10 * Math.Log10(stretch.Average(sample => (double)sample * sample))),
        ];
        Assert.True(theme.Seconds >= 90);
        // At least 3 dB between the quietest and loudest stretch shows contrast, and at most 15
        // keeps the quiet ones from vanishing.
        Assert.InRange(stretches.Max() - stretches.Min(), 3, 15);
    }

    [Theory]
    [InlineData("A2", 110)]
    [InlineData("Bb4", 466.16)]
    [InlineData("F#5", 739.99)]
    public void EveryInstrumentIsInTune(string note, double hz) =>
        Assert.All(
            typeof(Instruments).GetMethods().Where(method => method.IsStatic),
            method =>
            {
                float[] samples = Synth.Run(method.CreateDelegate<Instrument>(), note, 0.3, 0.3).Samples;
                // Tries 61 pitches from 60 cents below the note to 60 above. An octave is 1200
                // cents, so i / 600 moves in steps of 2 cents, hence the doubling at the end.
                int cents = Enumerable.Range(-30, 61).MaxBy(i => Strength(samples, hz * Math.Pow(2, i / 600.0))) * 2;
                Assert.InRange(cents, -10, 10);
            }
        );

    [Theory]
    [InlineData("A5 D6 A6", true)]
    [InlineData("D6 F#6 A6", false)]
    [InlineData("G4 Bb4", false)]
    public void AJingleOverTheMusicTakesOnlyTheNotesOfEveryKey(string notes, bool fits)
    {
        // A jingle with an unsuitable note is refused with an exception, so having none means that
        // it fits.
        var error = Record.Exception(() => Foley.JingleInAnyKey(Instruments.Chime, notes, 0.05));
        Assert.Equal(fits, error is null);
    }

    [Fact]
    public void EverySpeakerHasSixBlipsAtTheirPaths()
    {
        // The blips are looked up by path, so they have to be registered first.
        Voices.Register();
        foreach (string speaker in new[] { "baby", "parsnub", "zorare", "boss" })
        foreach (string vowel in new[] { "a", "e", "i", "o", "u", "a_high" })
            Assert.NotNull(Assets.Find<AudioClip>($"Sounds/snd_{speaker}_voice_{vowel}"));
    }

    static double Lufs(float[] stereo)
    {
        // Loudness is measured on 16-bit samples, so the floats are scaled up here and each
        // block's step scales them back down.
        short[] samples = [.. stereo.Select(sample => (short)MathF.Round(sample * short.MaxValue))];
        float[] steps = [.. Enumerable.Repeat(1f / short.MaxValue, ScaledBlocks.BlocksFor(samples.Length / 2))];
        return Loudness.Integrated(new ScaledBlocks(samples, steps, channels: 2));
    }

    /// <summary>The step from the last sample to the first is no bigger than those just before it.</summary>
    static void AssertNoSeam(float[] samples)
    {
        // The largest step among the last 201 samples. A sound that is steep at its end may also
        // be steep across the join.
        float usual = Enumerable.Range(2, 200).Max(i => Math.Abs(samples[^i] - samples[^(i - 1)]));
        Assert.InRange(Math.Abs(samples[0] - samples[^1]), 0, 1.5 * usual + 0.002);
    }

    /// <summary>
    /// Turns each sample by the phase of the wanted frequency and adds them up: what matches piles
    /// up and the rest cancels out. Every fourth sample is enough for the notes tested and saves
    /// time.
    /// </summary>
    static double Strength(float[] samples, double hz)
    {
        var sum = Complex.Zero;
        for (int i = 0; i < samples.Length; i += 4)
            sum += Complex.FromPolarCoordinates(samples[i], Math.Tau * hz * i / Mixer.SampleRate);
        return sum.Magnitude;
    }
}
