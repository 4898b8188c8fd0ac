namespace FENWIX.Skiplane;

/// <summary>Makes the gamepad in use rumble for a while.</summary>
public class Rumbler : Singleton<Rumbler>
{
    bool hasPulsed;

    /// <summary>Of pulses that overlap, the last to start sets the motors and the first to end stops them.</summary>
    public void RumblePulse(float lowFrequency, float highFrequency, float duration)
    {
        if (Input.Gamepad is not { } pad || Game.rumble_disabled)
            return;
        hasPulsed = true;
        pad.SetMotors(lowFrequency, highFrequency);
        StartRoutine(StopAfter(duration, pad));
    }

    public void StopRumbleNow() => Input.Gamepad?.SetMotors(0, 0);

    // The stop routines go with this component, and a pulse cut off by a scene change would rumble on for ever.
    protected override void OnDestroy()
    {
        if (!hasPulsed)
            return;
        foreach (var pad in Input.Gamepads)
            pad.SetMotors(0, 0);
    }

    static IEnumerator<Wait> StopAfter(float duration, Gamepad pad)
    {
        yield return Wait.Seconds(duration);
        pad.SetMotors(0, 0);
    }
}
