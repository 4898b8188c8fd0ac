namespace FENWIX.Skiplane;

/// <summary>The capsule under every character. It is moved by sweeps that slide along what they meet, not by forces.</summary>
public class EntityController : Component
{
    const int k_maxCollisionSteps = 3;
    const float k_shortestMotion = 0.001f;

    public float slopeLimit = 45;
    public float stepOffset = 0.3f;
    public float skinWidth = 0.005f;
    public Vector3 center;
    public float radius = 0.5f;
    public float height = 2;
    public LayerMask collisionLayer = LayerMask.Castable;

    readonly Collider[] m_overlaps = new Collider[128];

    /// <summary>When off, <see cref="Move"/> passes through everything.</summary>
    public bool handleCollision { get; set; } = true;

    /// <summary>A trigger, so that zones notice the character. It follows the fields only at a refresh.</summary>
    public CapsuleCollider collider { get; private set; } = null!;

    public Bounds bounds => collider.Bounds;

    /// <summary>From the capsule's centre to the centre of its top hemisphere.</summary>
    public Vector3 capsuleOffset => Up * (MathF.Max(height, 2 * radius) / 2 - radius);

    public static implicit operator Collider(EntityController controller) => controller.collider;

    public void Move(Vector3 motion)
    {
        if (!Enabled)
            return;
        if (!handleCollision)
        {
            Position += motion;
            return;
        }

        var up = Up;
        var vertical = up * Vector3.Dot(motion, up);
        var position = MoveAndSlide(Position, motion - vertical, verticalPass: false);
        position = MoveAndSlide(position, vertical, verticalPass: true);
        Position = HandlePenetration(position);
    }

    /// <summary>Changes the height and keeps the capsule's bottom where it is.</summary>
    public void Resize(float newHeight)
    {
        center.Y += (newHeight - height) / 2;
        height = newHeight;
        RefreshCollider();
    }

    public void RefreshCollider()
    {
        collider.Radius = radius - skinWidth;
        collider.Height = height - skinWidth;
        collider.Center = center;
    }

    protected override void OnCreate()
    {
        collider = Object.Add(new CapsuleCollider { IsTrigger = true, Enabled = Enabled });
        Object.GetOrAdd<RigidBody>().IsKinematic = true;
        RefreshCollider();
    }

    protected override void OnEnable() => collider.Enabled = true;

    protected override void OnDisable() => collider.Enabled = false;

    Vector3 MoveAndSlide(Vector3 position, Vector3 motion, bool verticalPass)
    {
        for (int step = 0; step < k_maxCollisionSteps; step++)
        {
            var distance = motion.Length();
            if (distance <= k_shortestMotion)
                break;

            var direction = motion / distance;
            if (!Sweep(position, direction, distance, verticalPass, out var hit))
                return position + motion;

            var snap = direction * (hit.Distance - skinWidth);
            position += snap;
            if (verticalPass && Up.AngleTo(hit.Normal) <= slopeLimit)
                break;
            motion = (motion - snap).AlongPlane(hit.Normal);
        }
        return position;
    }

    /// <summary>The distance of the hit is negative for something that the capsule has already sunk into.</summary>
    bool Sweep(Vector3 position, Vector3 direction, float distance, bool verticalPass, out RayHit hit)
    {
        var middle = position + Rotation * center;
        var top = middle + capsuleOffset;
        var bottom = middle - capsuleOffset + (verticalPass ? Vector3.Zero : Up * stepOffset);

        // Starting one radius back is how a step is climbed: the raised sideways pass goes over it, and the downward
        // pass finds it and lifts the capsule onto it.
        if (!SweepFrom(radius, out hit))
            return false;

        // From back there the sweep can also clip the seam of a wall that the capsule is leaving.
        return hit.Distance >= 0 || Overlapping(top, bottom).Contains(hit.Collider) || SweepFrom(0, out hit);

        bool SweepFrom(float runUp, out RayHit found)
        {
            var back = direction * runUp;
            var reach = runUp + distance + skinWidth;
            var met = Physics.CapsuleCast(
                top - back,
                bottom - back,
                radius,
                direction,
                reach,
                out found,
                collisionLayer,
                Triggers.Ignore
            );
            found = found with { Distance = found.Distance - runUp };
            return met;
        }
    }

    ReadOnlySpan<Collider> Overlapping(Vector3 top, Vector3 bottom) =>
        m_overlaps.AsSpan(0, Physics.OverlapCapsule(top, bottom, radius, m_overlaps, collisionLayer, Triggers.Ignore));

    Vector3 HandlePenetration(Vector3 position)
    {
        var middle = position + Rotation * center;
        foreach (var other in Overlapping(middle + capsuleOffset, middle - capsuleOffset))
        {
            if (other.Object == Object)
                continue;
            if (!Physics.Penetration(collider, Position, Rotation, other, out var direction, out var depth))
                continue;
            // A moving platform scoops the character up instead of shoving him off.
            position += other.HasTag(GameTags.Platform) ? Up * (height / 2) : direction * depth;
        }
        return position;
    }
}
