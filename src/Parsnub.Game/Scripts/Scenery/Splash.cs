namespace FENWIX.Skiplane;

/// <summary>Drops and a plop, which clear themselves away.</summary>
public class Splash : Component
{
    const float k_lifeTime = 3;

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
        if (timer.CountTo(k_lifeTime))
            Object.Destroy();
    }
}
