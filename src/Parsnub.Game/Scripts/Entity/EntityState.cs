namespace FENWIX.Skiplane;

/// <summary>One state of a character's state machine. A state overrides only the hooks that it needs.</summary>
public abstract class EntityState<T>
    where T : Entity<T>
{
    public SceneEvent? onEnter;
    public SceneEvent? onExit;

    /// <summary>Scaled seconds; 0 during the first step.</summary>
    public float timeSinceEntered { get; private set; }

    /// <param name="typeName">The class name with its namespace.</param>
    public static EntityState<T> CreateFromString(string typeName) =>
        StateCatalog.Make(typeName) as EntityState<T>
        ?? throw new ArgumentException($"\"{typeName}\" is not a state of {typeof(T).Name}.", nameof(typeName));

    public static List<EntityState<T>> CreateListFromStringArray(string[] array) => [.. array.Select(CreateFromString)];

    public void Enter(T entity)
    {
        timeSinceEntered = 0;
        onEnter?.Raise();
        OnEnter(entity);
    }

    public void Exit(T entity)
    {
        onExit?.Raise();
        OnExit(entity);
    }

    public void Step(T entity)
    {
        OnStep(entity);
        timeSinceEntered += Time.Delta;
    }

    internal void Touch(T entity, Collider other) => OnContact(entity, other);

    protected virtual void OnEnter(T entity) { }

    protected virtual void OnExit(T entity) { }

    /// <summary>Once a frame, before the character moves. A change of state does not end the step: the last one wins.</summary>
    protected virtual void OnStep(T entity) { }

    /// <summary>Once a frame for each solid collider that the character touches.</summary>
    protected virtual void OnContact(T entity, Collider other) { }
}
