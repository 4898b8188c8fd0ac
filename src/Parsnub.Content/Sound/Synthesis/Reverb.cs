namespace Parsnub.Content.Sound;

/// <summary>A small bright hall: damped echoes side by side, then smeared by all-pass filters.</summary>
static class Reverb
{
    const double RingsFor = 1.5;
    const float Damping = 0.35f;

    static readonly int[] echoLengths = [1201, 1361, 1499, 1657, 1811, 1987];
    static readonly int[] smearLengths = [523, 379, 211];

    /// <summary>The hall's answer to a loop, with the tail of its end already ringing at its start.</summary>
    /// <param name="offset">Samples added to each delay, to make the two ears differ.</param>
    public static float[] AroundLoop(float[] loop, int offset)
    {
        int leadIn = Wave.SamplesIn(2 * RingsFor);
        float[] dry = [.. loop.AsSpan(^leadIn), .. loop];
        var wet = new float[dry.Length];
        foreach (int length in echoLengths)
            AddEcho(dry, wet, length + offset);
        foreach (int length in smearLengths)
            Smear(wet, length + offset);
        return wet[leadIn..];
    }

    static void AddEcho(float[] dry, float[] wet, int length)
    {
        var line = new float[length];
        float keep = (float)Math.Pow(0.001, length / (RingsFor * Wave.Rate));
        float damped = 0;
        for (int i = 0, at = 0; i < dry.Length; i++, at = at + 1 == length ? 0 : at + 1)
        {
            wet[i] += line[at] / echoLengths.Length;
            damped = line[at] + (damped - line[at]) * Damping;
            line[at] = dry[i] + damped * keep;
        }
    }

    static void Smear(float[] wet, int length)
    {
        var line = new float[length];
        for (int i = 0, at = 0; i < wet.Length; i++, at = at + 1 == length ? 0 : at + 1)
        {
            float fed = wet[i] + 0.6f * line[at];
            wet[i] = line[at] - 0.6f * fed;
            line[at] = fed;
        }
    }
}
