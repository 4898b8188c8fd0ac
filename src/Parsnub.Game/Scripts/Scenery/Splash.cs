/*
 * Starts the dust and the sound on its first frame, then destroys its whole object after three
 * seconds, so both must be done by then.
 */
namespace FENWIX.Skiplane;

/// <summary>A splash, which plays once and clears itself away.</summary>
public class Splash : Component
{
    const float k_lifeSeconds = 3;

    public AudioClip? clip;
    public ParticleSystem? landDust;

    float timer;

    protected override void OnFirstFrame()
    {
        landDust.Start();
        this.TakeAudio().PlayEffect(clip);
    }

    protected override void OnFrame()
    {
        if (timer.CountTo(k_lifeSeconds))
            Object.Destroy();
    }
}
