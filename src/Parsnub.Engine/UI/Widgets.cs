namespace Parsnub.Engine;

/// <summary>Gives widgets their turn at the input, ahead of every script, so that a press they use goes no further.</summary>
static class Widgets
{
    public static Pointers Pointers { get; private set; } = new();

    public static void Reset() => Pointers = new();

    public static void ReadInput()
    {
        // Click handlers are game code, and a fault in one must not stop the frame.
        try
        {
            Pointers.Read();
            FocusSystem.Current?.ReadInput();
        }
        catch (Exception exception)
        {
            Log.Error($"A widget's handler failed in {Scenes.ActiveName}: {exception}");
        }
    }
}
