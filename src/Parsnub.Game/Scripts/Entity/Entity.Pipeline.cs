namespace FENWIX.Skiplane;

/// <summary>A character with a state machine, and the steps that it goes through in every frame.</summary>
public abstract class Entity<T> : Entity
    where T : Entity<T>
{
    readonly Collider[] m_contactBuffer = new Collider[10];
    bool m_customCollision;

    public EntityStateManager<T> states { get; private set; } = null!;

    /// <summary>While on, the mover rests and the character follows his velocity through everything.</summary>
    public void UseCustomCollision(bool value)
    {
        m_customCollision = value;
        controller.Enabled = !value;
    }

    /// <summary>The character's own work, last in his frame.</summary>
    protected virtual void OnUpdate() { }

    protected override void OnCreate()
    {
        base.OnCreate();
        states = Get<EntityStateManager<T>>();
    }

    protected override void OnFrame()
    {
        if (!controller.Enabled && !m_customCollision)
            return;
        states.Step();
        HandleController();
        HandleSpline();
        HandleGround();
        HandleContacts();
        OnUpdate();
    }

    void HandleController()
    {
        if (controller.Enabled)
            controller.Move(velocity * Time.Delta);
        else
            Position += velocity * Time.Delta;
    }

    void HandleContacts()
    {
        var count = OverlapEntity(m_contactBuffer, triggers: Triggers.Ignore);
        foreach (var other in m_contactBuffer.AsSpan(0, count))
        {
            if (other.Object == Object)
                continue;

            states.OnContact(other);
            var components = other.Object.Components;
            for (int i = 0; i < components.Count; i++)
                (components[i] as IEntityContact)?.OnEntityContact(this);
        }
    }
}
