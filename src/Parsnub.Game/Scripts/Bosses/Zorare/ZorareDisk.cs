namespace FENWIX.Skiplane;

/// <summary>A shot that flies straight, unless a deflector sends it up over Zorare's head, where it can hurt him.</summary>
public class ZorareDisk : Component
{
    /// <summary>A deflected disk makes for the point this far above the head.</summary>
    public const float BounceHeight = 14;
    const float k_bounceSeconds = 4;
    const float k_lifeSeconds = 5;

    /// <summary>Past the end of either mode.</summary>
    const float k_modeOver = 20;

    public float speed = 20;

    CyberZorare cyberZorare = null!;
    SceneObject target = null!;
    float timer;

    public bool bounce { get; private set; }

    protected override void OnCreate() =>
        (cyberZorare, target) = (CyberZorare.OfLevel, Find.Required(CyberZorare.HeadName));

    protected override void OnFrame()
    {
        timer += Time.Delta;
        if (timer >= k_lifeSeconds)
            Object.Destroy();
        if (!bounce)
            Position -= Forward * (speed * Time.Delta);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.HasTag(GameTags.Cannon) && !bounce)
            BounceOff(other.Object);
        else if (other.HasTag(GameTags.Boss) && !cyberZorare.isHurt)
        {
            (cyberZorare.isHurt, cyberZorare.modeTimer) = (true, k_modeOver);
            Jolt.Hit();
            Object.Destroy();
        }
    }

    void BounceOff(SceneObject deflector)
    {
        bounce = true;
        cyberZorare.m_audio.PlayEffect(cyberZorare.bounce_snd, 2);
        Tween.MoveTo(Object, target.Position + Vector3.Up * BounceHeight, k_bounceSeconds);
        Tween.RotateTo(Object, new(0, 10, 720), k_bounceSeconds);
        Tween.PunchScale(deflector, new(0.5f, -1, 0.5f), 0.8f);
    }
}
