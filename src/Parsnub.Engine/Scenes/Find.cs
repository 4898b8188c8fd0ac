namespace Parsnub.Engine;

/// <summary>Look-ups among the active objects, the persistent ones included. The oldest match comes first.</summary>
public static class Find
{
    public static SceneObject? Named(string name)
    {
        if (SceneIndex.Named(name) is not { } candidates)
            return null;
        foreach (var candidate in candidates)
        {
            if (candidate.IsActiveInScene)
                return candidate;
        }
        return null;
    }

    /// <summary>The object of that name, which the scene must have.</summary>
    public static SceneObject Required(string name) =>
        Named(name) ?? throw new InvalidOperationException($"{Scenes.ActiveName} has no active \"{name}\".");

    public static T? First<T>()
        where T : class
    {
        foreach (var component in All<T>())
            return component;
        return null;
    }

    /// <summary>Can be walked with foreach without allocating.</summary>
    public static ActiveComponents<T> All<T>()
        where T : class => new(SceneIndex.OfType(typeof(T)));

    /// <summary>Those on inactive objects too, for what has to be made ready before they appear.</summary>
    public static IEnumerable<T> EvenInactive<T>()
        where T : class => (SceneIndex.OfType(typeof(T)) ?? []).Where(component => !component.IsDestroyed).Cast<T>();

    public struct ActiveComponents<T>(List<Component>? candidates)
        where T : class
    {
        int index = -1;

        public readonly T Current => (T)(object)candidates![index];

        public readonly ActiveComponents<T> GetEnumerator() => this;

        public bool MoveNext()
        {
            while (++index < candidates?.Count)
            {
                if (candidates[index] is { IsDestroyed: false, Object.IsActiveInScene: true })
                    return true;
            }
            return false;
        }

        public readonly List<T> ToList()
        {
            List<T> found = [];
            foreach (var component in this)
                found.Add(component);
            return found;
        }
    }
}
