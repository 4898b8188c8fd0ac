/*
 * Switches a rigid body between loose and carried: PickUp hangs it on a slot, Release throws it,
 * and Respawn puts it back from either condition. SetHeld changes the physics and Place the parent
 * and pose. All of them rely on the components and the starting pose that OnFirstFrame stores.
 */
namespace FENWIX.Skiplane;

/// <summary>A loose object that the hero can carry and throw.</summary>
public class Pickable : Component, IEntityContact
{
    /// <summary>Where it sits in the hero's hands.</summary>
    public Vector3 offset;
    public float releaseOffset = 0.5f;

    /// <summary>It returns to where it started when it falls out of the level.</summary>
    public bool autoRespawn;
    public bool respawnOnHitHazards;
    /// <summary>
    /// Has no effect unless autoRespawn is set, and the same goes for respawnOnHitHazards.
    /// </summary>
    public float respawnHeightLimit = -100;

    public bool attackEnemies = true;
    public int damage = 1;
    public float minDamageSpeed = 5;

    public readonly SceneEvent onPicked = new();
    public readonly SceneEvent onReleased = new();
    public readonly SceneEvent onRespawn = new();

    Collider m_collider = null!;
    RigidBody m_rigidBody = null!;
    Vector3 m_initialPosition;
    Quaternion m_initialRotation;
    SceneObject? m_initialParent;
    bool m_interpolation;

    public bool beingHold { get; private set; }

    public void PickUp(SceneObject slot)
    {
        if (beingHold)
            return;
        // Saved before SetHeld switches interpolation off, so that letting go can restore it.
        m_interpolation = m_rigidBody.Interpolates;
        SetHeld(true);
        Place(slot, offset, Quaternion.Identity);
        onPicked.Raise();
    }

    public void Release(Vector3 direction, float force)
    {
        if (!beingHold)
            return;
        Object.SetParent(null);
        Position += direction * releaseOffset;
        SetHeld(false);
        // The throw comes after SetHeld, once the body is no longer kinematic.
        m_rigidBody.Velocity = direction * force;
        onReleased.Raise();
    }

    public void Respawn()
    {
        Place(m_initialParent, m_initialPosition, m_initialRotation);
        // An object that was never picked up has no saved interpolation yet, and SetHeld would
        // switch its interpolation off.
        if (beingHold)
            SetHeld(false);
        m_rigidBody.Velocity = Vector3.Zero;
        onRespawn.Raise();
    }

    public void OnEntityContact(Entity entity)
    {
        // The speed must be above the limit, not equal to it, so an object at rest or rolling
        // slowly does no damage.
        if (attackEnemies && entity is Enemy && m_rigidBody.Velocity.Length() > minDamageSpeed)
            entity.ApplyDamage(damage);
    }

    protected override void OnFirstFrame()
    {
        m_collider = Get<Collider>();
        m_rigidBody = Get<RigidBody>();
        (m_initialParent, m_initialPosition, m_initialRotation) = (
            Object.Parent,
            Object.LocalPosition,
            Object.LocalRotation
        );
    }

    protected override void OnFrame()
    {
        if (autoRespawn && Position.Y <= respawnHeightLimit)
            Respawn();
    }

    protected override void OnTriggerEnter(Collider other) => EvaluateHazardRespawn(other);

    protected override void OnCollisionEnter(Collision collision) => EvaluateHazardRespawn(collision.Other);

    /// <summary>
    /// Reached from both trigger and collision callbacks, because the collider is a trigger while
    /// held and solid while loose.
    /// </summary>
    void EvaluateHazardRespawn(Collider other)
    {
        if (autoRespawn && respawnOnHitHazards && other.HasTag(GameTags.Hazard))
            Respawn();
    }

    void SetHeld(bool held)
    {
        beingHold = m_rigidBody.IsKinematic = m_collider.IsTrigger = held;
        m_rigidBody.Interpolates = m_interpolation && !held;
    }

    void Place(SceneObject? parent, Vector3 localPosition, Quaternion localRotation)
    {
        Object.SetParent(parent);
        (Object.LocalPosition, Object.LocalRotation) = (localPosition, localRotation);
    }
}
