namespace Parsnub.Engine;

/// <param name="name">The pad's family: it holds "xinput" or "dualshock" for pads with those button marks.</param>
public sealed class Gamepad(string name) : ButtonDevice<PadButton>(name)
{
    readonly string textForm = $"Gamepad:/{name}";
    readonly Vector2[] fedSticks = new Vector2[2];
    readonly Vector2[] sticks = new Vector2[2];

    public string DisplayName { get; init; } = name;
    public string ProductName { get; init; } = name;

    public float LowMotor { get; private set; }
    public float HighMotor { get; private set; }

    /// <summary>A button went down or a stick moved in this frame; a stick's drift does not count.</summary>
    internal bool WasUsed { get; private set; }

    /// <summary>The stick's deflection, y up, before any dead zone.</summary>
    public Vector2 Read(PadStick stick) => sticks[(int)stick];

    public void Set(PadStick stick, Vector2 deflection) =>
        fedSticks[(int)stick] = Vector2.Clamp(deflection, -Vector2.One, Vector2.One);

    /// <summary>Runs the low- and high-frequency motors at speeds from 0 to 1 until they are set again.</summary>
    public void SetMotors(float low, float high) =>
        (LowMotor, HighMotor) = (Math.Clamp(low, 0, 1), Math.Clamp(high, 0, 1));

    public override void ReleaseAll()
    {
        base.ReleaseAll();
        Array.Clear(fedSticks);
    }

    public override string ToString() => textForm;

    internal override void BeginFrame()
    {
        base.BeginFrame();
        WasUsed = AnyWasPressed;
        for (var i = 0; i < sticks.Length; i++)
        {
            WasUsed |= fedSticks[i] != sticks[i] && fedSticks[i].Length() > Input.DeadZone;
            sticks[i] = fedSticks[i];
        }
    }
}

public enum PadButton
{
    South,
    East,
    West,
    North,
    LeftShoulder,
    RightShoulder,
    LeftTrigger,
    RightTrigger,
    Start,
    Up,
    Down,
    Left,
    Right,
}

public enum PadStick
{
    Left,
    Right,
}
