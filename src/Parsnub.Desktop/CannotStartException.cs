namespace Parsnub.Desktop;

/// <summary>The machine lacks something that the game cannot do without. The message is one sentence for the player.</summary>
public sealed class CannotStartException(string message) : Exception(message)
{
    /// <summary>Logs what SDL has to say about the call that failed, which would only puzzle a player.</summary>
    internal static CannotStartException After(string call, string message)
    {
        Log.Notice($"{call} failed: {SDL_GetError()}");
        return new CannotStartException(message);
    }
}
