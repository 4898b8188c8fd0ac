namespace Parsnub.Engine;

/// <summary>
/// Lets an object fall, slide and be pushed, with the solid colliders on it and below it as its shape. A script may
/// still write the object's pose at any time, and the body carries on from there.
/// </summary>
public sealed class RigidBody : Component
{
    /// <summary>A kinematic body goes only where its object is put. It pushes others and sets off triggers.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (value && !field)
                StopSimulating();
            field = value;
        }
    }

    public bool UsesGravity
    {
        get;
        set => Disturb(ref field, value);
    } = true;

    public float Mass
    {
        get;
        set =>
            field =
                value > 0
                    ? value
                    : throw new ArgumentOutOfRangeException(nameof(value), "A body needs a mass above 0.");
    } = 1;

    public Vector3 Velocity
    {
        get => velocity;
        set => Disturb(ref velocity, value);
    }

    /// <summary>In radians a second, about the world's axes.</summary>
    public Vector3 AngularVelocity
    {
        get => angularVelocity;
        set => Disturb(ref angularVelocity, value);
    }

    /// <summary>Against colliders that are not simulated; between two bodies the higher value holds.</summary>
    public float Friction { get; set; } = 0.6f;

    /// <summary>
    /// The share of its speed that the body keeps when it hits something, from 0 to 1. A body that covers more than
    /// twenty times its own size a second is braked before it hits, lest it pass through, and so hardly bounces.
    /// </summary>
    public float Bounce { get; set; }

    /// <summary>The share of its speed that the body loses each second.</summary>
    public float Drag { get; set; }

    /// <summary>The movements that the simulation may not make, along and about the world's axes.</summary>
    public Freeze Frozen
    {
        get;
        set => Disturb(ref field, value);
    }

    /// <summary>Shows the object between its last two steps, so that it moves smoothly at any frame rate.</summary>
    public bool Interpolates { get; set; } = true;

    Vector3 velocity;
    Vector3 angularVelocity;

    internal List<Collider> Colliders { get; } = [];
    internal SimulatedBody? Simulated { get; set; }

    /// <summary>Changed by a script since the last step, so it must not sleep on.</summary>
    internal bool IsDisturbed { get; private set; }

    public void AddImpulse(Vector3 impulse)
    {
        if (!IsKinematic)
            Velocity += impulse / Mass;
    }

    /// <summary>Pushes for the length of one fixed step.</summary>
    public void AddForce(Vector3 force) => AddImpulse(force * Time.FixedStep);

    protected override void OnEnable()
    {
        Physics.Bodies.Add(this);
        RegroupColliders();
    }

    protected override void OnDisable()
    {
        Physics.Bodies.Remove(this);
        StopSimulating();
        RegroupColliders();
    }

    internal void FinishStep(Vector3 linear, Vector3 angular) =>
        (velocity, angularVelocity, IsDisturbed) = (linear, angular, false);

    void Disturb<T>(ref T field, T value)
    {
        IsDisturbed |= !EqualityComparer<T>.Default.Equals(field, value);
        field = value;
    }

    void StopSimulating()
    {
        Simulated?.Remove();
        Simulated = null;
        velocity = angularVelocity = Vector3.Zero;
    }

    void RegroupColliders()
    {
        foreach (var collider in Object.CollectInTree(new List<Collider>(), includeInactive: true))
            collider.MarkStale();
    }
}

[Flags]
public enum Freeze
{
    None = 0,
    PositionX = 1,
    PositionY = 2,
    PositionZ = 4,
    RotationX = 8,
    RotationY = 16,
    RotationZ = 32,
    Position = PositionX | PositionY | PositionZ,
    Rotation = RotationX | RotationY | RotationZ,
    All = Position | Rotation,
}
