/*
 * Hangs this object on the hand and, at every change of state, switches its trail on for a spin
 * and off for anything else.
 */
namespace FENWIX.Skiplane;

/// <summary>The streak that follows the hero's hand while he spins.</summary>
public class PlayerSpinTrail : Component
{
    public required SceneObject hand;

    protected override void OnFirstFrame()
    {
        var trail = Get<TrailRenderer>();
        trail.Enabled = false;
        Object.SetParent(hand);
        // Comes after SetParent, because the zero is meant relative to the hand.
        Object.LocalPosition = Vector3.Zero;

        if (hand.GetInAncestors<Player>()?.states is { } states)
            states.events.onChange.Add(() => trail.Enabled = states.current is SpinPlayerState);
    }
}
