namespace FENWIX.Skiplane;

/// <summary>Crumbles, flashes and is gone for good a second after the hero last stepped onto it.</summary>
public class CollpasingBlock : Component
{
    const float k_flashTime = 0.9f;
    const float k_goneTime = 1;

    public required Animator ani;

    /// <summary>The part that is seen and stood on.</summary>
    public required SceneObject node_2;
    public ParticleSystem? popDust;

    /// <summary>The vanishing.</summary>
    public AudioClip? clip;

    /// <summary>The crumbling.</summary>
    public AudioClip? clip2;

    /// <summary>A hazard that touches it, such as a boulder, smashes it.</summary>
    public bool Level36;

    bool collapsing;
    bool flash_white;
    float timer;

    public bool hidden { get; private set; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (hidden)
            return;
        if (other.IsHero(out _))
        {
            (collapsing, timer) = (true, 0);
            this.TakeAudio().PlayEffect(clip2);
            ani.Fire("Crumble");
        }
        else if (Level36 && other.HasTag(GameTags.Hazard))
        {
            // The dust is left behind, to be seen after the block has gone.
            popDust?.Object.SetParent(null);
            popDust.Start();
            Object.Destroy();
        }
    }

    protected override void OnFrame()
    {
        if (!collapsing)
            return;
        timer += Time.Delta;
        if (timer > k_flashTime && !flash_white)
        {
            flash_white = true;
            ani.Fire("White");
        }
        if (timer < k_goneTime)
            return;
        (collapsing, hidden) = (false, true);
        node_2.Active = Get<BoxCollider>().Enabled = false;
        popDust.Start();
        this.TakeAudio().PlayEffect(clip);
    }
}
