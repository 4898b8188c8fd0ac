/*
 * Contacts only record which collider may be pressing the plate, and OnFrame decides what follows.
 * Entities are recorded by OnEntityContact and other solid objects by OnCollisionStay. While a
 * recorded collider still touches the plate, OnFrame calls Activate; once none does, it drops both
 * records and lets an autoToggle plate come up. Activate and Deactivate ignore calls that change
 * nothing, so sound and event come once per change.
 */
namespace FENWIX.Skiplane;

/// <summary>A pressure plate, pressed by a character who lands on it or a solid object that rests on it.</summary>
public class Panel : Component, IEntityContact
{
    const float k_reach = 0.1f;

    /// <summary>It comes up again when nothing presses it, instead of staying down.</summary>
    public bool autoToggle;
    public bool requireStomp;
    public bool requirePlayer;

    /// <summary>Both clips are played on the object's own audio source.</summary>
    public AudioClip? activateClip;
    public AudioClip? deactivateClip;
    public readonly SceneEvent OnActivate = new();
    public readonly SceneEvent OnDeactivate = new();

    Collider m_collider = null!;
    Collider? m_entityActivator;
    Collider? m_otherActivator;

    public bool activated { get; private set; }

    public void Activate()
    {
        if (activated)
            return;
        GetOrNull<AudioSource>().PlayEffect(activateClip);
        activated = true;
        OnActivate.Raise();
    }

    public void Deactivate()
    {
        if (!activated)
            return;
        GetOrNull<AudioSource>().PlayEffect(deactivateClip);
        activated = false;
        OnDeactivate.Raise();
    }

    public void OnEntityContact(Entity entity)
    {
        // A rising entity does not count, nor does one beside the plate: the plate's top has to
        // lie under its step.
        if (entity.verticalSpeed <= 0 && entity.IsPointUnderStep(m_collider.Bounds.Max) && Accepts(entity))
            m_entityActivator = entity.controller;
    }

    protected override void OnFirstFrame()
    {
        Object.Tag = GameTags.Panel;
        m_collider = Get<Collider>();
    }

    protected override void OnCollisionStay(Collision collision)
    {
        if (!requirePlayer && !requireStomp && !collision.Other.IsHero())
            m_otherActivator = collision.Other;
    }

    protected override void OnFrame()
    {
        // With nothing recorded the state is left alone, so a plate switched on by calling
        // Activate stays on even with autoToggle.
        if (m_entityActivator is null && m_otherActivator is null)
            return;

        if (IsPressedBy(m_entityActivator) || IsPressedBy(m_otherActivator))
        {
            Activate();
            return;
        }

        m_entityActivator = m_otherActivator = null;
        if (autoToggle)
            Deactivate();
    }

    /// <summary>
    /// requireStomp takes precedence: it already demands a Player, so requirePlayer matters only
    /// without it.
    /// </summary>
    bool Accepts(Entity entity) =>
        requireStomp ? entity is Player { states.current: StompPlayerState } : !requirePlayer || entity is Player;

    /// <summary>
    /// The bounds are grown vertically so that a body resting with a slight gap still counts as
    /// touching.
    /// </summary>
    bool IsPressedBy(Collider? activator) =>
        activator.Exists()
        && m_collider.Bounds.Grown(Vector3.Up * ((Physics.ContactOffset + k_reach) / 2)).Intersects(activator.Bounds);
}
