namespace Parsnub.Engine;

/// <summary>A requested change of scene.</summary>
public sealed class SceneLoad(string name)
{
    public string Name => name;

    public bool IsDone { get; internal set; }

    /// <summary>From 0 to 1. A scene is built within one frame, so there is nothing in between.</summary>
    public float Progress => IsDone ? 1 : 0;
}
