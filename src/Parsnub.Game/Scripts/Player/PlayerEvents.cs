/*
 * Gives each moment in the hero's moves a signal of its own: gameplay code calls Raise, as
 * BackflipPlayerState does with OnJump, and the sounds, particles, glider and PlayerEventListener
 * hook on with Add. A new event reaches the listener's copy only once it is wired there by hand.
 */
namespace FENWIX.Skiplane;

/// <summary>What the hero announces as he does it.</summary>
public class PlayerEvents
{
    public readonly SceneEvent OnEmerge = new();
    public readonly SceneEvent OnJump = new();
    public readonly SceneEvent OnDoubleJump = new();
    public readonly SceneEvent OnHurt = new();
    public readonly SceneEvent OnDie = new();
    public readonly SceneEvent OnSpin = new();
    public readonly SceneEvent OnPickUp = new();
    public readonly SceneEvent OnThrow = new();
    public readonly SceneEvent OnStompStarted = new();
    public readonly SceneEvent OnStompFalling = new();
    public readonly SceneEvent OnStompLanding = new();
    public readonly SceneEvent OnStompEnding = new();
    public readonly SceneEvent OnLedgeGrabbed = new();
    public readonly SceneEvent OnLedgeClimbing = new();
    public readonly SceneEvent OnAirDive = new();
    public readonly SceneEvent OnBackflip = new();
    public readonly SceneEvent OnGlidingStart = new();
    public readonly SceneEvent OnGlidingStop = new();
    /// <summary>
    /// Turns on the speed trails, which then stay until OnDashEnded or the end of a rail clears
    /// them.
    /// </summary>
    public readonly SceneEvent OnDashStarted = new();
    public readonly SceneEvent OnDashEnded = new();
}
