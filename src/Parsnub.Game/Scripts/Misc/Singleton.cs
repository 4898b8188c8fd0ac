namespace FENWIX.Skiplane;

/// <summary>A component of which there is one in the running scenes. Any further copy destroys its own object.</summary>
public abstract class Singleton<T> : Component
    where T : Component
{
    static T? m_instance;

    /// <summary>Null when the scene has none.</summary>
    public static T? instance => m_instance.Exists() ? m_instance : m_instance = Find.First<T>();

    /// <summary>The instance, which the scene must have.</summary>
    public static T Required =>
        instance ?? throw new InvalidOperationException($"{Scenes.ActiveName} has no {typeof(T).Name}.");

    protected override void OnCreate()
    {
        if (instance != this)
            Object.Destroy();
    }
}
