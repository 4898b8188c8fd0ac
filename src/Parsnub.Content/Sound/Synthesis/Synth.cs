namespace Parsnub.Content.Sound;

/// <summary>Where waves come from: oscillators, noise, struck things and strings. Lengths are in seconds.</summary>
public static class Synth
{
    public static Wave Sine(double seconds, Contour hz) =>
        Oscillate(seconds, hz, (phase, _) => MathF.Sin((float)(Math.Tau * phase)));

    public static Wave Triangle(double seconds, Contour hz) =>
        Oscillate(seconds, hz, (phase, _) => 4 * Math.Abs((phase + 0.75) % 1 - 0.5) - 1);

    public static Wave Saw(double seconds, Contour hz) => Oscillate(seconds, hz, SmoothRamp);

    public static Wave Pulse(double seconds, Contour hz, double width = 0.5) =>
        Oscillate(seconds, hz, (phase, step) => SmoothRamp(phase, step) - SmoothRamp((phase + width) % 1, step));

    public static Wave Noise(double seconds, int seed = 1)
    {
        var chance = new RandomStream(seed);
        var samples = new float[Wave.SamplesIn(seconds)];
        for (int i = 0; i < samples.Length; i++)
            samples[i] = chance.Range(-1, 1);
        return new(samples);
    }

    /// <summary>Something struck: partials as (times the pitch, level, share of the length that it rings for).</summary>
    public static Wave Ring(double seconds, double hz, params (double Ratio, double Level, double Share)[] partials)
    {
        // Each partial is a struck sine, made straight into the sum: a bell would otherwise leave three waves of
        // garbage for every partial of every note.
        var heard = partials.Where(partial => hz * partial.Ratio < 16_000).ToArray();
        var sum = new float[heard.Max(partial => Wave.SamplesIn(seconds * partial.Share))];
        foreach (var (ratio, level, share) in heard)
        {
            int length = Wave.SamplesIn(seconds * share);
            double step = hz * ratio / Wave.Rate;
            double fall = Math.Pow(0.001, 1.0 / length);
            double envelope = 1;
            double phase = 0;
            for (int i = 0; i < length; i++)
            {
                float sine = MathF.Sin((float)(Math.Tau * phase));
                float struck = (float)(
                    sine * (envelope *= fall) * Math.Min(1, i * (1.0 / Wave.Rate) / Wave.StrikeSeconds)
                );
                sum[i] += (float)(struck * level);
                phase += step;
                phase -= Math.Floor(phase);
            }
        }
        return new(sum);
    }

    /// <summary>A plucked string: one shape going round a delay line that dulls it a little on each trip.</summary>
    public static Wave PluckedString(double seconds, double hz, double ringsFor)
    {
        // The averaging delays by half a sample, and an all-pass makes up the fraction that keeps it in tune.
        double period = Wave.Rate / hz - 0.5;
        int whole = (int)(period - 0.1);
        double tuning = (1 - (period - whole)) / (1 + (period - whole));
        double keep = Math.Pow(0.001, 1 / (hz * ringsFor));
        double trip = (double)whole / Wave.Rate;
        var line = (Pulse(trip, 1 / trip, 0.27) + Noise(trip) * 0.35).LowPass(hz * 7).Samples;
        var samples = new float[Wave.SamplesIn(seconds)];
        (double last, double lastDulled, double tuned) = (0, 0, 0);
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] = line[i % whole];
            double dulled = keep * (samples[i] + last) / 2;
            tuned = tuning * (dulled - tuned) + lastDulled;
            (last, lastDulled) = (samples[i], dulled);
            line[i % whole] = (float)tuned;
        }
        return new Wave(samples).HighPass(hz / 2);
    }

    /// <summary>Many small sounds at uneven times and levels: debris, bubbles, crackle, birds.</summary>
    public static Wave Scatter(double seconds, int count, Func<RandomStream, Wave> grain, int seed = 1)
    {
        var chance = new RandomStream(seed);
        return Wave.Mix([
            .. Enumerable
                .Range(0, count)
                .Select(i => (grain(chance) * chance.Range(0.4f, 1), (i + chance.Range(0, 0.9f)) * seconds / count)),
        ]);
    }

    /// <summary>Notes such as "C5 E5 G5" one after another, the last of them held.</summary>
    public static Wave Run(Instrument instrument, string notes, double step, double hold = 0.2)
    {
        string[] names = notes.Split(' ');
        return Wave.Mix([
            .. names.Select(
                (name, i) => (instrument(Pitch.Hertz(Pitch.Parse(name)), i == names.Length - 1 ? hold : step), i * step)
            ),
        ]);
    }

    static Wave Oscillate(double seconds, Contour hz, Func<double, double, double> shape)
    {
        const int retuneEvery = 8;
        var samples = new float[Wave.SamplesIn(seconds)];
        double phase = 0;
        double step = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            if (i % retuneEvery == 0)
                step = hz.At(i, samples.Length) / Wave.Rate;
            samples[i] = (float)shape(phase, step);
            phase += step;
            phase -= Math.Floor(phase);
        }
        return new(samples);
    }

    /// <summary>A ramp with its jump rounded over two samples; a sharp jump folds back as tuneless whistles.</summary>
    static double SmoothRamp(double phase, double step)
    {
        double after = Math.Max(0, 1 - phase / step);
        double before = Math.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + after * after - before * before;
    }
}
