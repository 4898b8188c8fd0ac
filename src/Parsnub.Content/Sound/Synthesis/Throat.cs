using static Parsnub.Content.Sound.Synth;

namespace Parsnub.Content.Sound;

/// <summary>A cartoon voice: a buzz shaped by the three resonances that tell one vowel from another.</summary>
/// <param name="Hz">The speaking pitch.</param>
/// <param name="Smallness">Scales the resonances: 1 is a grown man, more is a smaller creature.</param>
/// <param name="Rasp">How much it growls, from 0 to 1.</param>
/// <param name="Robotic">A hollow, metallic buzz in place of a warm one.</param>
public sealed record Throat(double Hz, double Smallness, double Rasp = 0, bool Robotic = false)
{
    static readonly double[] formantLevels = [1, 1.1, 0.6];

    public static Throat Parsnub { get; } = new(330, 1.25);
    public static Throat Baby { get; } = new(560, 1.5);
    public static Throat Zorare { get; } = new(165, 1.05, Robotic: true);
    public static Throat Boss { get; } = new(105, 0.85, Rasp: 0.7);
    public static Throat Possum { get; } = new(430, 1.4, Rasp: 0.95);

    /// <summary>Glides through vowels such as "ua" ("m" is a hum), along a tune given as times the speaking pitch.</summary>
    public Wave Say(string vowels, double seconds, Contour tune)
    {
        var pitch = tune.Times(Hz);
        var buzz = Robotic ? Pulse(seconds, pitch, 0.2).Flutter(82, 0.8) : Saw(seconds, pitch);
        buzz = (buzz + Noise(seconds) * (0.04 + Rasp * 0.3)).Flutter(43, Rasp);
        var voice = buzz.LowPass(pitch.Times(1.5)) * 0.18;
        for (int formant = 0; formant < formantLevels.Length; formant++)
        {
            var centre = new Contour([.. vowels.Select(vowel => Formants(vowel)[formant] * Smallness)]);
            voice += buzz.BandPass(centre, 4.5 + 2 * formant) * formantLevels[formant];
        }
        return voice.LowPass(6000).Fade(0.012, seconds * 0.45).Levelled();
    }

    static double[] Formants(char vowel) =>
        vowel switch
        {
            'a' => [760, 1200, 2500],
            'e' => [500, 1850, 2550],
            'i' => [290, 2250, 3000],
            'o' => [480, 820, 2450],
            'u' => [310, 720, 2250],
            'm' => [230, 900, 2000],
            _ => throw new ArgumentException($"'{vowel}' is not a vowel that can be sung."),
        };
}
