namespace Parsnub.Engine;

/// <summary>What a host decides about a run.</summary>
public sealed record RuntimeOptions
{
    public SceneCatalog Scenes { get; init; } = new();

    public int Seed { get; init; } = 1;

    public PlatformKind Platform { get; init; } = PlatformKind.Linux;

    /// <summary>Where saves are kept. With none, they go to a scratch folder that is deleted when the run ends.</summary>
    public string? DataFolder { get; init; }

    /// <summary>The calendar clock, read only for the dates in saves.</summary>
    public Func<DateTime> UtcNow { get; init; } = () => DateTime.UtcNow;

    public Action<LogLevel, string> Log { get; init; } = (level, text) => Console.Error.WriteLine($"{level}: {text}");
}
