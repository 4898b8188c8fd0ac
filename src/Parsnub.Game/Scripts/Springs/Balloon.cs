namespace FENWIX.Skiplane;

/// <summary>Launches the hero at a touch from any side, pops, and grows back.</summary>
public class Balloon : Springer
{
    const float k_regrowSeconds = 6;

    public ParticleSystem? popDust;

    float timer2;

    /// <summary>Popped, and not yet back.</summary>
    public bool hidden { get; private set; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (hidden || !other.IsHero(out var player))
            return;
        player.SetJumps(1);
        player.springing = true;
        Launch(player, "Pop");
        (hidden, timer2) = (true, 0);
        popDust.Start();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!hidden || !timer2.CountTo(k_regrowSeconds))
            return;
        hidden = false;
        ani.Fire("Appear");
    }
}
