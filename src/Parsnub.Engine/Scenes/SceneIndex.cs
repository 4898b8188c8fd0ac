/*
 * Files scene objects and components in lists by name and by type, so that finding them needs no
 * walk of the tree. Add files a newcomer at once, while Forget only notes which lists hold
 * something destroyed. Sweep then drops whatever has IsDestroyed set, so until it runs a look-up
 * can still return destroyed items. Named and OfType hand out the live lists, which later calls
 * change.
 */
using System.Diagnostics.CodeAnalysis;

namespace Parsnub.Engine;

/// <summary>Everything alive, filed by name and by type in order of creation, so that finding is a look-up.</summary>
static class SceneIndex
{
    static readonly Dictionary<string, List<SceneObject>> byName = [];
    static readonly Dictionary<Type, List<Component>> byType = [];
    /// <summary>
    /// Kept through Reset, since the kinds of a type do not change during a run.
    /// </summary>
    static readonly Dictionary<Type, Type[]> kinds = [];
    static readonly HashSet<List<SceneObject>> namesToSweep = [];
    static readonly HashSet<List<Component>> typesToSweep = [];

    public static List<SceneObject> Objects { get; } = [];

    public static List<SceneObject>? Named(string name) => byName.GetValueOrDefault(name);

    public static List<Component>? OfType(Type type) => byType.GetValueOrDefault(type);

    public static void Reset()
    {
        Objects.Clear();
        byName.Clear();
        byType.Clear();
        namesToSweep.Clear();
        typesToSweep.Clear();
    }

    public static void Add(SceneObject item)
    {
        Objects.Add(item);
        ListFor(byName, item.Name).Add(item);
    }

    public static void Add(Component component)
    {
        foreach (var type in KindsOf(component.GetType()))
            ListFor(byType, type).Add(component);
    }

    public static void Rename(SceneObject item, string name)
    {
        // The old list is found through item.Name, so the caller must change the name only
        // afterwards. The object goes last in its new list.
        Named(item.Name)?.Remove(item);
        ListFor(byName, name).Add(item);
    }

    /// <summary>Notes a destroyed object. Lists are swept in bulk, since unloading a scene destroys thousands.</summary>
    public static void Forget(SceneObject item)
    {
        // The set compares lists by identity, so a list is swept once however many of its items
        // are forgotten.
        namesToSweep.Add(ListFor(byName, item.Name));
        for (int i = 0; i < item.Components.Count; i++)
            Forget(item.Components[i]);
    }

    public static void Forget(Component component)
    {
        foreach (var type in KindsOf(component.GetType()))
            typesToSweep.Add(ListFor(byType, type));
    }

    public static void Sweep()
    {
        Objects.RemoveAll(static item => item.IsDestroyed);
        foreach (var list in namesToSweep)
            list.RemoveAll(static item => item.IsDestroyed);
        foreach (var list in typesToSweep)
            list.RemoveAll(static component => component.IsDestroyed);
        namesToSweep.Clear();
        typesToSweep.Clear();
    }

    /// <summary>Everything that a component of this type can be found as: its classes and its interfaces.</summary>
    static Type[] KindsOf([DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.Interfaces)] Type type)
    {
        if (type == typeof(Component))
            return [];
        // Worked out once per type. A Door that derives from Component and implements IUsable
        // gives Door, IUsable and any interfaces of Component.
        if (!kinds.TryGetValue(type, out var found))
            kinds[type] = found = [type, .. KindsOf(type.BaseType!).Union(type.GetInterfaces())];
        return found;
    }

    static List<TItem> ListFor<TKey, TItem>(Dictionary<TKey, List<TItem>> lists, TKey key)
        where TKey : notnull
    {
        if (!lists.TryGetValue(key, out var list))
            lists[key] = list = [];
        return list;
    }
}
