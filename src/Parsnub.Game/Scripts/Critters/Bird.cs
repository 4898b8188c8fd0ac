/*
 * Keeps a bird in one of two phases, split by go, which is set once and never cleared. While it
 * waits, OnFrame watches for the hero and otherwise lets the bird peck. After TakeOff, OnFixedStep
 * moves it, and OnFrame only counts the six seconds to its removal. Both phases use checkTimer
 * through IsTimeToLook, but go lets just one of them at a time do so.
 */
namespace FENWIX.Skiplane;

/// <summary>A pigeon that pecks at the ground until the hero comes near, and then flies off for good.</summary>
public class Bird : Component
{
    const float k_checkInterval = 0.2f;
    const float k_rideThreshold = 16;
    const float k_peckInterval = 0.3f;
    const float k_peckSeconds = 0.7f;
    const float k_flightSeconds = 6;
    const float k_flightSpeed = 4;

    public required Animator ani;
    public AudioClip? clip;
    public float distanceThreshold = 8;
    public float RotationSpeed = 8;
    public bool noPeck;

    AudioSource m_audio = null!;
    SceneObject? target;
    Vector3 thispos;
    bool peck;
    float timer;
    float checkTimer;
    float death_timer;

    /// <summary>It is flying off.</summary>
    public bool go { get; private set; }

    protected override void OnFirstFrame()
    {
        thispos = Position;
        m_audio = this.TakeAudio();
        target = Find.Named(Hero.Name);

        // The ride comes on so fast that birds need a longer warning.
        if (Find.Named("Dududazeder") is not null)
            distanceThreshold = k_rideThreshold;
    }

    protected override void OnFrame()
    {
        if (go)
        {
            if (death_timer.CountTo(k_flightSeconds))
                Object.Destroy();
        }
        else if (IsTimeToLook() && target.Exists() && Vector3.Distance(target.Position, thispos) < distanceThreshold)
            TakeOff();
        else if (!noPeck)
            Peck();
    }

    protected override void OnFixedStep()
    {
        if (!go)
            return;
        // The turn away from the hero is made only on the steps that end a check interval, so the
        // course bends in small jerks while the movement below goes on every step.
        if (IsTimeToLook() && target.Exists())
            Rotation = Quaternion.Mix(
                Rotation,
                Quaternion.Look((Position - target.Position).Flat),
                Time.Delta * RotationSpeed
            );
        Position += (Forward + Up) * (k_flightSpeed * Time.Delta);
    }

    bool IsTimeToLook()
    {
        if (!checkTimer.CountTo(k_checkInterval))
            return false;
        checkTimer = 0;
        return true;
    }

    void TakeOff()
    {
        go = true;
        m_audio.PlayEffect(clip);
        ani.Fire("Fly");
    }

    void Peck()
    {
        if (!timer.CountTo(peck ? k_peckSeconds : k_peckInterval))
            return;
        timer = 0;
        // The timer is already zero here, so a failed roll costs another 0.3 seconds before the
        // next. A peck under way skips the roll and ends after its 0.7 seconds.
        if (!peck && Rng.Whole(0, 4) != 3)
            return;
        peck = !peck;
        ani.Fire(peck ? "Peck" : "Idle");
    }
}
