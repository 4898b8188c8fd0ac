namespace FENWIX.Skiplane;

// Catching hold of walls, poles and ledges, and moving the model against them.
public partial class Player
{
    const float k_wallReach = 0.25f;
    const float k_wallSteepness = 60;

    Vector3 m_skinInitialPosition;
    Quaternion m_skinInitialRotation;

    public Vector3 lastWallNormal { get; private set; }

    /// <summary>The pole that he is on, or was on last.</summary>
    public Pole? pole { get; private set; }

    /// <summary>Clings to what he has touched in the air, if it is a wall or a pole.</summary>
    public void CatchHold(Collider other)
    {
        WallDrag(other);
        GrabPole(other);
    }

    public void GrabPole(Collider other)
    {
        if (!tuning.canPoleClimb || verticalSpeed > 0 || holding || !other.TryGet(out Pole? found))
            return;
        pole = found;
        states.Change<PoleClimbingPlayerState>();
    }

    public void WallDrag(Collider other)
    {
        if (!tuning.canWallDrag || verticalSpeed > 0 || holding || other.TryGet(out RigidBody? _))
            return;
        if (
            !CapsuleCast(Forward, k_wallReach, out var wall, tuning.wallDragLayers)
            || DetectingLedge(k_wallReach, height, out _)
        )
            return;

        if (wall.Collider.HasTag(GameTags.Platform))
            Object.SetParent(wall.Collider.Object);
        lastWallNormal = wall.Normal;
        states.Change<WallDragPlayerState>();
    }

    public void LedgeGrab()
    {
        if (
            !tuning.canLedgeHang
            || verticalSpeed >= 0
            || holding
            || !states.ContainsStateOfType(typeof(LedgeHangingPlayerState))
        )
            return;
        if (!DetectingLedge(tuning.ledgeMaxForwardDistance, tuning.ledgeMaxDownwardDistance, out var ledge))
            return;
        if (ledge.Collider is CapsuleCollider or SphereCollider)
            return;

        velocity = Vector3.Zero;
        RideIfPlatform(ledge.Collider);
        Position =
            ledge.Point - Forward * (radius + tuning.ledgeMaxForwardDistance) + Vector3.Down * (height / 2) - center;
        states.Change<LedgeHangingPlayerState>();
        playerEvents.OnLedgeGrabbed.Raise();
    }

    /// <summary>Feels for a top surface ahead, from as high as his head was a frame ago.</summary>
    public bool DetectingLedge(float forwardDistance, float downwardDistance, out RayHit ledgeHit)
    {
        var margin = Physics.ContactOffset + positionDelta;
        var overhead = position + Up * (height / 2 + margin);
        var reach = radius + forwardDistance;

        // Neither the seam between two stacked blocks nor the face of a leaning wall is a ledge.
        return Physics.RayCast(
                overhead + Forward * reach,
                Vector3.Down,
                margin + downwardDistance,
                out ledgeHit,
                tuning.ledgeHangingLayers,
                Triggers.Ignore
            )
            && !IsWall(ledgeHit)
            && !Physics.RayCast(overhead, Forward, reach, out _, LayerMask.Castable, Triggers.Ignore);
    }

    /// <summary>Moves the model, in the hero's own axes, and leaves the capsule where it is.</summary>
    public void OffsetSkin(Vector3 offset) => skin?.Position += Rotation * offset;

    /// <summary>Leaves the model standing in the world, or on a platform, while the capsule moves on.</summary>
    public void SetSkinParent(SceneObject? parent)
    {
        skin?.OutlivesParent = true;
        skin?.SetParent(parent);
    }

    public void ResetSkinParent()
    {
        if (skin is null)
            return;
        skin.OutlivesParent = false;
        skin.AttachTo(Object);
        (skin.LocalPosition, skin.LocalRotation) = (m_skinInitialPosition, m_skinInitialRotation);
    }

    static bool IsWall(RayHit hit) => Steepness(hit) > k_wallSteepness;

    void InitializeSkin()
    {
        if (skin is not null)
            (m_skinInitialPosition, m_skinInitialRotation) = (skin.LocalPosition, skin.LocalRotation);
    }
}
