namespace Parsnub.Engine;

/// <summary>A local stand-in for an online-services core. It contacts nothing.</summary>
public static class OnlineServices
{
    /// <summary>The environment that it was started in; null until then.</summary>
    public static string? Environment { get; private set; }

    public static Task StartAsync(string environment)
    {
        Environment = environment;
        return Task.CompletedTask;
    }

    internal static void Reset() => Environment = null;
}
