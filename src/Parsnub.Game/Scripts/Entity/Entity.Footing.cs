namespace FENWIX.Skiplane;

// What the character stands on: ground, a platform that carries him, a rail, or nothing.
public abstract partial class Entity
{
    const float k_groundOffset = 0.1f;
    const float k_slopingGroundAngle = 20;
    const string k_snowTag = "Snow";

    public bool isGrounded { get; private set; } = true;
    public bool onSnow { get; protected set; }
    public bool onRails { get; private set; }

    /// <summary>The rail that is being ridden, or was last.</summary>
    public SplinePath? rails { get; private set; }

    /// <summary>When the character last left the ground.</summary>
    public float lastGroundTime { get; private set; }

    public RayHit groundHit { get; private set; }
    public Vector3 groundNormal { get; private set; }
    public float groundAngle { get; private set; }

    /// <summary>Level and pointing downhill; zero on flat ground.</summary>
    public Vector3 localSlopeDirection { get; private set; }

    /// <summary>The ray tells a real slope from an edge, against which the round foot also reads as tilted.</summary>
    public bool OnSlopingGround() =>
        isGrounded
        && groundAngle > k_slopingGroundAngle
        && (
            !Physics.RayCast(Position, -Up, 2 * height, out var hit, LayerMask.Castable, Triggers.Ignore)
            || Steepness(hit) > k_slopingGroundAngle
        );

    public void ExitRail()
    {
        if (!onRails)
            return;
        onRails = false;
        entityEvents.OnRailsExit.Raise();
    }

    protected static float Steepness(RayHit hit) => hit.Normal.AngleTo(Vector3.Up);

    /// <summary>Rides along with a platform as its child, and comes off it on anything else.</summary>
    protected void RideIfPlatform(Collider support) =>
        Object.SetParent(support.HasTag(GameTags.Platform) ? support.Object : null);

    protected virtual bool EvaluateLanding(RayHit hit) =>
        IsPointUnderStep(hit.Point) && Steepness(hit) < controller.slopeLimit;

    /// <summary>The character stands on ground that is too steep.</summary>
    protected virtual void HandleSlopeLimit(RayHit hit) { }

    /// <summary>Something is right under the character that he cannot stand on.</summary>
    protected virtual void HandleHighLedge(RayHit hit) { }

    private protected void HandleSpline()
    {
        if (!SphereCast(-Up, height, out var hit) || !hit.Collider.HasTag(GameTags.InteractiveRail))
            ExitRail();
        else if (!onRails && verticalSpeed <= 0)
            EnterRail(hit.Collider.GetOrNull<SplinePath>());
    }

    private protected void HandleGround()
    {
        if (onRails)
            return;

        if (verticalSpeed > 0 || !SphereCast(Vector3.Down, height / 2 + k_groundOffset, out var hit))
        {
            ExitGround();
        }
        else if (!isGrounded && EvaluateLanding(hit))
        {
            EnterGround(hit);
        }
        else if (isGrounded && IsPointUnderStep(hit.Point))
        {
            UpdateGround(hit);
            if (groundAngle >= controller.slopeLimit)
                HandleSlopeLimit(hit);
        }
        else
        {
            HandleHighLedge(hit);
        }
    }

    void EnterRail(SplinePath? rail)
    {
        rails = rail;
        onRails = true;
        entityEvents.OnRailsEnter.Raise();
    }

    void EnterGround(RayHit hit)
    {
        groundHit = hit;
        isGrounded = true;
        entityEvents.OnGroundEnter.Raise();
        onSnow = hit.Collider.HasTag(k_snowTag);
    }

    void UpdateGround(RayHit hit)
    {
        onSnow = hit.Collider.HasTag(k_snowTag);
        groundHit = hit;
        groundNormal = hit.Normal;
        groundAngle = Steepness(hit);
        localSlopeDirection = hit.Normal.Flat.Normalized;
        RideIfPlatform(hit.Collider);
    }

    void ExitGround()
    {
        if (!isGrounded)
            return;
        isGrounded = false;
        Object.SetParent(null);
        lastGroundTime = Time.Now;
        verticalSpeed = MathF.Max(verticalSpeed, 0);
        entityEvents.OnGroundExit.Raise();
        onSnow = false;
    }
}
