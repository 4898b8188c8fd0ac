/// <summary>Shakes the follow camera, fading out evenly. A new shake replaces a running one.</summary>
public class CamrigShake : Component
{
    FollowRig camrigVirtualCamera = null!;
    float shakeTimer;
    float shakeTimerTotal;
    float startingIntensity;

    public static CamrigShake? Instance { get; private set; }

    public void ShakeCamera(float intensity, float time)
    {
        camrigVirtualCamera.ShakeGain = startingIntensity = intensity;
        // Both timers start equal, so OnFrame's fraction begins at 1 and the gain falls from the
        // full intensity.
        shakeTimer = shakeTimerTotal = time;
    }

    protected override void OnCreate()
    {
        Instance = this;
        camrigVirtualCamera = Get<FollowRig>();
    }

    protected override void OnFrame()
    {
        if (shakeTimer <= 0)
            return;
        shakeTimer -= Time.Delta;
        // With intensity 2 and time 0.5, the gain is 1 after 0.25 seconds. The clamp turns a last
        // step below zero into a gain of 0.
        camrigVirtualCamera.ShakeGain = startingIntensity * Maths.Clamp01(shakeTimer / shakeTimerTotal);
    }
}
