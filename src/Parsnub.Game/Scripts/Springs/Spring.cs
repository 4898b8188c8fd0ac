namespace FENWIX.Skiplane;

/// <summary>Launches a hero who comes down on it, and gives him back his moves in the air.</summary>
public class Spring : Springer, IEntityContact
{
    public void OnEntityContact(Entity entity)
    {
        if (entity is not Player { isAlive: true } player || !player.IsPointUnderStep(Get<Collider>().Bounds.Max))
            return;
        ApplyForce(player);
        player.TakeFlight();
    }

    public void ApplyForce(Player player)
    {
        if (player.verticalSpeed <= 0)
            Launch(player, "Boing");
    }

    protected override void OnSettled() => ani.Fire("Idle");
}
