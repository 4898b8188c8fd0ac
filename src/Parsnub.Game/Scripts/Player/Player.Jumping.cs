namespace FENWIX.Skiplane;

// Jumps, and the counters that ration what he can do before he next lands. A "height" is an upward speed.
public partial class Player
{
    const float k_jumpHeight = 19;
    const float k_rideJumpHeight = 28.5f;

    public int jumpCounter { get; private set; }
    public int airSpinCounter { get; private set; }
    public int airDashCounter { get; private set; }

    bool inCoyoteTime => Time.Now < lastGroundTime + tuning.coyoteJumpThreshold;

    bool nextIsAirJump => jumpCounter >= 1 && jumpCounter < tuning.multiJumps;

    /// <summary>Jumps if the button asks for it and he may, and cuts the rise short when the button is let go.</summary>
    public void Jump()
    {
        tuning.maxJumpHeight = dududazederMode ? k_rideJumpHeight : k_jumpHeight;

        // However he came to be in the air, his jump from the ground is spent.
        var hasAirJump = !isGrounded && !inCoyoteTime && jumpCounter < tuning.multiJumps;
        if (hasAirJump)
            jumpCounter = 1;

        var mayJump = (!holding || tuning.canJumpWhileHolding) && (isGrounded || onRails || inCoyoteTime || hasAirJump);
        if (mayJump && inputs.GetJumpDown())
            Jump(MathF.Max(tuning.maxJumpHeight, verticalSpeed));

        var risesByJump = jumpCounter >= 1 && !springing && verticalSpeed <= tuning.maxJumpHeight;
        if (risesByJump && inputs.GetJumpUp())
            verticalSpeed = MathF.Min(verticalSpeed, tuning.minJumpHeight);
    }

    public void Jump(float height)
    {
        var isAirJump = nextIsAirJump;
        var isWasted = isAirJump && dududazederMode;
        jumpCounter++;
        if (!isWasted)
            verticalSpeed = height;
        states.Change<FallPlayerState>();

        if (!has_entered)
            Emerge();
        else if (!isWasted)
            AnnounceJump(isAirJump);
    }

    /// <summary>Kicks off a wall or a pole. The caller changes the state.</summary>
    public void DirectionalJump(Vector3 direction, float height, float distance)
    {
        var isAirJump = nextIsAirJump;
        jumpCounter++;
        verticalSpeed = height;
        lateralVelocity = direction * distance;
        AnnounceJump(isAirJump);
    }

    public void SetJumps(int amount) => jumpCounter = amount;

    public void ResetJumps() => jumpCounter = 0;

    public void ResetAirSpins() => airSpinCounter = 0;

    public void ResetAirDash() => airDashCounter = 0;

    /// <summary>Gives back the jumps, the air spin and the air dash.</summary>
    public void ResetAirMoves()
    {
        ResetJumps();
        ResetAirSpins();
        ResetAirDash();
    }

    void AnnounceJump(bool isAirJump) => (isAirJump ? playerEvents.OnDoubleJump : playerEvents.OnJump).Raise();
}
