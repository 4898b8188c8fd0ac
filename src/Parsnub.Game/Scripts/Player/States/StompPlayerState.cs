/*
 * Moves through hover, plunge and recovery, tracked by two flags and two timers that OnEnter
 * resets for each stomp. Plunge runs on every step, on the ground too, and Recover joins in once
 * he is grounded.
 */
namespace FENWIX.Skiplane;

/// <summary>Hang in the air, plunge, sit out the impact, hop up.</summary>
public class StompPlayerState : PlayerState
{
    float m_airTimer;
    float m_groundTimer;
    bool m_falling;
    bool m_landed;

    protected override void OnEnter(Player player)
    {
        m_falling = m_landed = false;
        m_airTimer = m_groundTimer = 0;
        // No step here applies gravity, so a cleared velocity is what leaves him hanging until the
        // plunge.
        player.velocity = Vector3.Zero;
        player.playerEvents.OnStompStarted.Raise();
    }

    protected override void OnExit(Player player) => player.playerEvents.OnStompEnding.Raise();

    protected override void OnStep(Player player)
    {
        Plunge(player);
        if (player.isGrounded)
            Recover(player);
    }

    void Plunge(Player player)
    {
        if (m_falling)
        {
            // A fixed gain per frame, not per second: the plunge is meant to be all but instant.
            player.verticalSpeed -= player.stats.current.stompDownwardForce;
            return;
        }

        m_airTimer += Time.Delta;
        if (m_airTimer >= player.stats.current.stompAirTime)
        {
            m_falling = true;
            player.playerEvents.OnStompFalling.Raise();
        }
    }

    void Recover(Player player)
    {
        // Recover runs on each grounded step; the flag keeps the landing event to one per stomp.
        if (!m_landed)
        {
            m_landed = true;
            player.playerEvents.OnStompLanding.Raise();
        }

        if (m_groundTimer.CountTo(player.stats.current.stompGroundTime))
        {
            // Overwrites the downward speed that Plunge has piled up, which would otherwise go
            // along into falling.
            player.verticalSpeed = player.stats.current.stompGroundLeapHeight;
            player.states.Change<FallPlayerState>();
        }
    }
}
