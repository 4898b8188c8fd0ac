namespace FENWIX.Skiplane;

/// <summary>What a scene's events can do for the hero.</summary>
public class PlayerController : Component
{
    public void AddHealth(Player player) => AddHealth(player, 1);

    public void AddHealth(Player player, int amount) => player.health.Increase(amount);
}
