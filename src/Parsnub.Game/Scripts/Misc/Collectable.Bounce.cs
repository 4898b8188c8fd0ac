/*
 * Moves a thrown item by hand. InitializeVelocity, called from OnCreate, sets m_velocity, and
 * OnFrame calls Fly while usePhysics is set and the item has not vanished. Bounce redirects the
 * velocity and decides through usePhysics whether the flight goes on.
 */
namespace FENWIX.Skiplane;

// An item that is thrown out flies and bounces by itself, without a rigid body.
public partial class Collectable
{
    const int k_verticalMaxRotation = 30;
    const int k_horizontalMaxRotation = 360;

    public bool usePhysics;

    /// <summary>A bounce that sends it up no faster than this is its last.</summary>
    public float minForceToStopPhysics = 3;
    public float collisionRadius = 0.5f;
    public float gravity = 15;
    public float bounciness = 0.98f;
    public float maxBounceYVelocity = 10;
    public bool randomizeInitialDirection = true;
    public Vector3 initialVelocity = new(0, 12, 0);
    public AudioClip? collisionClip;

    Vector3 m_velocity;

    void InitializeVelocity()
    {
        m_velocity = initialVelocity;
        if (!randomizeInitialDirection)
            return;
        var tilt = Quaternion.Euler(0, 0, Rng.Whole(0, k_verticalMaxRotation));
        var turn = Quaternion.FromYaw(Rng.Whole(0, k_horizontalMaxRotation));
        // The tilt must come before the turn: turning the default upward velocity changes nothing,
        // so a tilt applied last would lean every throw the same way.
        m_velocity = turn * (tilt * m_velocity);
    }

    void Fly()
    {
        m_velocity.Y -= gravity * Time.Delta;
        var distance = m_velocity.Length() * Time.Delta;
        if (
            Physics.SphereCast(
                Position,
                collisionRadius,
                m_velocity.Normalized,
                distance,
                out var hit,
                triggers: Triggers.Ignore
            ) && !hit.Collider.HasTag(GameTags.Player)
        )
            Bounce(hit.Normal);
        Position += m_velocity * Time.Delta;
    }

    void Bounce(Vector3 normal)
    {
        // Landing on flat ground at 12 gives 0.98 * 12 = 11.76 upward, cut to 10; landing at 3
        // gives 2.94, which ends the flight.
        m_velocity = bounciness * Vector3.Reflect(m_velocity, normal);
        m_velocity.Y = MathF.Min(m_velocity.Y, maxBounceYVelocity);
        PlayAlone(collisionClip);
        usePhysics = m_velocity.Y > minForceToStopPhysics;
    }
}
