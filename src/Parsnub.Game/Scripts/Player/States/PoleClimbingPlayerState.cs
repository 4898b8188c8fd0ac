namespace FENWIX.Skiplane;

/// <summary>Climbing up, down and round a pole.</summary>
public class PoleClimbingPlayerState : PlayerState
{
    Pole m_pole = null!;
    float m_collisionRadius;

    protected override void OnEnter(Player player)
    {
        player.ResetAirMoves();
        player.velocity = Vector3.Zero;
        m_pole = player.pole ?? throw new InvalidOperationException("The hero has not grabbed a pole.");
        m_pole.GetDirectionToPole(player.Object, out m_collisionRadius);

        // Caught by the knob from above, he is nearer than the shaft allows, and held there the mover would push him
        // out against the ring at every step, so that he could hardly go round.
        float touching = m_pole.collider.Bounds.Extents.X + player.radius + player.controller.skinWidth;
        m_collisionRadius = MathF.Max(m_collisionRadius, touching);
        player.OffsetSkin(player.stats.current.poleClimbSkinOffset);
    }

    protected override void OnExit(Player player) => player.OffsetSkin(-player.stats.current.poleClimbSkinOffset);

    protected override void OnStep(Player player)
    {
        var stats = player.stats.current;
        var toPole = m_pole.GetDirectionToPole(player.Object);
        var stick = player.inputs.GetMovementDirection();

        player.FaceDirection(toPole);
        player.lateralVelocity = player.Right * (stick.X * stats.climbRotationSpeed);
        player.verticalSpeed = stick.Z switch
        {
            > 0 => stats.climbUpSpeed,
            < 0 => -stats.climbDownSpeed,
            _ => 0,
        };

        if (player.inputs.GetJumpDown())
        {
            player.FaceDirection(-toPole);
            player.DirectionalJump(-toPole, stats.poleJumpHeight, stats.poleJumpDistance);
            player.states.Change<FallPlayerState>();
        }
        if (player.isGrounded)
            player.states.Change<IdlePlayerState>();

        var onRing = (m_pole.center - toPole * m_collisionRadius) with { Y = player.Position.Y };
        player.Position = m_pole.ClampPointToPoleHeight(onRing, player.height / 2 + player.center.Y);
    }
}
