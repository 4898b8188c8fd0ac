namespace FENWIX.Skiplane;

// Late in the frame, when the platforms have moved too: measuring the motion and getting out of walls.
public abstract partial class Entity
{
    readonly Collider[] m_penetrationBuffer = new Collider[32];

    protected override void OnLateFrame()
    {
        if (!controller.Enabled)
            return;
        HandlePosition();
        if (jerkCollider.Exists())
            HandlePenetration();
    }

    void HandlePosition()
    {
        positionDelta = Vector3.Distance(lastPosition, position);
        lastPosition = position;
    }

    void HandlePenetration()
    {
        var lift = controller.stepOffset / 2;
        var halfSize = new Vector3(jerkCollider.Size.X, height - lift, jerkCollider.Size.X) / 2;
        var count = Physics.OverlapBox(
            position + Vector3.Up * lift,
            halfSize,
            Quaternion.Identity,
            m_penetrationBuffer,
            LayerMask.Castable,
            Triggers.Ignore
        );

        foreach (var other in m_penetrationBuffer.AsSpan(0, count))
        {
            // While the character walks, the mover keeps him out of everything that stands still.
            if (other.Object == Object || (isMovingLaterally && !other.HasTag(GameTags.Platform)))
                continue;
            if (
                Physics.Penetration(
                    jerkCollider,
                    position,
                    Quaternion.Identity,
                    other,
                    out var direction,
                    out var depth
                )
            )
                Position += direction.Flat.Normalized * depth;
        }
    }
}
