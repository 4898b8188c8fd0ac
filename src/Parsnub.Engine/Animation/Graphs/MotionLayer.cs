namespace Parsnub.Engine;

/// <summary>How a layer's pose joins the poses of the layers before it.</summary>
public enum LayerBlend
{
    /// <summary>Takes over the parts that its motion keys, as arms that carry while the legs walk.</summary>
    Replace,

    /// <summary>Goes on top, as the squash of a landing on whatever else is playing.</summary>
    Add,
}

sealed record MotionState(string Name, Motion Motion, float Speed = 1, string? SpeedParameter = null);

/// <param name="From">Null for any state.</param>
sealed record MotionTransition(string? From, string To, When Condition, float Fade);

/// <summary>One state machine of a graph. Its first state is where it starts.</summary>
sealed class MotionLayer(LayerBlend blend)
{
    public LayerBlend Blend => blend;
    public List<MotionState> States { get; } = [];
    public List<MotionTransition> Transitions { get; } = [];

    public MotionState? Find(string name)
    {
        foreach (var state in States)
        {
            if (state.Name == name)
                return state;
        }
        return null;
    }
}
