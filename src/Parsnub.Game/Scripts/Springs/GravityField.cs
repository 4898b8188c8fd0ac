namespace FENWIX.Skiplane;

/// <summary>Pushes the hero along its own up axis while he is inside.</summary>
public class GravityField : Component
{
    /// <summary>An acceleration.</summary>
    public float force = 75;

    protected override void OnFirstFrame() => Get<Collider>().IsTrigger = true;

    protected override void OnTriggerStay(Collider other)
    {
        if (!other.IsHero(out var player))
            return;

        // On the ground he presses himself down harder than the field lifts.
        if (player.isGrounded)
            player.verticalSpeed = 0;
        player.velocity += Up * (force * Time.Delta);
    }
}
