namespace Parsnub.Engine;

/// <summary>Turns a loud moment down as a whole instead of cutting its peaks off, and eases back afterwards.</summary>
/// <param name="knee">Below this nothing is touched.</param>
/// <param name="ceiling">No sample comes out louder.</param>
/// <param name="releaseSeconds">How long it takes to ease most of the way back.</param>
sealed class Limiter(float knee, float ceiling, float releaseSeconds)
{
    readonly float release = MathF.Exp(-1 / (releaseSeconds * Mixer.SampleRate));
    float peak;

    public void Apply(Span<float> stereo)
    {
        for (int i = 0; i + 1 < stereo.Length; i += 2)
        {
            float loudest = MathF.Max(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1]));
            peak = MathF.Max(loudest, peak * release);
            if (peak <= knee)
                continue;
            float room = ceiling - knee;
            float gain = (knee + room * MathF.Tanh((peak - knee) / room)) / peak;
            stereo[i] *= gain;
            stereo[i + 1] *= gain;
        }
    }
}
