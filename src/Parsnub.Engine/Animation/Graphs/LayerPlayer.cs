namespace Parsnub.Engine;

/// <summary>Where one animator is in one layer of its graph.</summary>
sealed class LayerPlayer(MotionLayer layer)
{
    float progress;
    float fadeSeconds;
    float fadeElapsed;
    bool justPlayed;

    public LayerBlend Blend => layer.Blend;

    public MotionState State { get; private set; } = layer.States[0];

    /// <summary>Counts the states entered, so that a restart of the same state can be told too.</summary>
    public int Entries { get; private set; }

    public float MotionTime => State.Motion.Loops ? Maths.Wrap(progress, 1) : Maths.Clamp01(progress);

    /// <summary>How far the cross-fade into the state has come, from 0 to 1.</summary>
    public float Fade => fadeElapsed >= fadeSeconds ? 1 : Maths.Smooth(fadeElapsed / fadeSeconds);

    public void Play(string name, float at)
    {
        Enter(layer.Find(name) ?? throw new ArgumentException($"There is no state \"{name}\" to play."), at, fade: 0);
        justPlayed = true;
    }

    public void Advance(Parameters parameters, float seconds)
    {
        // A state asked for by name gets its frame, since the parameters that go with it may only be set afterwards.
        if (!justPlayed)
            TakeTransition(parameters);
        justPlayed = false;

        float speed = State.Speed * (State.SpeedParameter is { } name ? parameters[name] : 1);
        progress += seconds * speed / State.Motion.Seconds;
        fadeElapsed += MathF.Abs(seconds);
    }

    void TakeTransition(Parameters parameters)
    {
        foreach (var (from, to, condition, fade) in layer.Transitions)
        {
            if ((from is not null && from != State.Name) || !condition.Take(parameters, progress))
                continue;

            bool holds = from is null && to == State.Name && !condition.HasTrigger;
            if (!holds)
                Enter(layer.Find(to)!, at: 0, fade);
            return;
        }
    }

    void Enter(MotionState state, float at, float fade)
    {
        (State, progress, fadeSeconds, fadeElapsed) = (state, at, fade, 0);
        Entries++;
    }
}
