/// <summary>The values of <see cref="cutsceneActor.state"/>.</summary>
public static class ActorState
{
    /// <summary>
    /// Compared as plain text by the actor's switches, so a state that matches none of these simply
    /// makes it do nothing. Idle has no case there either, which is how it halts an actor.
    /// </summary>
    public const string Idle = "idle";
    public const string Walk = "walk";
    public const string Look = "look";
    public const string Chase = "chase";
    public const string Dance = "dance";
    public const string Nap = "nap";
    public const string ExitPortal = "exitportal";
    public const string Collapse = "collapse";
}
