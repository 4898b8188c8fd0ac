namespace Parsnub.Engine;

/// <summary>Sprites and clips that scripts ask for by path. Each is made when it is first asked for, and kept.</summary>
public static class Assets
{
    static class Shelf<T>
    {
        public static readonly Dictionary<string, Lazy<IReadOnlyList<T>>> ByPath = [];
    }

    /// <summary>Says how to make the asset at a path, in place of whatever was there.</summary>
    public static void Register<T>(string path, Func<T> make)
        where T : class => RegisterAll<T>(path, () => [make()]);

    /// <summary>Says how to make several assets that share a path, such as the frames of a portrait.</summary>
    public static void RegisterAll<T>(string path, Func<IReadOnlyList<T>> make)
        where T : class => Shelf<T>.ByPath[path] = new(make);

    /// <summary>The first asset at the path, or null.</summary>
    public static T? Find<T>(string path)
        where T : class => All<T>(path) is [var first, ..] ? first : null;

    /// <summary>Every asset at the path, in order; none for an unknown path.</summary>
    public static IReadOnlyList<T> All<T>(string path)
        where T : class => Shelf<T>.ByPath.TryGetValue(path, out var assets) ? assets.Value : Array.Empty<T>();
}
