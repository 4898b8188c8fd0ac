namespace Parsnub.Content.Sound;

/// <summary>One ear in a small bright hall: damped echoes side by side, then smeared by all-pass filters.</summary>
/// <param name="offset">Samples added to each delay, to make the two ears differ.</param>
sealed class Reverb(int offset)
{
    const double RingsFor = 1.5;
    const float Damping = 0.35f;

    /// <summary>How long the hall must hear a loop's end before its start, for the tail to be ringing there.</summary>
    public const double PrimingSeconds = 2 * RingsFor;

    readonly Delay[] echoes =
    [
        .. ((int[])[1201, 1361, 1499, 1657, 1811, 1987]).Select(length => new Delay(length + offset)),
    ];
    readonly Delay[] smears = [.. ((int[])[523, 379, 211]).Select(length => new Delay(length + offset))];

    /// <summary>Takes in one sample, and gives what the hall sends back at that moment.</summary>
    public float Answer(float dry)
    {
        float wet = 0;
        foreach (var echo in echoes)
            wet += echo.Echo(dry) / echoes.Length;
        foreach (var smear in smears)
            wet = smear.Smear(wet);
        return wet;
    }

    sealed class Delay(int length)
    {
        readonly float[] line = new float[length];
        readonly float keep = (float)Math.Pow(0.001, length / (RingsFor * Wave.Rate));
        float damped;
        int at;

        public float Echo(float sample)
        {
            float heard = line[at];
            damped = heard + (damped - heard) * Damping;
            Feed(sample + damped * keep);
            return heard;
        }

        public float Smear(float sample)
        {
            float fed = sample + 0.6f * line[at];
            float heard = line[at] - 0.6f * fed;
            Feed(fed);
            return heard;
        }

        void Feed(float sample)
        {
            line[at] = sample;
            at = at + 1 == length ? 0 : at + 1;
        }
    }
}
