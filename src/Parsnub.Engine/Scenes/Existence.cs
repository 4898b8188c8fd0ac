using System.Diagnostics.CodeAnalysis;

namespace Parsnub.Engine;

/// <summary>The one test for a reference that may be unset or may have been destroyed since.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? item) => item is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };
}
