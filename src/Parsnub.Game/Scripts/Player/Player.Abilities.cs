/*
 * Starts moves by testing the tuning, the footing and the button, and sets speeds and counters
 * before it changes the state, so that the new state begins with them in place. The counters
 * airSpinCounter and airDashCounter rise only for moves begun off the ground, and ResetAirMoves
 * clears them when he lands or mounts a rail.
 */
namespace FENWIX.Skiplane;

// The moves that a button starts. Each checks whether it is allowed, and leaves the rest to its state.
public partial class Player
{
    public float lastDashTime { get; private set; }

    public void Spin()
    {
        var allowed = tuning.canSpin && (isGrounded || tuning.canAirSpin) && airSpinCounter < tuning.allowedAirSpins;
        if (!allowed || holding || !inputs.GetSpinDown())
            return;

        if (!isGrounded)
            airSpinCounter++;
        states.Change<SpinPlayerState>();
        playerEvents.OnSpin.Raise();
    }

    public void AirDive()
    {
        if (!tuning.canAirDive || isGrounded || holding || !inputs.GetAirDiveDown())
            return;
        states.Change<AirDivePlayerState>();
        playerEvents.OnAirDive.Raise();
    }

    public void StompAttack()
    {
        if (tuning.canStompAttack && !isGrounded && !holding && inputs.GetStompDown())
            states.Change<StompPlayerState>();
    }

    /// <param name="force">The backward speed.</param>
    public void Backflip(float force)
    {
        if (!tuning.canBackflip || holding)
            return;
        // The tuned height is used as an upward speed, and the backward speed replaces his lateral
        // motion outright.
        verticalSpeed = tuning.backflipJumpHeight;
        lateralVelocity = -Forward * force;
        states.Change<BackflipPlayerState>();
        playerEvents.OnBackflip.Raise();
    }

    public void Dash()
    {
        // On the ground only the cool-down limits him, in the air only the count. Both kinds write
        // lastDashTime, so an air dash also holds back the next ground dash.
        var allowed = isGrounded
            ? tuning.canGroundDash && Time.Now - lastDashTime > tuning.groundDashCoolDown
            : tuning.canAirDash && airDashCounter < tuning.allowedAirDashes;
        if (!allowed || !inputs.GetDashDown())
            return;

        if (!isGrounded)
            airDashCounter++;
        lastDashTime = Time.Now;
        states.Change<DashPlayerState>();
    }

    public void StartGrind() => states.Change<RailGrindPlayerState>();
}
