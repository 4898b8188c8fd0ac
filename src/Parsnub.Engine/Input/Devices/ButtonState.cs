namespace Parsnub.Engine;

/// <summary>One key or button. Changes queue up and show one to a frame, so the shortest tap is still seen.</summary>
struct ButtonState
{
    // A hitch must not store up a long burst of taps to be replayed after it.
    const int MostQueuedChanges = 4;

    bool fedDown;
    int queuedChanges;
    bool changed;

    public bool IsHeld { get; private set; }

    /// <summary>The current press has done its one thing. Lasts through the frame of its release.</summary>
    public bool IsConsumed { get; private set; }

    public readonly bool WasPressed => changed && IsHeld && !IsConsumed;
    public readonly bool WasReleased => changed && !IsHeld;

    public void Feed(bool down)
    {
        if (down == fedDown)
            return;
        fedDown = down;
        if (++queuedChanges > MostQueuedChanges)
            queuedChanges -= 2;
    }

    public void BeginFrame()
    {
        IsConsumed &= IsHeld;
        changed = queuedChanges > 0;
        if (!changed)
            return;
        queuedChanges--;
        IsHeld = !IsHeld;
    }

    public void Consume() => IsConsumed |= WasPressed;
}
