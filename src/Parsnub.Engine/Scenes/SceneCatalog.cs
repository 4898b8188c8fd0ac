namespace Parsnub.Engine;

/// <summary>The scenes that can be loaded, each a name and the code that builds its objects.</summary>
public sealed class SceneCatalog
{
    readonly OrderedDictionary<string, Action> builders = [];

    /// <summary>In the order in which they were added, which is also their index.</summary>
    public IReadOnlyList<string> Names => builders.Keys;

    /// <summary>Adds a scene, or replaces the one of that name.</summary>
    public SceneCatalog Add(string name, Action build)
    {
        builders[name] = build;
        return this;
    }

    public bool Contains(string name) => builders.ContainsKey(name);

    internal Action BuilderOf(string name) => builders[name];
}
