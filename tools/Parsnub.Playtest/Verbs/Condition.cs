using System.Globalization;

namespace Parsnub.Playtest;

/// <summary>What a run is played under: the seed of all chance in play, and the frame rate.</summary>
readonly record struct Condition(int Seed, float Fps)
{
    public const float SlowestFps = 20;
    public const float FastestFps = 61;

    /// <summary>Conditions spread over every frame rate that a player may have, the same ones for the same seed.</summary>
    public static Condition[] Draw(int seed, int count)
    {
        var chance = new Random(seed);
        return
        [
            .. Enumerable
                .Range(0, count)
                .Select(_ => new Condition(
                    chance.Next(1, 100_000),
                    MathF.Round(SlowestFps + chance.NextSingle() * (FastestFps - SlowestFps), 1)
                )),
        ];
    }

    public string[] Arguments(int level, bool thorough) =>
        Arguments(level, thorough ? ["--thorough"] : Array.Empty<string>());

    /// <summary>The command line that plays one level under this condition, with more options after it.</summary>
    public string[] Arguments(int level, string[] options) =>
        ["levels", $"{level}", "--seed", $"{Seed}", "--fps", Fps.ToString(CultureInfo.InvariantCulture), .. options];

    public override string ToString() => $"--seed {Seed} --fps {Fps.ToString(CultureInfo.InvariantCulture)}";
}
