namespace Parsnub.Engine;

public enum LogLevel
{
    Notice,
    Warning,
    Error,
}

/// <summary>Messages for the host to keep. Tests and playtests fail on any error.</summary>
public static class Log
{
    static Action<LogLevel, string> sink = (_, _) => { };

    public static void Notice(string text) => sink(LogLevel.Notice, text);

    public static void Warning(string text) => sink(LogLevel.Warning, text);

    public static void Error(string text) => sink(LogLevel.Error, text);

    /// <summary>Reports a fault in one component's code, so that the rest of the game can go on.</summary>
    public static void Fault(Component source, Exception exception) =>
        Error($"{source.GetType().Name} on \"{source.Object.Name}\" in {Scenes.ActiveName}: {exception}");

    internal static void Reset(Action<LogLevel, string> newSink) => sink = newSink;
}
