namespace FENWIX.Skiplane;

// Every level begins with the hero buried, or the possum asleep, until the first jump.
public partial class Player
{
    const string k_moundName = "StartDirt";
    const float k_snoreInterval = 1.2f;

    /// <summary>The animator of the model in use: <see cref="possAni"/> takes its place in possum mode.</summary>
    public Animator? paboAni;
    public Animator? possAni;
    public ParticleSystem? emergeDust;
    public Template? snoozeZ;
    public AudioClip? snore;
    public AudioSource? m_audio;

    float snoreTimer;

    /// <summary>He has made his first jump.</summary>
    public bool has_entered { get; private set; }

    void InitializeBurial()
    {
        if (!Game.possum_mode)
            return;
        paboAni = possAni;
        Find.Named(k_moundName)?.Destroy();
    }

    void HandleSnore()
    {
        if (!Game.possum_mode || has_entered || !snoreTimer.CountTo(k_snoreInterval))
            return;
        snoozeZ?.Spawn(Position + Up - Forward, Rotation);
        m_audio.PlayEffect(snore);
        snoreTimer = 0;
    }

    void Emerge()
    {
        playerEvents.OnEmerge.Raise();
        if (!Game.possum_mode)
        {
            emergeDust.Start();
            Jolt.Rumble(0.3f, 0.06f);
            Find.Named(k_moundName)?.Destroy();
        }

        LevelScore.instance?.stopTime = false;
        MusicPlayer.OfLevel?.Play();

        has_entered = true;
        inputs.underground = false;
        inputs.actions.Enable();
        paboAni?.Set("Underground", false);
    }
}
