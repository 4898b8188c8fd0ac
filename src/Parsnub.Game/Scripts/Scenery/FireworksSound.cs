/*
 * Compares the number of live particles with that of the frame before and plays the clip when it
 * has dropped, once however many went out together.
 */
namespace FENWIX.Skiplane;

/// <summary>Bangs whenever one of its rockets burns out.</summary>
public class FireworksSound : Component
{
    public AudioClip? clip;

    ParticleSystem rockets = null!;
    AudioSource m_audio = null!;
    int lastCount;

    protected override void OnFirstFrame() => (rockets, m_audio) = (Get<ParticleSystem>(), this.TakeAudio());

    protected override void OnFrame()
    {
        if (rockets.Count < lastCount)
            m_audio.PlayEffect(clip);
        lastCount = rockets.Count;
    }
}
