namespace FENWIX.Skiplane;

/// <summary>What an enemy announces.</summary>
public class EnemyEvents
{
    public readonly SceneEvent OnPlayerSpotted = new();

    /// <summary>Raised in every frame in which the target has no hit points.</summary>
    public readonly SceneEvent OnPlayerScaped = new();
    public readonly SceneEvent OnPlayerContact = new();
    public readonly SceneEvent OnDamage = new();
    public readonly SceneEvent OnDie = new();
    public readonly SceneEvent OnRevive = new();
}
