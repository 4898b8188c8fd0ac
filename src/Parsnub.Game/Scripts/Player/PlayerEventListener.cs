namespace FENWIX.Skiplane;

/// <summary>Repeats the hero's events, so that an object under him can be wired to them.</summary>
public class PlayerEventListener : Component
{
    /// <summary>The hero on or above this object, unless it is set.</summary>
    public Player? player;
    public readonly PlayerEvents events = new();

    protected override void OnFirstFrame()
    {
        player ??= Object.GetInAncestors<Player>();
        if (player?.playerEvents is not { } source)
            return;

        source.OnJump.Add(events.OnJump.Raise);
        source.OnHurt.Add(events.OnHurt.Raise);
        source.OnDie.Add(events.OnDie.Raise);
        source.OnSpin.Add(events.OnSpin.Raise);
        source.OnPickUp.Add(events.OnPickUp.Raise);
        source.OnThrow.Add(events.OnThrow.Raise);
        source.OnStompStarted.Add(events.OnStompStarted.Raise);
        source.OnStompFalling.Add(events.OnStompFalling.Raise);
        source.OnStompLanding.Add(events.OnStompLanding.Raise);
        source.OnStompEnding.Add(events.OnStompEnding.Raise);
        source.OnLedgeGrabbed.Add(events.OnLedgeGrabbed.Raise);
        source.OnLedgeClimbing.Add(events.OnLedgeClimbing.Raise);
        source.OnAirDive.Add(events.OnAirDive.Raise);
        source.OnBackflip.Add(events.OnBackflip.Raise);
    }
}
