namespace FENWIX.Skiplane;

/// <summary>A region that changes how characters move in it: mud, ice, low gravity.</summary>
public class EntityVolumeEffector : Component
{
    /// <summary>Scales the velocity once for each collider that enters, and a character has two.</summary>
    public float velocityConversion = 1;
    public float accelerationMultiplier = 1;
    public float topSpeedMultiplier = 1;
    public float decelerationMultiplier = 1;
    public float turningDragMultiplier = 1;
    public float gravityMultiplier = 1;

    protected override void OnFirstFrame() => Get<Collider>().IsTrigger = true;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.TryGet(out Entity? entity))
            return;
        entity.velocity *= velocityConversion;
        entity.accelerationMultiplier = accelerationMultiplier;
        entity.topSpeedMultiplier = topSpeedMultiplier;
        entity.decelerationMultiplier = decelerationMultiplier;
        entity.turningDragMultiplier = turningDragMultiplier;
        entity.gravityMultiplier = gravityMultiplier;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!other.TryGet(out Entity? entity))
            return;
        entity.accelerationMultiplier = 1;
        entity.topSpeedMultiplier = 1;
        entity.decelerationMultiplier = 1;
        entity.turningDragMultiplier = 1;
        entity.gravityMultiplier = 1;
    }
}
