namespace Parsnub.Content.Sound;

/// <summary>
/// A stretch of mono sound. <c>+</c> mixes, <c>*</c> sets the level, and every operation returns a new wave.
/// </summary>
public sealed partial class Wave(float[] samples)
{
    public const int Rate = Mixer.SampleRate;

    /// <summary>How long anything struck takes to reach its full level.</summary>
    public const double StrikeSeconds = 0.002;

    public float[] Samples { get; } = samples;
    public int Length => Samples.Length;
    public double Seconds => (double)Length / Rate;

    public static int SamplesIn(double seconds) => (int)Math.Round(seconds * Rate);

    public static Wave operator +(Wave a, Wave b) => Mix([(a, 0), (b, 0)]);

    public static Wave operator *(Wave wave, double gain) => wave.Map((sample, _) => sample * gain);

    /// <summary>Mixes waves that each begin at a time of their own.</summary>
    public static Wave Mix(IReadOnlyList<(Wave Wave, double At)> layers)
    {
        var sum = new float[layers.Max(layer => SamplesIn(layer.At) + layer.Wave.Length)];
        foreach (var (wave, at) in layers)
            wave.AddAround(sum, SamplesIn(at), 1);
        return new(sum);
    }

    /// <summary>Adds itself to a buffer. What runs past the end comes in at the start, as it would in a loop.</summary>
    public void AddAround(float[] buffer, int start, float gain)
    {
        int at = start % buffer.Length;
        foreach (float sample in Samples)
        {
            buffer[at] += sample * gain;
            if (++at == buffer.Length)
                at = 0;
        }
    }

    public Wave At(double seconds) => Mix([(this, seconds)]);

    /// <summary>Dies away to a thousandth at its end, as anything struck does.</summary>
    public Wave Struck(double attack = StrikeSeconds)
    {
        double level = 1;
        double fall = Math.Pow(0.001, 1.0 / Length);
        return Map((sample, time) => sample * (level *= fall) * Math.Min(1, time / attack));
    }

    public Wave Fade(double attack, double release)
    {
        double end = Seconds - 1.0 / Rate;
        return Map((sample, time) => sample * Math.Min(1, time / attack) * Math.Min(1, (end - time) / release));
    }

    /// <summary>Rises smoothly to a peak at a fraction of its length, and falls again.</summary>
    public Wave Swell(double peak = 0.5)
    {
        double top = peak * Seconds;
        double rest = Seconds - top;
        return Map(
            (sample, time) =>
            {
                double height = time < top ? time / top : 1 - (time - top) / rest;
                return sample * height * height * (3 - 2 * height);
            }
        );
    }

    /// <summary>Fades in and out at constant power: noise whose ends overlap by this much loops with no dip.</summary>
    public Wave Overlapping(double seconds) =>
        Map((sample, time) => sample * Math.Sqrt(Math.Min(1, Math.Min(time, Seconds - time) / seconds)));

    public Wave Flutter(double rate, double depth = 1) =>
        Map((sample, time) => sample * (1 - depth * (0.5 - 0.5 * Math.Cos(Math.Tau * rate * time))));

    public Wave Drive(double amount) => Map((sample, _) => Math.Tanh(sample * amount));

    public Wave Echo(double delay, double feedback, int times = 3) =>
        Mix([.. Enumerable.Range(0, times + 1).Select(i => (this * Math.Pow(feedback, i), i * delay))]);

    /// <summary>Each sample in order, with its time in seconds.</summary>
    Wave Map(Func<double, double, double> change)
    {
        var changed = new float[Length];
        for (int i = 0; i < changed.Length; i++)
            changed[i] = (float)change(Samples[i], i * (1.0 / Rate));
        return new(changed);
    }
}
