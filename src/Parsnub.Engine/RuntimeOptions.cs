namespace Parsnub.Engine;

/// <summary>What a host decides about a run.</summary>
public sealed record RuntimeOptions
{
    public SceneCatalog Scenes { get; init; } = new();

    public int Seed { get; init; } = 1;

    /// <summary>The calendar clock, read only for the dates in saves.</summary>
    public Func<DateTime> UtcNow { get; init; } = () => DateTime.UtcNow;

    public Action<LogLevel, string> Log { get; init; } = (level, text) => Console.Error.WriteLine($"{level}: {text}");
}
