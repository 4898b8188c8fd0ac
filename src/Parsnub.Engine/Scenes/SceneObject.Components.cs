using System.Diagnostics.CodeAnalysis;

namespace Parsnub.Engine;

public sealed partial class SceneObject
{
    readonly List<Component> components = [];

    /// <summary>In the order in which they were added. Index it: enumerating the interface allocates.</summary>
    public IReadOnlyList<Component> Components => components;

    /// <summary>Attaches a component whose fields are set. It is created at once, unless a scene or template is being built.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Object = this;
        component.Id = Lifecycle.NextId();
        component.IsDoomed = IsDoomed;
        components.Add(component);
        SceneIndex.Add(component);
        component.RefreshRunning();
        return component;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    public T GetOrAdd<T>()
        where T : Component, new() => GetOrNull<T>() ?? Add<T>();

    /// <summary>The first component of that type, which the object must have.</summary>
    public T Get<T>()
        where T : class =>
        GetOrNull<T>() ?? throw new InvalidOperationException($"\"{name}\" has no {typeof(T).Name}.");

    public T? GetOrNull<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public bool TryGet<T>([NotNullWhen(true)] out T? component)
        where T : class => (component = GetOrNull<T>()) is not null;

    /// <summary>The nearest component of that type on this object or above it.</summary>
    public T? GetInAncestors<T>()
        where T : class => GetOrNull<T>() ?? Parent?.GetInAncestors<T>();

    /// <summary>Adds the components of that type on this object and below it to <paramref name="found"/>.</summary>
    public List<T> CollectInTree<T>(List<T> found, bool includeInactive = false)
        where T : class
    {
        if (!active && !includeInactive)
            return found;
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in children)
            child.CollectInTree(found, includeInactive);
        return found;
    }

    internal void RefreshComponents()
    {
        for (int i = 0; i < components.Count; i++)
        {
            if (!IsActiveInScene)
                components[i].StopRoutines();
            components[i].RefreshRunning();
        }
    }

    internal void Discard(Component component)
    {
        component.TearDown();
        components.Remove(component);
        SceneIndex.Forget(component);
    }
}
