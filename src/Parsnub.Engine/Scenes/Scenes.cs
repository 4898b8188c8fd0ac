namespace Parsnub.Engine;

/// <summary>Which scene is running, and the change from one to the next.</summary>
public static class Scenes
{
    static readonly Queue<SceneLoad> requests = [];

    public static SceneCatalog Catalog { get; private set; } = new();

    public static string ActiveName { get; private set; } = "";

    /// <summary>Changes whenever a scene is unloaded, in this run or another, so that caches know to let go.</summary>
    public static int Generation { get; private set; }

    /// <summary>Raised when the old scene is gone and before the new one is built.</summary>
    public static SceneEvent Unloaded { get; private set; } = new();

    /// <summary>Raised when a scene's objects have been created, before their first frame.</summary>
    public static SceneEvent Loaded { get; private set; } = new();

    /// <summary>Replaces the running scene at the start of the next frame. An unknown name is logged and changes nothing.</summary>
    public static SceneLoad Load(string name)
    {
        var load = new SceneLoad(name);
        requests.Enqueue(load);
        return load;
    }

    public static SceneLoad Load(int index) => Load(Catalog.Names.ElementAtOrDefault(index) ?? $"#{index}");

    /// <summary>Adds objects to the running scene as a scene does: no hook runs until all of them are there.</summary>
    public static void Build(Action build) => Construction.Run(build);

    internal static void Reset(SceneCatalog catalog)
    {
        SceneIndex.Reset();
        requests.Clear();
        (Catalog, ActiveName, Unloaded, Loaded) = (catalog, "", new(), new());
    }

    internal static void ContinueLoading()
    {
        if (!requests.TryDequeue(out var load))
            return;
        load.IsDone = true;
        if (!Catalog.Contains(load.Name))
        {
            Log.Error($"There is no scene named \"{load.Name}\".");
            return;
        }

        ClipWorkshop.HoldLongClips();
        Unload(keepPersistent: true);
        Unloaded.Raise();

        // The screen is covered and most of the heap has just died: the one moment when collecting is free.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        ActiveName = load.Name;
        Build(Catalog.BuilderOf(load.Name));
        Loaded.Raise();
        Time.DiscountLoading();
    }

    internal static void UnloadEverything() => Unload(keepPersistent: false);

    static void Unload(bool keepPersistent)
    {
        foreach (var item in SceneIndex.Objects)
        {
            if (!(keepPersistent && RootOf(item).IsPersistent))
                item.Destroy();
        }
        Lifecycle.DestroyDoomed();
        Generation++;
    }

    static SceneObject RootOf(SceneObject item) => item.Parent is { } parent ? RootOf(parent) : item;
}
