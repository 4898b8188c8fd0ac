namespace FENWIX.Skiplane;

/// <summary>Answers the hero's questions about the controls. An action that is switched off reads as untouched.</summary>
public partial class PlayerInputManager : Component
{
    const float k_jumpBuffer = 0.15f;

    public required InputActions actions;

    /// <summary>Takes the place of <see cref="actions"/> on the Switch.</summary>
    public InputActions? switchActions;

    /// <summary>Until the hero has dug himself out he can only look, jump and pause.</summary>
    public bool underground = true;

    float m_movementDirectionUnlockTime;
    float? m_lastJumpTime;

    public bool isMovementEnabled => actions["Movement"].Enabled;

    /// <summary>The stick as (x, 0, y).</summary>
    public Vector3 GetMovementDirection() =>
        Time.Now < m_movementDirectionUnlockTime ? Vector3.Zero : GetAxisWithCrossDeadZone(actions["Movement"].Value);

    /// <summary>Where the stick points in the world, as the camera sees it: of length one, or zero.</summary>
    public Vector3 GetMovementCameraDirection()
    {
        var heading = Camera.Main?.Rotation.Yaw ?? 0;
        return (Quaternion.FromYaw(heading) * GetMovementDirection()).Normalized;
    }

    /// <summary>Ignores the stick for a moment, so that a jump away from something is not steered straight back.</summary>
    public void LockMovementDirection(float duration = 0.25f) => m_movementDirectionUnlockTime = Time.Now + duration;

    /// <summary>A press is remembered for a moment, and the first caller to hear of it uses it up.</summary>
    public bool GetJumpDown()
    {
        if (m_lastJumpTime is not { } pressed || Time.Now - pressed >= k_jumpBuffer)
            return false;
        m_lastJumpTime = null;
        return true;
    }

    public bool GetJumpUp() => actions["Jump"].WasReleased;

    public bool GetRun() => actions["Run"].IsHeld;

    public bool GetRunUp() => actions["Run"].WasReleased;

    public bool GetDive() => actions["Dive"].IsHeld;

    public bool GetSpinDown() => actions["Spin"].WasPressed;

    public bool GetPickAndDropDown() => actions["PickAndDrop"].WasPressed;

    public bool GetCrouchAndCraw() => actions["Crouch"].IsHeld;

    public bool GetAirDiveDown() => actions["AirDive"].WasPressed;

    public bool GetStompDown() => actions["Stomp"].WasPressed;

    public bool GetReleaseLedgeDown() => actions["ReleaseLedge"].WasPressed;

    public bool GetGlide() => actions["Glide"].IsHeld;

    public bool GetDashDown() => actions["Dash"].WasPressed;

    public bool GetGrindBrake() => actions["Grind Brake"].IsHeld;

    public bool GetPauseDown() => actions["Pause"].WasPressed;

    // For controls that a scene binds. They need do nothing: a jump on the screen arrives through the virtual pad.
    public void JumpPressed() { }

    public void JumpReleased() { }

    /// <summary>A dead zone on each axis alone, which makes it easy to push dead straight.</summary>
    public static Vector3 GetAxisWithCrossDeadZone(Vector2 axis) => new(PastDeadZone(axis.X), 0, PastDeadZone(axis.Y));

    protected override void OnCreate()
    {
        if (App.Platform == PlatformKind.Switch)
            actions = switchActions ?? actions;
    }

    protected override void OnEnable() => actions.Enable();

    protected override void OnDisable() => actions.Disable();

    protected override void OnFirstFrame()
    {
        FindTouchAreas();
        if (underground)
            LockWhileBuried();
    }

    protected override void OnFrame()
    {
        if (actions["Jump"].WasPressed)
            m_lastJumpTime = Time.Now;

        // In every frame, since the level's start and the end of a pause switch everything on.
        if (underground && Time.Scale != 0)
            LockWhileBuried();
    }

    static float PastDeadZone(float value) =>
        MathF.Abs(value) <= Input.DeadZone
            ? 0
            : MathF.CopySign((MathF.Abs(value) - Input.DeadZone) / (1 - Input.DeadZone), value);

    void LockWhileBuried()
    {
        actions.Disable();
        actions["Look"].Enable();
        actions["Jump"].Enable();
        actions["Pause"].Enable();
    }
}
