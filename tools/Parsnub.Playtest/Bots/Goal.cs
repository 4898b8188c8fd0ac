namespace Parsnub.Playtest;

/// <summary>Where a route sends the hero: an object by its name, or one spot measured from it along its own axes.</summary>
public readonly record struct Goal(string Name, Vector3? Offset = null)
{
    public static implicit operator Goal(string name) => new(name);

    public override string ToString() => Offset is { } offset ? $"{Name} {offset:0.#}" : Name;
}
