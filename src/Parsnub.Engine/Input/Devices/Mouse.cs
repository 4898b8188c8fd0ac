namespace Parsnub.Engine;

public sealed class Mouse() : ButtonDevice<MouseButton>("Mouse")
{
    /// <summary>The position of a pointer that is captured or outside the window: over nothing at all.</summary>
    public static readonly Vector2 Nowhere = new(-10_000);

    Vector2 fedPosition = Nowhere;
    Vector2 fedMotion;

    /// <summary>In the pixels of <see cref="Display.Size"/>, from the bottom left.</summary>
    public Vector2 Position { get; private set; } = Nowhere;

    /// <summary>How far the mouse was pushed since the last frame, y up.</summary>
    public Vector2 Motion { get; private set; }

    /// <summary>
    /// An enabled action read the motion in this frame, and no button on show has the focus. The host holds the
    /// pointer for as long as that goes on; while a choice is offered, such as answers in a talk, it is left free to
    /// click with.
    /// </summary>
    public bool WantsCapture =>
        isMotionRead && FocusSystem.Current?.Selected?.GetOrNull<Button>() is not { IsUsable: true };

    bool isMotionRead;

    internal void NoteMotionRead() => isMotionRead = true;

    public void PointAt(Vector2 position) => fedPosition = position;

    public void Push(Vector2 motion) => fedMotion += motion;

    internal override void BeginFrame()
    {
        base.BeginFrame();
        Position = fedPosition;
        Motion = fedMotion;
        fedMotion = Vector2.Zero;
        isMotionRead = false;
    }
}

public enum MouseButton
{
    Left,
    Right,
}
