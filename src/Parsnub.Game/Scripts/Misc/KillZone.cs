namespace FENWIX.Skiplane;

/// <summary>Kills the hero outright: pits, and whatever lies under a level.</summary>
public class KillZone : Component
{
    protected override void OnFirstFrame() => Get<Collider>().IsTrigger = true;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.IsHero(out var player))
            player.Die();
    }
}
