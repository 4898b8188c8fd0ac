namespace FENWIX.Skiplane;

/// <summary>A solid level object that reacts to characters.</summary>
public interface IEntityContact
{
    /// <summary>Called in every frame in which the character touches the object, also while the game is paused.</summary>
    void OnEntityContact(Entity entity);
}
