/*
 * Turns an actor's trigger contacts into story events, chosen by the other object's tag and by the
 * actor's own state. The flags swung and hit are never cleared, so those events happen once per
 * actor. A bump runs across two actors: the one that strikes plays the sound, and calls TakeBump
 * on the other to make it reel. States set here, ExitPortal and Collapse, are then acted out frame
 * by frame in the class's other methods.
 */
using FENWIX.Skiplane;

// A scene marks what an actor may run into with the tags of ordinary play.
public partial class cutsceneActor
{
    static readonly string[] hurtMotions = ["Hurt1", "Hurt2", "Hurt3"];

    bool swung;
    bool hit;
    int hitCount;

    /// <summary>Kept only while it dances.</summary>
    public bool onGround { get; private set; }

    /// <summary>Ends the reeling that bumps have started.</summary>
    public void ClearHurt()
    {
        foreach (string motion in hurtMotions)
            ani.Set(motion, false);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        switch (other.Object.Tag)
        {
            // The dance hops only while onGround is true, and the exit handler clears it, so each
            // landing gives one small turn and allows new hops.
            case GameTags.Ground when state == ActorState.Dance && !onGround:
                onGround = true;
                Tween.RotateBy(Object, new(0, 0.25f, 0), 0.1f);
                break;
            case GameTags.Spring when state == ActorState.Chase && !swung:
                swung = true;
                m_audio.PlayEffect(Sound4);
                Tween.RotateBy(other.Object, new(0, 4, 0), 2);
                break;
            case GameTags.RideEnd:
                PassThroughPortal();
                break;
            // The flag belongs to the one that strikes: it bumps a single victim, while a victim
            // may be bumped by several others.
            case GameTags.Boss when !hit && other.TryGet(out cutsceneActor? victim):
                hit = true;
                Jolt.Shake(0.1f, 0.05f);
                m_audio.PlayEffect(Sound1);
                victim.TakeBump();
                break;
            case GameTags.Cannon when isParsnub && state != ActorState.Collapse:
                state = ActorState.Collapse;
                Jolt.Shake(0.5f, 0.2f);
                m_audio.PlayEffect(Sound2);
                dustParticle.Start();
                break;
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (state == ActorState.Dance && other.HasTag(GameTags.Ground))
            onGround = false;
    }

    void PassThroughPortal()
    {
        Position = Find.Required("Portal Target").Position;
        // Others are moved and heard too, but keep their state, so they go on with what they were
        // doing on the far side.
        if (isParsnub)
        {
            state = ActorState.ExitPortal;
            if (node5 is not null)
                Tween.RotateTo(node5, new(90, 90, 0), 2);
        }
        m_audio.PlayEffect(Sound1);
        Tween.PunchScale(Find.Required("Network Gateway 2"), new(1.05f, 1, 0.95f), 0.2f);
    }

    void TakeBump()
    {
        Tween.PunchScale(Object, new(1.2f, 0.8f, 0.8f), 0.3f);
        sleepParticle.Halt();
        ani.Set("Yawn", false);
        // Switches stay on until cleared, so the last motion must go before the next is set, or
        // two would be on together.
        ClearHurt();
        Animate(hurtMotions[hitCount]);
        // Steps through the motions in order and wraps: 0, 1, 2, then 0 again.
        hitCount = (hitCount + 1) % hurtMotions.Length;
    }
}
