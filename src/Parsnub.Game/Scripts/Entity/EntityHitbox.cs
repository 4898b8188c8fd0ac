namespace FENWIX.Skiplane;

/// <summary>A trigger under a character that hurts other characters, breaks props and can bounce its owner off.</summary>
public class EntityHitbox : Component
{
    public bool breakObjects;
    public int damage = 1;

    public bool rebound;
    public float reboundMinForce = 10;
    public float reboundMaxForce = 25;

    public bool pushBack;
    public float pushBackMinMagnitude = 5;
    public float pushBackMaxMagnitude = 10;

    /// <summary>The owner: the nearest character on or above this object, unless it is set.</summary>
    public Entity? m_entity;

    // At creation, because a hitbox that is switched on in mid-frame may be touched before its first frame.
    protected override void OnCreate()
    {
        m_entity ??= Object.GetInAncestors<Entity>();
        Get<Collider>().IsTrigger = true;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (m_entity is not { } owner || other.Object == owner.Object)
            return;

        if (other.TryGet(out Entity? target))
        {
            target.ApplyDamage(damage);
            Recoil(owner);
        }
        else if (breakObjects && other.TryGet(out Breakable? breakable))
        {
            breakable.Break();
        }
    }

    void Recoil(Entity owner)
    {
        if (rebound)
            owner.verticalSpeed = Maths.Clamp(-owner.verticalSpeed, reboundMinForce, reboundMaxForce);
        if (pushBack)
            owner.lateralVelocity =
                -Forward * Maths.Clamp(owner.lateralVelocity.Length(), pushBackMinMagnitude, pushBackMaxMagnitude);
    }
}
