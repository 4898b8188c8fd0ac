namespace FENWIX.Skiplane;

/// <summary>Stays where it is and fires a sausage to one side at a steady rate, winding up before each.</summary>
public class HorridHotdog : Component
{
    const float k_windUpTime = 0.37f;
    const float k_recoveryTime = 1.25f;

    public required Animator ani;
    public AudioSource? m_audio;
    public AudioClip? clip;

    public bool left;

    /// <summary>Only the side to which it fires needs one. The <see cref="Sausage"/> is on the first child.</summary>
    public Template? sausageLeft;
    public Template? sausageRight;

    /// <summary>Seconds between sausages.</summary>
    public float jumpRate = 3;

    /// <summary>Seconds before the first period.</summary>
    public float delay;

    float timer;
    float timer2;
    float timer3;
    bool crouched;
    bool restore;
    bool firstSaus = true;

    protected override void OnFrame()
    {
        if (!timer3.CountTo(delay))
            return;
        if (timer > jumpRate - k_windUpTime && !crouched)
        {
            crouched = restore = true;
            ani.Fire(left ? "shootLeft" : "shootRight");
            m_audio.PlayEffect(clip);
        }
        if (timer.CountTo(jumpRate))
        {
            (crouched, timer) = (false, 0);
            Fire();
        }
        if (restore && timer2.CountTo(k_recoveryTime))
        {
            (restore, timer2) = (false, 0);
            ani.Fire("idle");
        }
    }

    void Fire()
    {
        var fired = (left ? sausageLeft : sausageRight)?.Spawn(Position, Rotation);
        fired?.Children[0].Get<Sausage>().first = firstSaus;
        firstSaus = false;
    }
}
