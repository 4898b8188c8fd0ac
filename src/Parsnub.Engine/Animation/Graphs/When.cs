namespace Parsnub.Engine;

/// <summary>The condition of a transition. Join several with <c>&amp;</c>.</summary>
public sealed class When
{
    /// <param name="progress">How many times the current motion has played through.</param>
    delegate bool Test(Parameters parameters, float progress);

    readonly Test test;
    readonly string[] triggers;

    When(Test test, params string[] triggers) => (this.test, this.triggers) = (test, triggers);

    public static When Always { get; } = new((_, _) => true);

    /// <summary>A trigger stays pending until a transition that asks for it is taken.</summary>
    public static When Fired(string trigger) => new((parameters, _) => parameters[trigger] != 0, trigger);

    public static When On(string name) => new((parameters, _) => parameters[name] != 0);

    public static When Off(string name) => Is(name, 0);

    public static When Is(string name, int value) => new((parameters, _) => parameters[name] == value);

    public static When Above(string name, float value) => new((parameters, _) => parameters[name] > value);

    public static When Below(string name, float value) => new((parameters, _) => parameters[name] < value);

    /// <summary>The current motion has played this share of its length.</summary>
    public static When Done(float share = 1) => new((_, progress) => progress >= share);

    public static When operator &(When a, When b) =>
        new(
            (parameters, progress) => a.test(parameters, progress) && b.test(parameters, progress),
            [.. a.triggers, .. b.triggers]
        );

    internal bool HasTrigger => triggers.Length > 0;

    /// <summary>Whether the condition holds; if it does, its triggers are used up.</summary>
    internal bool Take(Parameters parameters, float progress)
    {
        if (!test(parameters, progress))
            return false;

        foreach (var trigger in triggers)
            parameters[trigger] = 0;
        return true;
    }
}
