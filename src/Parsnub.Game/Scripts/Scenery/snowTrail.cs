namespace FENWIX.Skiplane;

/// <summary>Lets its trail draw only while the hero stands on snow.</summary>
public class snowTrail : Component
{
    Player? player;
    TrailRenderer trail = null!;

    protected override void OnFirstFrame() => (player, trail) = (Hero.Find(), Get<TrailRenderer>());

    protected override void OnFrame() => trail.Emitting = player is { isGrounded: true, onSnow: true };
}
