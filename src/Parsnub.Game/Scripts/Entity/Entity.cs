namespace FENWIX.Skiplane;

/// <summary>A character that moves by itself: its body, its velocity and the queries shaped like it.</summary>
public abstract partial class Entity : Component
{
    const float k_skinWidth = 0.005f;

    public readonly EntityEvents entityEvents = new();

    Vector3 m_velocity;

    public EntityController controller { get; private set; } = null!;

    /// <summary>The trigger box by which the character is pushed out of walls. A boss may lose it.</summary>
    public BoxCollider jerkCollider { get; private set; } = null!;

    public Vector3 velocity
    {
        get => m_velocity;
        set => m_velocity = value;
    }

    public Vector3 lateralVelocity
    {
        get => m_velocity.Flat;
        set => (m_velocity.X, m_velocity.Z) = (value.X, value.Z);
    }

    public Vector3 verticalVelocity
    {
        get => new(0, m_velocity.Y, 0);
        set => m_velocity.Y = value.Y;
    }

    /// <summary><see cref="verticalVelocity"/> as a number: up is positive.</summary>
    public float verticalSpeed
    {
        get => m_velocity.Y;
        set => m_velocity.Y = value;
    }

    public bool isMovingLaterally => lateralVelocity.LengthSquared() > 0;

    public Vector3 lastPosition { get; private set; }

    /// <summary>How far the character moved in the last frame.</summary>
    public float positionDelta { get; private set; }

    public float originalHeight { get; private set; }
    public float height => controller.height;
    public float radius => controller.radius;
    public Vector3 center => controller.center;

    /// <summary>The capsule's centre.</summary>
    public Vector3 position => Position + center;

    /// <summary>Where the centre would be at full height, so that crouching does not move the camera.</summary>
    public Vector3 unsizedPosition => position + Up * ((originalHeight - height) / 2);

    /// <summary>The top of the highest step that the character walks up.</summary>
    public Vector3 stepPosition => position - Up * (height / 2 - controller.stepOffset);

    public virtual void ApplyDamage(int damage) { }

    public bool IsPointUnderStep(Vector3 point) => point.Y < stepPosition.Y;

    /// <summary>Changes the height of sweeps and probes, feet in place. The trigger capsule keeps its size.</summary>
    public void ResizeCollider(float newHeight)
    {
        controller.center.Y += (newHeight - height) / 2;
        controller.height = newHeight;
    }

    /// <summary>Whether the character's capsule would meet something within that distance.</summary>
    public bool CapsuleCast(
        Vector3 direction,
        float distance,
        out RayHit hit,
        LayerMask? layer = null,
        Triggers triggers = Triggers.Ignore
    )
    {
        var origin = position - direction * radius;
        var offset = Up * (height / 2 - radius);
        return Physics.CapsuleCast(
            origin + offset,
            origin - offset,
            radius,
            direction,
            distance + radius,
            out hit,
            layer,
            triggers
        );
    }

    /// <summary>Sweeps a sphere from the capsule's centre until its far side is that distance away.</summary>
    public bool SphereCast(
        Vector3 direction,
        float distance,
        out RayHit hit,
        LayerMask? layer = null,
        Triggers triggers = Triggers.Ignore
    ) => Physics.SphereCast(position, radius, direction, MathF.Abs(distance - radius), out hit, layer, triggers);

    /// <summary>Fills <paramref name="result"/> with what the capsule touches, and returns how many they are.</summary>
    public int OverlapEntity(Collider[] result, float skinOffset = 0, Triggers triggers = Triggers.Include)
    {
        var margin = controller.skinWidth + skinOffset + Physics.ContactOffset;
        var offset = Vector3.Up * ((height + margin) / 2 - (radius + margin));
        return Physics.OverlapCapsule(
            position + offset,
            position - offset,
            radius + margin,
            result,
            LayerMask.All,
            triggers
        );
    }

    protected override void OnCreate()
    {
        // Platforms carry characters as their children, and must not take them along when they are destroyed.
        Object.OutlivesParent = true;

        controller = Object.GetOrAdd<EntityController>();
        controller.skinWidth = k_skinWidth;
        originalHeight = height;

        var width = 2 * radius - k_skinWidth;
        jerkCollider = Object.Add(
            new BoxCollider
            {
                Size = new(width, height - controller.stepOffset, width),
                Center = center + Vector3.Up * (controller.stepOffset / 2),
                IsTrigger = true,
            }
        );
    }
}
