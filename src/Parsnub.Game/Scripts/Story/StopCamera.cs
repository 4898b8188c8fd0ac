/*
 * Sets convo_end on the player's camera when the hero touches the object, whichever way the touch
 * is reported: as a trigger overlap or as an entity contact.
 */
using FENWIX.Skiplane;

/// <summary>A zone that ends the camera's framing of the closing conversation.</summary>
public class StopCamera : Component, IEntityContact
{
    public bool isSolid;

    public void TryToStopCam() => Find.Required("Player Camera").Get<PlayerCamera>().convo_end = true;

    public void OnEntityContact(Entity entity)
    {
        if (entity is Player)
            TryToStopCam();
    }

    /// <summary>
    /// A solid zone is no trigger, so it depends on OnEntityContact.
    /// </summary>
    protected override void OnCreate() => Get<Collider>().IsTrigger = !isSolid;

    protected override void OnTriggerStay(Collider other)
    {
        if (other.IsHero())
            TryToStopCam();
    }
}
