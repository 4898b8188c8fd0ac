namespace FENWIX.Skiplane;

/// <summary>Floats a rigid body in water. The lift grows with depth, and is full from one unit down.</summary>
public class Buoyancy : Component
{
    public float force = 10;

    RigidBody m_rigidbody = null!;

    protected override void OnFirstFrame() => m_rigidbody = Get<RigidBody>();

    protected override void OnTriggerStay(Collider other)
    {
        var depth = other.Bounds.Max.Y - Position.Y;
        if (other.HasTag(GameTags.VolumeWater) && depth > 0)
            m_rigidbody.AddForce(Vector3.Up * (force * MathF.Min(depth, 1)));
    }
}
