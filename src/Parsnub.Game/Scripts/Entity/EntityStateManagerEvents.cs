namespace FENWIX.Skiplane;

/// <summary>What a state machine announces. Entries and exits carry the class of the state.</summary>
public class EntityStateManagerEvents
{
    public readonly SceneEvent onChange = new();
    public readonly SceneEvent<Type> onEnter = new();
    public readonly SceneEvent<Type> onExit = new();
}
