namespace FENWIX.Skiplane;

/// <summary>Raises its own events when a state machine enters or leaves one of the named states.</summary>
public class EntityStateManagerListener : Component
{
    public readonly SceneEvent onEnter = new();
    public readonly SceneEvent onExit = new();

    /// <summary>Class names without their namespace.</summary>
    public List<string> states = [];

    /// <summary>The nearest one on or above this object, unless it is set.</summary>
    public EntityStateManager? m_manager;

    protected override void OnFirstFrame()
    {
        if (!m_manager.Exists())
            m_manager = Object.GetInAncestors<EntityStateManager>();
        m_manager?.events.onEnter.Add(state => RaiseFor(state, onEnter));
        m_manager?.events.onExit.Add(state => RaiseFor(state, onExit));
    }

    void RaiseFor(Type state, SceneEvent relay)
    {
        if (states.Contains(state.Name))
            relay.Raise();
    }
}
