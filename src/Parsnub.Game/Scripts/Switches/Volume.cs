/*
 * Turns trigger callbacks into onEnter and onExit, each with its clip, after dropping those caused
 * by a body that appeared or vanished inside. OnFirstFrame prepares the trigger and the audio
 * source that both callbacks use.
 */
namespace FENWIX.Skiplane;

/// <summary>A region that announces what crosses its border, but not what appears or vanishes inside it.</summary>
public class Volume : Component
{
    public readonly SceneEvent onEnter = new();
    public readonly SceneEvent onExit = new();
    public AudioClip? enterClip;
    public AudioClip? exitClip;

    AudioSource m_audio = null!;
    Collider m_collider = null!;

    protected override void OnFirstFrame()
    {
        m_collider = Get<Collider>();
        m_collider.IsTrigger = true;
        m_audio = this.TakeAudio();
        m_audio.SpatialBlend = 0.5f;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // A body that lies wholly inside on its first contact did not cross the border.
        if (m_collider.Bounds.Contains(other.Bounds.Min) && m_collider.Bounds.Contains(other.Bounds.Max))
            return;
        m_audio.PlayEffect(enterClip);
        onEnter.Raise();
    }

    protected override void OnTriggerExit(Collider other)
    {
        // Its position is still inside, so it vanished instead of leaving.
        if (m_collider.Bounds.Contains(other.Position))
            return;
        m_audio.PlayEffect(exitClip);
        onExit.Raise();
    }
}
