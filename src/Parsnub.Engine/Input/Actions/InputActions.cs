namespace Parsnub.Engine;

/// <summary>A set of named actions that are switched on and off together. They start off.</summary>
public sealed class InputActions(params InputAction[] actions)
{
    readonly Dictionary<string, InputAction> byName = actions.ToDictionary(action => action.Name);

    public InputAction this[string name] =>
        byName.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"There is no input action \"{name}\".");

    public void Enable()
    {
        foreach (var action in byName.Values)
            action.Enable();
    }

    public void Disable()
    {
        foreach (var action in byName.Values)
            action.Disable();
    }
}
