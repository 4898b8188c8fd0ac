namespace Parsnub.Engine;

/// <summary>Handlers that a scene wires up and a component raises. Changes made by a handler count from the next raise.</summary>
public class SceneEvent
{
    Action? handlers;

    public void Add(Action handler) => handlers += handler;

    public void Remove(Action handler) => handlers -= handler;

    public void Raise() => handlers?.Invoke();
}

/// <inheritdoc cref="SceneEvent"/>
public class SceneEvent<T>
{
    Action<T>? handlers;

    public void Add(Action<T> handler) => handlers += handler;

    public void Remove(Action<T> handler) => handlers -= handler;

    public void Raise(T value) => handlers?.Invoke(value);
}
