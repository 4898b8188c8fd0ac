using System.Runtime.CompilerServices;

namespace Parsnub.Engine;

/// <summary>A device with a row of buttons. What is fed to it shows from the start of the next frame.</summary>
public abstract class ButtonDevice<TButton>(string name)
    where TButton : struct, Enum
{
    readonly ButtonState[] buttons = new ButtonState[Enum.GetValues<TButton>().Length];

    public string Name { get; } = name;

    public bool AnyWasPressed => Array.Exists(buttons, static button => button.WasPressed);

    internal ref ButtonState this[TButton button] => ref buttons[Unsafe.BitCast<TButton, int>(button)];

    public bool IsHeld(TButton button) => this[button].IsHeld;

    public bool WasPressed(TButton button) => this[button].WasPressed;

    public bool WasReleased(TButton button) => this[button].WasReleased;

    /// <summary>Feeds the device. Every change counts: down, up and down again are two presses.</summary>
    public void Set(TButton button, bool down) => this[button].Feed(down);

    /// <summary>Feeds the shortest possible press: held for one frame, released in the one after.</summary>
    public void Tap(TButton button)
    {
        Set(button, true);
        Set(button, false);
    }

    public virtual void ReleaseAll()
    {
        foreach (ref var button in buttons.AsSpan())
            button.Feed(false);
    }

    internal virtual void BeginFrame()
    {
        foreach (ref var button in buttons.AsSpan())
            button.BeginFrame();
    }

    internal void ConsumePresses()
    {
        foreach (ref var button in buttons.AsSpan())
            button.Consume();
    }
}
