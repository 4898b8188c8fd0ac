namespace Parsnub.Engine;

/// <summary>A control drawn on the screen. It feeds a virtual pad, which actions read like any other.</summary>
public abstract class OnScreenControl : Component
{
    /// <summary>The virtual pad, while this control is enabled.</summary>
    protected Gamepad? Pad { get; private set; }

    /// <summary>Puts the control at rest; a control that is hidden under a finger must not stay held.</summary>
    protected abstract void Release();

    protected override void OnEnable() => Pad = Input.OnScreenPad.Join();

    protected override void OnDisable()
    {
        Release();
        Pad = null;
        Input.OnScreenPad.Leave();
    }
}
