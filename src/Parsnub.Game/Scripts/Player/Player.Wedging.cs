namespace FENWIX.Skiplane;

// Caught between two steep faces he never lands, and a state that waits for the ground would hold him for ever.
public partial class Player
{
    const float k_wedgedFallSpeed = 10;
    const float k_wedgedSlack = 0.5f;
    const float k_wedgedSeconds = 0.4f;

    float m_wedgedHeight;
    float m_wedgedTimer;

    protected override void OnUpdate()
    {
        var fallsFast = !isGrounded && !onRails && verticalSpeed < -k_wedgedFallSpeed;
        if (!fallsFast || MathF.Abs(Position.Y - m_wedgedHeight) > k_wedgedSlack)
            (m_wedgedHeight, m_wedgedTimer) = (Position.Y, 0);
        else if (m_wedgedTimer.CountTo(k_wedgedSeconds) && isAlive)
            WriggleFree();
    }

    void WriggleFree()
    {
        verticalSpeed = 0;
        ResetAirMoves();
        states.Change<FallPlayerState>();
    }
}
