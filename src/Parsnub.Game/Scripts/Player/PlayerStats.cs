/*
 * Holds the numbers and switches that shape the hero's movement, with defaults in the fields and
 * no logic. The states and the animator read them through player.stats.current at each use instead
 * of keeping copies, so a change of set takes hold at their next step. Some numbers serve several
 * moves or feed the animation too, so tuning one move can shift another.
 */
namespace FENWIX.Skiplane;

/// <summary>
/// The hero's tuning. A jump "height" is an upward speed and a jump "distance" a sideways one, in units per second.
/// </summary>
public class PlayerStats : EntityStats<PlayerStats>
{
    // General
    public float pushForce = 4;
    public float snapForce = 15;
    public float slideForce = 10;
    public float rotationSpeed = 970;
    public float gravity = 38;
    public float fallGravity = 65;
    public float gravityTopSpeed = 50;

    // Carrying
    public bool canPickUp = true;
    public bool canPickUpOnAir;
    public bool canJumpWhileHolding = true;
    public float pickDistance = 0.5f;
    public float throwVelocityMultiplier = 1.5f;

    // Walking
    public bool applySlopeFactor = true;
    public float acceleration = 13;
    public float deceleration = 28;
    public float friction = 28;
    public float slopeFriction = 18;
    /// <summary>
    /// Also the divisor for the animation speed in PlayerAnimator, so it must not be zero. Running
    /// flat out at runningTopSpeed gives 7.5 / 6 = 1.25 there.
    /// </summary>
    public float topSpeed = 6;
    public float turningDrag = 28;
    public float airAcceleration = 32;
    public float brakeThreshold = -0.8f;
    /// <summary>
    /// This and slopeDownwardForce also act on the air dive while applyDiveSlopeFactor is on, so
    /// tuning them for walking changes the belly slide as well.
    /// </summary>
    public float slopeUpwardForce = 25;
    public float slopeDownwardForce = 28;

    // Running
    public float runningAcceleration = 16;
    public float runningTopSpeed = 7.5f;
    public float runningTurningDrag = 14;

    // Jumping
    public int multiJumps = 1;
    public float coyoteJumpThreshold = 0.15f;
    public float maxJumpHeight = 17;
    public float minJumpHeight = 10;

    // Crouching and crawling
    public float crouchHeight = 1;
    /// <summary>
    /// Slows the slide of a crouch. Crawling can start only when that slide has stopped, so a lower
    /// value delays it.
    /// </summary>
    public float crouchFriction = 10;
    public float crawlingAcceleration = 8;
    public float crawlingFriction = 32;
    /// <summary>
    /// Stays below the 3.5 of walkDustMinSpeed in PlayerParticles, so by default crawling raises no
    /// dust.
    /// </summary>
    public float crawlingTopSpeed = 2.5f;
    public float crawlingTurningSpeed = 3;

    // Walls
    public bool canWallDrag = true;
    public bool wallJumpLockMovement = true;
    public LayerMask wallDragLayers;
    public Vector3 wallDragSkinOffset;
    public float wallDragGravity = 12;
    public float wallJumpDistance = 8;
    public float wallJumpHeight = 15;

    // Poles
    public bool canPoleClimb = true;
    public Vector3 poleClimbSkinOffset;
    public float climbUpSpeed = 3;
    public float climbDownSpeed = 8;
    public float climbRotationSpeed = 2;
    public float poleJumpDistance = 8;
    public float poleJumpHeight = 15;

    // Swimming
    public float waterConversion = 0.35f;
    public float waterRotationSpeed = 360;
    public float waterUpwardsForce = 8;
    public float waterJumpHeight = 15;
    public float waterTurningDrag = 2.5f;
    public float swimAcceleration = 4;
    public float swimDeceleration = 3;
    public float swimTopSpeed = 4;
    public float swimDiveForce = 15;

