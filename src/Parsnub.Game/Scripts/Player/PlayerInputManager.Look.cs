namespace FENWIX.Skiplane;

// Turning the camera: by a finger dragged over the screen, or by the "Look" action.
public partial class PlayerInputManager
{
    const string k_mouseDeviceName = "Mouse";
    const float k_dragSensitivity = 20;

    LayoutRect? m_stickArea;
    LayoutRect? m_buttonArea;
    bool m_looksByDrag;

    /// <summary>As (x, 0, y): degrees for the mouse, and degrees a second for everything else.</summary>
    public Vector3 GetLookDirection()
    {
        var action = actions["Look"];
        var drag = ReadDrag(action.Enabled);
        m_looksByDrag = !LooksByAction(isDragging: drag.HasValue);
        var look = m_looksByDrag ? drag.GetValueOrDefault() : action.Value;
        if (Game.invert_y)
            look.Y = -look.Y;
        return IsLookingWithMouse() ? new(look.X, 0, look.Y) : GetAxisWithCrossDeadZone(look);
    }

    public bool IsLookingWithMouse() => !m_looksByDrag && actions["Look"].ActiveDevice == k_mouseDeviceName;

    static bool LooksByAction(bool isDragging) =>
        Game.controllerMode || (App.Platform == PlatformKind.Web && !Game.mobileWeb) || (App.IsDesktop && !isDragging);

    void FindTouchAreas()
    {
        m_stickArea = Find.Named("Left Thumb Area")?.GetOrNull<LayoutRect>();
        m_buttonArea = Find.Named("Face Buttons")?.GetOrNull<LayoutRect>();
    }

    /// <summary>The motion of the fingers that came down beside the on-screen controls; null when there are none.</summary>
    Vector2? ReadDrag(bool canLook)
    {
        Vector2? drag = null;
        foreach (var touch in Input.Touchscreen.Touches)
        {
            var looks = canLook && IsBesideControls(touch.Start);
            Game.lookTouchId = looks ? touch.Finger : -1;
            if (looks)
                drag = drag.GetValueOrDefault() + touch.Motion * k_dragSensitivity;
        }
        return drag;
    }

    bool IsBesideControls(Vector2 point) =>
        m_stickArea.Exists()
        && m_buttonArea.Exists()
        && !m_stickArea.ContainsScreenPoint(point)
        && !m_buttonArea.ContainsScreenPoint(point);
}
