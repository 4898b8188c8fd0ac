namespace FENWIX.Skiplane;

/// <summary>The container hits the ground. Switching it on is the landing, so it starts switched off.</summary>
public class DaikonContainerThud : Component
{
    public AudioClip? Thud;
    public ParticleSystem? landDust;

    protected override void OnEnable()
    {
        this.TakeAudio().PlayEffect(Thud);
        landDust.Start();
        Jolt.BigThud();
    }
}
