using Parsnub.Content.Sound;

namespace Parsnub.Tests;

public sealed class RecordingTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <remarks>
    /// The least signal-to-noise ratios sit about a decibel under what the codec gives each clip at its bit rate
    /// (19.0, 15.8, 11.7 and 16.6 dB), and above what it gives when the decoder is a single frame out of step (16.4,
    /// 11.2, 7.3 and 10.0), so a look-ahead or lead-in skipped wrongly fails, and so does a coarser codec. The closing
    /// theme is smooth enough to show a seam: led in with silence in place of its own end, its steepest step there
    /// grows to 2.8 times the made clip's, where the loop's lead-in keeps it at 1.1.
    /// </remarks>
    [Theory]
    [InlineData(nameof(Music.Ending), 17.5)]
    [InlineData(nameof(Sounds.Coin), 14.5)]
    [InlineData(nameof(Sounds.GrindLoop), 10.5)]
    [InlineData(nameof(Sounds.WoodsAmbience), 15.5)]
    public void AClipComesBackFromItsRecordingAsItWasMadeWithinWhatTheCodecLosesAndLoopsWithNoSeam(
        string name,
        double leastDecibels
    )
    {
        var clip = AllSounds.Effects.Concat(AllSounds.Themes).Single(clip => clip.Name == name);
        short[] made = [.. clip.Render().Select(sample => (short)MathF.Round(sample * short.MaxValue))];
        ClipRecordings.Write(clip, folder);
        var twice = new short[2 * made.Length];
        using (var recording = RecordingDecoder.Open(Path.Combine(folder, "sounds", ClipRecordings.FileOf(name)), clip))
            recording.Read(twice);
        short[] first = twice[..made.Length];

        double noise = 0;
        for (int i = 0; i < made.Length; i++)
            noise += Math.Pow(made[i] - first[i], 2);
        Assert.InRange(10 * Math.Log10(Energy(made) / noise), leastDecibels, 40);
        Assert.Equal(Loudness(made, clip.Channels), Loudness(first, clip.Channels), 0.5);
        Assert.Equal(first, twice[made.Length..]);

        // Within 10 ms either side of the seam, the sound steps no more steeply than the clip that was made.
        int seam = made.Length,
            channels = clip.Channels,
            near = Mixer.SampleRate / 100 * channels;
        double Steepest(Func<int, short> at) =>
            Enumerable.Range(seam - near, 2 * near).Max(i => Math.Abs(at(i) - at(i - channels)));
        Assert.InRange(Steepest(i => twice[i]), 0, 1.35 * Steepest(i => made[i % seam]) + 64);
    }

    [Theory]
    [InlineData("cut short")]
    [InlineData("a packet too long")]
    [InlineData("of a longer clip")]
    [InlineData("not a recording")]
    public void ASpoiltRecordingIsLoggedAndTheClipMadeAfresh(string spoilt)
    {
        static void Hum(Span<float> buffer)
        {
            for (int i = 0; i < buffer.Length; i++)
                buffer[i] = 0.3f * MathF.Sin(i * 0.05f);
        }
        using var stage = new Stage();
        ClipRecordings.Write(new AudioClip("Hum", spoilt == "of a longer clip" ? 0.4f : 0.3f, Hum), folder);
        string path = Path.Combine(folder, "sounds", ClipRecordings.FileOf("Hum"));
        byte[] bytes = File.ReadAllBytes(path);
        if (spoilt == "cut short")
            bytes = bytes[..(bytes.Length / 2)];
        if (spoilt == "a packet too long")
            bytes[16] = bytes[17] = 0xff;
        if (spoilt == "not a recording")
            bytes[0] ^= 1;
        File.WriteAllBytes(path, bytes);

        string usual = ClipRecordings.Folder;
        ClipRecordings.Folder = Path.Combine(folder, "sounds");
        try
        {
            var clip = new AudioClip("Hum", 0.3f, Hum);
            clip.Make();
            var unrecorded = new AudioClip("Unrecorded hum", 0.3f, Hum);
            unrecorded.Make();
            Assert.Equal(unrecorded.Samples!, clip.Samples!);
            Assert.Contains(stage.TakeErrors(), error => error.Contains("\"Hum\" cannot be read"));
        }
        finally
        {
            ClipRecordings.Folder = usual;
        }
    }

    static double Energy(short[] samples) => samples.Sum(sample => (double)sample * sample);

    /// <summary>Integrated loudness for stereo music, as it is levelled; the mean power in decibels for the rest.</summary>
    static double Loudness(short[] samples, int channels) =>
        channels == 2
            ? Parsnub.Content.Sound.Loudness.Integrated(
                new ScaledBlocks(
                    samples,
                    [.. Enumerable.Repeat(1f / short.MaxValue, ScaledBlocks.BlocksFor(samples.Length / 2))],
                    channels: 2
                )
            )
            : 10 * Math.Log10(Energy(samples) / samples.Length);
}