    // Spin
    public bool canSpin = true;
    public bool canAirSpin = true;
    public float spinDuration = 0.5f;
    public float airSpinUpwardForce = 10;
    public int allowedAirSpins = 1;

    // Knock-back
    public float hurtUpwardForce = 10;
    public float hurtBackwardsForce = 5;

    // Air dive
    public bool canAirDive = true;
    public bool applyDiveSlopeFactor = true;
    /// <summary>
    /// Becomes the whole sideways velocity when the dive starts, whatever he had before, so it
    /// works as a speed and not as a push.
    /// </summary>
    public float airDiveForwardForce = 16;
    /// <summary>
    /// Used on level ground, where running out of speed ends the dive. On a slope
    /// airDiveSlopeFriction takes its place and the dive goes on.
    /// </summary>
    public float airDiveFriction = 32;
    public float airDiveSlopeFriction = 12;
    /// <summary>
    /// The upward speed of the hop that ends the dive once a slide on level ground has stopped.
    /// </summary>
    public float airDiveGroundLeapHeight = 10;
    /// <summary>
    /// The turn per second with the stick straight out to the side. At 30 degrees off straight
    /// ahead the sideways part is 0.5, which gives 22.5.
    /// </summary>
    public float airDiveRotationSpeed = 45;

    // Stomp
    public bool canStompAttack = true;
    public float stompDownwardForce = 20;
    public float stompAirTime = 0.8f;
    public float stompGroundTime = 0.5f;
    public float stompGroundLeapHeight = 10;

    // Ledges
    public bool canLedgeHang = true;
    public LayerMask ledgeHangingLayers;
    public Vector3 ledgeHangingSkinOffset;
    public float ledgeMaxForwardDistance = 0.25f;
    public float ledgeMaxDownwardDistance = 0.25f;
    public float ledgeSideMaxDistance = 0.5f;
    public float ledgeSideHeightOffset = 0.15f;
    public float ledgeSideCollisionRadius = 0.25f;
    public float ledgeMovementSpeed = 1.5f;
    public bool canClimbLedges = true;
    public LayerMask ledgeClimbingLayers;
    public Vector3 ledgeClimbingSkinOffset;
    public float ledgeClimbingDuration = 1;

    // Backflip
    public bool canBackflip = true;
    /// <summary>
    /// Makes the stick read as zero for the default 0.25 seconds of LockMovementDirection as the
    /// flip begins.
    /// </summary>
    public bool backflipLockMovement = true;
    public float backflipAirAcceleration = 12;
    public float backflipTurningDrag = 2.5f;
    public float backflipTopSpeed = 7.5f;
    public float backflipJumpHeight = 23;
    /// <summary>
    /// Passed to Gravity at every step of the flip, on the way up and on the way down alike.
    /// </summary>
    public float backflipGravity = 35;
    /// <summary>
    /// The push for a backflip out of a crouch. One out of a skid uses backflipBackwardTurnForce,
    /// which is twice as strong by default.
    /// </summary>
    public float backflipBackwardForce = 4;
    public float backflipBackwardTurnForce = 8;

    // Gliding
    public bool canGlide = true;
    public float glidingGravity = 10;
    public float glidingMaxFallSpeed = 2;
    public float glidingTurningDrag = 8;

    // Dash
    public bool canAirDash = true;
    public bool canGroundDash = true;
    public float dashForce = 25;
    public float dashDuration = 0.3f;
    public float groundDashCoolDown = 0.5f;
    public float allowedAirDashes = 1;

    // Rails
    public bool useCustomCollision = true;
    public float grindRadiusOffset = 0.26f;
    public float minGrindInitialSpeed = 10;
    public float minGrindSpeed = 5;
    public float grindTopSpeed = 25;
    public bool canGrindBrake = true;
    public float grindBrakeDeceleration = 10;
    public bool canGrindDash = true;
    public bool applyGrindingSlopeFactor = true;
    public float grindDashCoolDown = 0.5f;
    public float grindDashForce = 25;
}
