/*
 * Each frame OnFrame looks for a touch to follow and passes its position to BeginInteraction,
 * which places the knob and, in the mode that steers, sends the offset to the pad through
 * MoveStick. When no touch qualifies, Release centres the knob and the stick. The grip is carried
 * from frame to frame by inUse and trackedFingerId.
 */
using FENWIX.Skiplane;

/// <summary>The knob of the on-screen stick. It follows a finger in its area, but never the one turning the camera.</summary>
public class ZubOnScreenStick : OnScreenControl
{
    /// <summary>Only <see cref="ExactPositionWithStaticOrigin"/> steers; the others take the finger and send nothing.</summary>
    public enum Behaviour
    {
        RelativePositionWithStaticOrigin,
        ExactPositionWithStaticOrigin,
        ExactPositionWithDynamicOrigin,
    }

    const string kDynamicOriginClickable = "DynamicOriginClickable";

    public required LayoutRect recty;
    public required PadStick m_ControlPath;
    public Behaviour m_Behaviour;
    public float m_MovementRange = 50;
    public float m_DynamicOriginRange = 100;

    LayoutRect? canvasRect;
    LayoutRect knob = null!;
    Vector2 m_StartPos;
    int trackedFingerId;
    bool inUse;

    protected override void OnFirstFrame()
    {
        canvasRect = Object.Parent?.GetInAncestors<LayoutRect>();
        knob = Get<LayoutRect>();
        // The resting place is the origin from which offsets are measured and to which the knob
        // returns.
        m_StartPos = knob.Position;
        if (m_Behaviour == Behaviour.ExactPositionWithDynamicOrigin)
        {
            var clickable = Object.AddChild(kDynamicOriginClickable);
            // Twice the range, so that the area reaches that far to each side of its centre.
            clickable.Add(new LayoutRect { Size = new(2 * m_DynamicOriginRange) });
            clickable.Add(new Image { Alpha = 0 });
        }
    }

    protected override void OnFrame()
    {
        Touch? taker = null;
        foreach (var touch in Input.Touchscreen.Touches)
        {
            // A finger that already holds the knob keeps it after sliding out of recty; any other
            // has to be inside.
            bool holdsIt = inUse && touch.Finger == trackedFingerId;
            if (holdsIt || (touch.Finger != Game.lookTouchId && recty.ContainsScreenPoint(touch.Position)))
                taker = touch;
        }

        if (taker is not { } currentTouch)
        {
            Release();
            return;
        }
        (inUse, trackedFingerId) = (true, currentTouch.Finger);
        BeginInteraction(currentTouch.Position);
    }

    protected override void Release()
    {
        // OnFrame calls this on every frame without a touch, so the check keeps an idle stick from
        // writing zero to the pad again and again.
        if (inUse)
            MoveStick(Vector2.Zero);
        inUse = false;
    }

    void BeginInteraction(Vector2 pointer)
    {
        if (canvasRect is null)
            Log.Error("ZubOnScreenStick needs to be attached as a child to a UI Canvas to function properly.");
        else if (m_Behaviour == Behaviour.ExactPositionWithStaticOrigin)
            MoveStick((canvasRect.ScreenToLocal(pointer) - m_StartPos).ClampLength(m_MovementRange));
        else if (m_Behaviour == Behaviour.ExactPositionWithDynamicOrigin)
            knob.Position = canvasRect.ScreenToLocal(pointer);
    }

    /// <summary>
    /// The pad gets the offset as a fraction of the range. With a range of 50, an offset of (30,
    /// 40) is exactly 50 long and sends (0.6, 0.8), so the clamp in BeginInteraction keeps the
    /// stick's length within 1.
    /// </summary>
    void MoveStick(Vector2 offset)
    {
        knob.Position = m_StartPos + offset;
        Pad?.Set(m_ControlPath, offset / m_MovementRange);
    }
}
