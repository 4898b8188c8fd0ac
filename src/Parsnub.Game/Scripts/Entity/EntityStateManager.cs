namespace FENWIX.Skiplane;

/// <summary>The part of a state machine that can be listened to without knowing whose it is.</summary>
public abstract class EntityStateManager : Component
{
    public readonly EntityStateManagerEvents events = new();
}

/// <summary>A character's state machine. While the game is paused it does nothing, and requests are dropped.</summary>
public abstract class EntityStateManager<T> : EntityStateManager
    where T : Entity<T>
{
    readonly Dictionary<Type, EntityState<T>> m_states = [];
    List<EntityState<T>> m_list = [];

    public EntityState<T>? current { get; private set; }
    public EntityState<T>? last { get; private set; }
    public T entity { get; private set; } = null!;

    /// <summary>The current state's place in the list, by which animators know it; -1 without one.</summary>
    public int index => m_list.IndexOf(current!);

    public int lastIndex => m_list.IndexOf(last!);

    static bool timeRuns => Time.Scale > 0;

    public void Change(int to)
    {
        if (to >= 0 && to < m_list.Count)
            Change(m_list[to]);
    }

    public void Change<TState>()
        where TState : EntityState<T> => Change(m_states.GetValueOrDefault(typeof(TState)));

    /// <summary>A change to the current state leaves it and enters it anew.</summary>
    public void Change(EntityState<T>? to)
    {
        if (to is null || !timeRuns)
            return;

        if (current is { } old)
        {
            old.Exit(entity);
            events.onExit.Raise(old.GetType());
            last = old;
        }

        current = to;
        to.Enter(entity);
        events.onEnter.Raise(current.GetType());
        events.onChange.Raise();
    }

    public bool IsCurrentOfType(Type type) => current?.GetType() == type;

    public bool ContainsStateOfType(Type type) => m_states.ContainsKey(type);

    public void Step()
    {
        if (timeRuns)
            current?.Step(entity);
    }

    public void OnContact(Collider other)
    {
        if (timeRuns)
            current?.Touch(entity, other);
    }

    /// <summary>The character's states. The first is where he starts, without its being entered.</summary>
    protected abstract List<EntityState<T>> GetStateList();

    protected override void OnFirstFrame()
    {
        entity = Get<T>();
        m_list = GetStateList();
        foreach (var state in m_list)
            m_states.TryAdd(state.GetType(), state);
        current = m_list.FirstOrDefault();
    }
}
