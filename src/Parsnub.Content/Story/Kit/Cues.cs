namespace Parsnub.Content.Story;

/// <summary>A scene's own business, beside the director's steps. Each cue is given once, while the scene runs.</summary>
sealed class Cues : Component
{
    readonly List<(Func<bool> IsDue, Action[] Actions)> waiting = [];

    public required cutsceneLogic Director { get; init; }

    /// <param name="seconds">On the director's clock.</param>
    public Cues At(double seconds, params Action[] actions) => When(() => Director.timer > seconds, actions);

    public Cues When(Func<bool> isDue, params Action[] actions)
    {
        waiting.Add((isDue, actions));
        return this;
    }

    protected override void OnFrame()
    {
        if (!Director.start || Director.exit)
            return;
        for (int i = 0; i < waiting.Count; i++)
        {
            var (isDue, actions) = waiting[i];
            if (!isDue())
                continue;
            waiting.RemoveAt(i--);
            foreach (var action in actions)
                action();
        }
    }
}
