namespace Parsnub.Engine;

/// <summary>
/// An animator's named inputs. Every kind is kept as a number (a set bool or a pending trigger is 1), and a name that
/// was never set reads 0, so graphs declare nothing and scripts may set names that a graph ignores.
/// </summary>
sealed class Parameters
{
    readonly Dictionary<string, float> values = [];

    public float this[string name]
    {
        get => values.GetValueOrDefault(name);
        set => values[name] = value;
    }
}
