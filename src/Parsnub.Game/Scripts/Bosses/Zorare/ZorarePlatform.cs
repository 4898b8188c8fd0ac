/*
 * Runs a platform through a drop, a wait and a return to the place it had on its first frame.
 * Calling sink starts the cycle, OnFrame counts seven seconds from that call, fall included, and
 * Return ends it. The boss's mushReady and mushPlat carry the mushroom between platforms: a return
 * may claim it, and sinking gives it up.
 */
namespace FENWIX.Skiplane;

/// <summary>A piece of Zorare's arena. Smashed, it drops out of sight for a while, and may come back with the mushroom.</summary>
public class ZorarePlatform : Component
{
    const float k_sinkDepth = 70;
    const float k_sunkSeconds = 7;

    public required SceneObject mushroom;

    CyberZorare cyberZorare = null!;
    Vector3 startPos;
    float timer;
    bool hasMush;

    public bool sunk { get; private set; }

    public void sink()
    {
        if (cyberZorare.mushPlat == Object)
            cyberZorare.mushPlat = null;
        (sunk, timer) = (true, 0);
        Tween.MoveTo(Object, Position + Vector3.Down * k_sinkDepth, 2);
    }

    public void popup() => Tween.MoveTo(Object, Position + Vector3.Up * 6, 2);

    protected override void OnFirstFrame()
    {
        (startPos, cyberZorare) = (Position, CyberZorare.OfLevel);
        mushroom.Active = false;
    }

    protected override void OnFrame()
    {
        if (!sunk)
            return;
        if (timer.CountTo(k_sunkSeconds))
            Return();
        else if (hasMush)
            (hasMush, cyberZorare.mushPlat) = (false, null);
    }

    void Return()
    {
        sunk = false;
        Tween.MoveTo(Object, startPos, 4);
        mushroom.Active = cyberZorare.mushReady;
        if (cyberZorare is { mushReady: true, mushPlat: null })
            (hasMush, cyberZorare.mushPlat) = (true, Object);
        // Cleared last because the lines above read it; one ready mushroom is thus spent on one
        // return.
        cyberZorare.mushReady = false;
    }
}
