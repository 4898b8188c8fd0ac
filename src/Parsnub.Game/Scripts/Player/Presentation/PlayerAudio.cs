/*
 * Turns the hero's events into sounds through two sources: one for cries and effects, and
 * grindAudio for the rail loop, which a new cry therefore can't cut off. The first frame
 * subscribes to the player, entity and pause events, and from then on the class acts only when one
 * is raised or another object calls Play. Cries go through PlayRandom and stop what was playing,
 * while most effects are laid on top.
 */
namespace FENWIX.Skiplane;

/// <summary>The hero's voice and the sounds of his moves. A new cry cuts off whatever he was playing.</summary>
public class PlayerAudio : Component
{
    public AudioClip[] jump = [];
    public AudioClip[] doubleJump = [];
    public AudioClip[] hurt = [];
    public AudioClip[] emerge = [];
    public AudioClip[] attack = [];
    public AudioClip[] lift = [];
    public AudioClip[] maneuver = [];
    public AudioClip[] smallThud = [];

    public AudioClip? spin;
    public AudioClip? pickUp;
    public AudioClip? drop;
    public AudioClip? airDive;
    public AudioClip? stompSpin;
    public AudioClip? stompLanding;
    public AudioClip? ledgeGrabbing;
    public AudioClip? dash;
    public AudioClip? startRailGrind;

    /// <summary>Holds the grinding loop. The sound setting reaches it through its volume.</summary>
    public required AudioSource grindAudio;

    AudioSource m_audio = null!;

    /// <summary>
    /// A null clip returns before the Stop, so a sound that was never assigned doesn't silence the
    /// one that is playing.
    /// </summary>
    public void Play(AudioClip? clip, bool stopPrevious = true)
    {
        if (clip is null)
            return;
        if (stopPrevious)
            m_audio.Stop();
        m_audio.PlayEffect(clip);
    }

    /// <summary>
    /// An empty array is skipped, since there is nothing to pick from; the previous sound then
    /// plays on.
    /// </summary>
    public void PlayRandom(AudioClip[] clips)
    {
        if (clips.Length > 0)
            Play(Rng.Pick(clips));
    }

    protected override void OnFirstFrame()
    {
        m_audio = this.TakeAudio();
        var player = Get<Player>();
        ListenTo(player.playerEvents);
        ListenTo(player.entityEvents);
        // Subscribes only if the level has a pauser by now; one that appears later is not heard.
        LevelPauser.instance?.OnPause.Add(Pause);
        LevelPauser.instance?.OnUnpause.Add(Resume);
    }

    void ListenTo(PlayerEvents events)
    {
        // The lambdas read the clip fields when the event comes, so clips that are swapped during
        // play are used from the next event on.
        events.OnJump.Add(() => PlayRandom(jump));
        events.OnDoubleJump.Add(() => PlayRandom(doubleJump));
        events.OnEmerge.Add(() => PlayRandom(emerge));
        events.OnHurt.Add(() => PlayRandom(hurt));
        events.OnThrow.Add(() => Play(drop, stopPrevious: false));
        events.OnStompStarted.Add(() => Play(stompSpin, stopPrevious: false));
        events.OnStompLanding.Add(() => Play(stompLanding));
        events.OnLedgeGrabbed.Add(() => Play(ledgeGrabbing, stopPrevious: false));
        events.OnLedgeClimbing.Add(() => PlayRandom(lift));
        events.OnBackflip.Add(() => PlayRandom(maneuver));
        events.OnDashStarted.Add(() => Play(dash));
        events.OnPickUp.Add(() => CryOver(lift, pickUp));
        events.OnSpin.Add(() => CryOver(attack, spin));
        events.OnAirDive.Add(() => CryOver(attack, airDive));
    }

    void ListenTo(EntityEvents events)
    {
        events.OnGroundEnter.Add(() => PlayRandom(smallThud));
        events.OnRailsEnter.Add(() => Play(startRailGrind, stopPrevious: false));
        // Unlike the lambdas, this binds to the source held now. Assigning another grindAudio
        // later would leave the old one wired.
        events.OnRailsEnter.Add(grindAudio.Play);
        events.OnRailsExit.Add(grindAudio.Stop);
    }

    /// <summary>
    /// The cry has to come first, because it stops the source; the other way round it would cut off
    /// the effect that belongs to it.
    /// </summary>
    void CryOver(AudioClip[] cries, AudioClip? effect)
    {
        PlayRandom(cries);
        Play(effect, stopPrevious: false);
    }

    /// <summary>
    /// Both sources are paused and resumed together, so a rail loop goes on after the pause from
    /// where it was.
    /// </summary>
    void Pause()
    {
        m_audio.Pause();
        grindAudio.Pause();
    }

    void Resume()
    {
        m_audio.Resume();
        grindAudio.Resume();
    }
}
