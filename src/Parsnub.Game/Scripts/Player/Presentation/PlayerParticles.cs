/*
 * Drives the particle systems in two ways. Walk dust and rail sparks are decided anew in every
 * frame from the hero's condition, while landing puffs and dash trails are started and cleared by
 * events hooked up on the first frame.
 */
namespace FENWIX.Skiplane;

/// <summary>The dust and sparks that the hero kicks up.</summary>
public class PlayerParticles : Component
{
    public float walkDustMinSpeed = 3.5f;
    public float landingParticleMinSpeed = 5;

    public ParticleSystem? walkDust;
    public ParticleSystem? landDust;

    /// <summary>The landing of the creature that he rides.</summary>
    public ParticleSystem? burgLandDust;
    public ParticleSystem? dashDust;
    public ParticleSystem? speedTrails;
    public ParticleSystem? grindTrails;

    Player m_player = null!;

    protected override void OnFirstFrame()
    {
        m_player = Get<Player>();
        m_player.entityEvents.OnGroundEnter.Add(HandleLandParticle);
        m_player.playerEvents.OnDoubleJump.Add(HandleLandParticle);
        m_player.playerEvents.OnDashStarted.Add(OnDashStarted);
        m_player.playerEvents.OnDashEnded.Add(OnDashEnded);

        // A dash on a rail has no end of its own.
        m_player.entityEvents.OnRailsExit.Add(OnDashEnded);
    }

    protected override void OnFrame()
    {
        // By default a walk at 6 is over the limit of 3.5 and raises dust, and a crawl at 2.5 is
        // not.
        var onFoot = m_player is { isGrounded: true, onRails: false, onWater: false };
        if (onFoot && m_player.lateralVelocity.Length() > walkDustMinSpeed)
            walkDust.Start();
        else
            walkDust.Halt();

        if (m_player.onRails)
            grindTrails.Start();
        else
            grindTrails.Halt(clear: true);
    }

    /// <summary>
    /// Serves landings and double jumps, hence the absolute value: falling at -8 and rising at 8
    /// both pass the limit of 5. On landing it needs the speed of the fall to be still in
    /// verticalSpeed.
    /// </summary>
    void HandleLandParticle()
    {
        if (!m_player.onWater && MathF.Abs(m_player.verticalSpeed) >= landingParticleMinSpeed)
            (m_player.dududazederMode ? burgLandDust : landDust).Start();
    }

    /// <summary>
    /// Also runs whenever he leaves a rail, dash or no dash.
    /// </summary>
    void OnDashEnded() => speedTrails.Halt(clear: true);

    void OnDashStarted()
    {
        dashDust.Start();
        speedTrails.Start();
    }
}
