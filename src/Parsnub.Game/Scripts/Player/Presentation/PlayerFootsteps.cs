/*
 * Plays a footstep each time the walking hero has got a stride away from the last one, and a
 * landing sound when the entity events report ground. Both look up the surface by the tag of the
 * collider under him and fall back on the default clips when no tag matches.
 */
namespace FENWIX.Skiplane;

/// <summary>Footsteps and landings that sound like the ground, which is known by its tag.</summary>
public class PlayerFootsteps : Component
{
    public record Surface(string tag, AudioClip[] footsteps, AudioClip[] landings);

    public Surface[] surfaces = [];
    public AudioClip[] defaultFootsteps = [];
    public AudioClip[] defaultLandings = [];

    /// <summary>The length of a stride.</summary>
    public float stepOffset = 1.25f;
    public float footstepVolume = 0.5f;

    /// <summary>
    /// Where the last step sounded. It stays put during jumps and other states, so he usually steps
    /// at once when he walks again.
    /// </summary>
    Vector3 m_lastLateralPosition;
    Player m_player = null!;
    AudioSource m_audio = null!;

    protected override void OnFirstFrame()
    {
        m_player = Get<Player>();
        m_player.entityEvents.OnGroundEnter.Add(Landing);
        m_audio = this.TakeAudio();
    }

    protected override void OnFrame()
    {
        if (!m_player.isGrounded || m_player.states.current is not WalkPlayerState)
            return;
        // Measured in a straight line from the last step, not along the path. At a speed of 6 a
        // stride of 1.25 sounds about every 0.21 seconds.
        if (Vector3.Distance(m_lastLateralPosition, Position.Flat) < stepOffset)
            return;
        PlayRandomClip(SurfaceUnderfoot()?.footsteps ?? defaultFootsteps);
        m_lastLateralPosition = Position.Flat;
    }

    void Landing()
    {
        if (!m_player.onWater)
            PlayRandomClip(SurfaceUnderfoot()?.landings ?? defaultLandings);
    }

    /// <summary>
    /// The first match in the array wins. A matching surface with no clips stays silent, as only a
    /// null result leads to the defaults.
    /// </summary>
    Surface? SurfaceUnderfoot()
    {
        foreach (var surface in surfaces)
        {
            if (m_player.groundHit.Collider?.HasTag(surface.tag) == true)
                return surface;
        }
        return null;
    }

    void PlayRandomClip(AudioClip[] clips)
    {
        if (clips.Length > 0)
            m_audio.PlayEffect(Rng.Pick(clips), footstepVolume);
    }
}
