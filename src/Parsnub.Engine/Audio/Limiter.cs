namespace Parsnub.Engine;

/// <summary>Turns a loud moment down as a whole instead of cutting its peaks off, and eases back afterwards.</summary>
sealed class Limiter
{
    const float Knee = 0.7f;
    const float Ceiling = 0.97f;
    const float ReleaseSeconds = 0.15f;

    static readonly float release = MathF.Exp(-1 / (ReleaseSeconds * Mixer.SampleRate));

    float peak = Knee;

    public void Apply(Span<float> stereo)
    {
        for (int i = 0; i + 1 < stereo.Length; i += 2)
        {
            float loudest = MathF.Max(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1]));
            peak = MathF.Max(loudest, MathF.Max(Knee, peak * release));
            if (peak <= Knee)
                continue;
            const float room = Ceiling - Knee;
            float gain = (Knee + room * MathF.Tanh((peak - Knee) / room)) / peak;
            stereo[i] *= gain;
            stereo[i + 1] *= gain;
        }
    }
}
