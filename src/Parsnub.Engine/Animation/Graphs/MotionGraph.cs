namespace Parsnub.Engine;

/// <summary>
/// Which motion plays when: layers of states and transitions, built once and shared by any number of animators.
/// Each frame a layer takes the first of its transitions that applies, in the order they were written.
/// <code>new MotionGraph().State(idle).On("Boing", boing, then: "Idle").Layer().State(blink)</code>
/// </summary>
public sealed class MotionGraph
{
    public const float DefaultFade = 0.1f;

    internal List<MotionLayer> Layers { get; } = [new(LayerBlend.Replace)];

    /// <summary>Starts another layer; the calls that follow belong to it.</summary>
    public MotionGraph Layer(LayerBlend blend = LayerBlend.Add)
    {
        Layers.Add(new(blend));
        return this;
    }

    /// <summary>Adds a state, named after its motion unless told otherwise. A layer starts in its first.</summary>
    /// <param name="speedBy">A parameter that multiplies the speed.</param>
    public MotionGraph State(Motion motion, string? name = null, float speed = 1, string? speedBy = null)
    {
        name ??= motion.Name;
        if (Layers[^1].Find(name) is not null)
            throw new ArgumentException($"The layer already has a state \"{name}\".");

        Layers[^1].States.Add(new(name, motion, speed, speedBy));
        return this;
    }

    public MotionGraph Go(string from, string to, When when, float fade = DefaultFade) =>
        Add(new(from, to, when, fade));

    /// <summary>
    /// A transition from any state. With a trigger it restarts its own state; without one it holds that state for as
    /// long as the condition does, shutting out the transitions written after it.
    /// </summary>
    public MotionGraph Any(string to, When when, float fade = DefaultFade) => Add(new(null, to, when, fade));

    /// <summary>Plays a motion from any state on a condition. A list of these reads as a list of priorities.</summary>
    public MotionGraph While(When when, Motion motion, float fade = DefaultFade, string? speedBy = null) =>
        Any(StateOf(motion, speedBy), when, fade);

    /// <summary>Plays a motion from any state on a trigger and, if asked, moves on to a state when it is over.</summary>
    public MotionGraph On(string trigger, Motion motion, string? then = null, float fade = DefaultFade)
    {
        var state = StateOf(motion, speedBy: null);
        Any(state, When.Fired(trigger), fade);
        return then is null ? this : Go(state, then, When.Done());
    }

    /// <summary>Transitions may name states that come later, so names are checked when the graph is put to use.</summary>
    internal void Validate()
    {
        foreach (var layer in Layers)
        {
            if (layer.States.Count == 0)
                throw new InvalidOperationException("A layer of a motion graph has no state.");

            foreach (var name in layer.Transitions.SelectMany(transition => new[] { transition.From, transition.To }))
            {
                if (name is not null && layer.Find(name) is null)
                    throw new InvalidOperationException($"A transition names the unknown state \"{name}\".");
            }
        }
    }

    string StateOf(Motion motion, string? speedBy)
    {
        if (Layers[^1].States.Find(state => state.Motion == motion) is { } known)
            return known.Name;

        State(motion, speedBy: speedBy);
        return motion.Name;
    }

    MotionGraph Add(MotionTransition transition)
    {
        Layers[^1].Transitions.Add(transition);
        return this;
    }
}
