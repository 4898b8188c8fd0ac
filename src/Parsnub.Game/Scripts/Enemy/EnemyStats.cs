namespace FENWIX.Skiplane;

/// <summary>An enemy's tuning numbers.</summary>
public class EnemyStats : EntityStats<EnemyStats>
{
    public float gravity = 35;
    public float snapForce = 15;

    /// <summary>Degrees a second.</summary>
    public float rotationSpeed = 970;
    public float deceleration = 28;
    public float friction = 16;
    public float turningDrag = 28;

    public bool canAttackOnContact = true;

    /// <summary>It recoils from the hero whom it has hurt.</summary>
    public bool contactPushback = true;
    public float contactOffset = 0.15f;
    public int contactDamage = 1;
    public float contactPushBackForce = 18;

    /// <summary>How far below its top the hero still counts as standing on it.</summary>
    public float contactSteppingTolerance = 0.1f;

    public float spotRange = 5;
    public float followAcceleration = 10;
    public float followTopSpeed = 4;

    public bool faceWaypoint = true;
    public float waypointMinDistance = 0.5f;
    public float waypointAcceleration = 10;
    public float waypointTopSpeed = 2;
}
