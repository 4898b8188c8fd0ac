namespace FENWIX.Skiplane;

/// <summary>The hero. His states decide what he does in each frame, out of the operations in this class's files.</summary>
public partial class Player : Entity<Player>
{
    public readonly PlayerEvents playerEvents = new();

    /// <summary>The visible model, which can be moved apart from the capsule.</summary>
    public SceneObject? skin;
    public ParticleSystem? sweaty;
    public ParticleSystem? leaves;

    /// <summary>He rides the Dududazeder, which does the running for him.</summary>
    public bool dududazederMode;

    /// <summary>A closing conversation has begun: nothing hurts him, and friction no longer slows him in the air.</summary>
    public bool endDialog;

    /// <summary>A balloon has launched him: letting go of Jump does not cut the rise.</summary>
    public bool springing;

    /// <summary>The exit dance is on: he does not turn toward his motion.</summary>
    public bool dance;

    /// <summary>The exit dance has launched him out of the level: there is no gravity.</summary>
    public bool danceExit;

    public PlayerInputManager inputs { get; private set; } = null!;
    public PlayerStatsManager stats { get; private set; } = null!;
    public Health health { get; private set; } = null!;

    /// <summary>Whether the "Movement" action was on at the last fixed step.</summary>
    public bool movementEnabled { get; private set; }

    PlayerStats tuning => stats.current;

    public void Sweat() => sweaty.Start();

    public void Leaves() => leaves.Start();

    protected override void OnCreate()
    {
        Game.hideControls = Game.hidePause = false;
        InitializeBurial();
        base.OnCreate();

        inputs = Get<PlayerInputManager>();
        stats = Get<PlayerStatsManager>();
        health = Get<Health>();
        Object.Tag = GameTags.Player;
        SetRespawn(Position, Rotation);
        InitializeSkin();

        entityEvents.OnGroundEnter.Add(Land);
        entityEvents.OnRailsEnter.Add(MountRail);
    }

    protected override void OnFixedStep()
    {
        movementEnabled = inputs.isMovementEnabled;
        HandleIdleFriction();
        HandleSnowTrail();
        HandleSnore();
    }

    void Land()
    {
        ResetAirMoves();
        Jolt.Rumble(0.1f, 0.04f);
    }

    void MountRail()
    {
        ResetAirMoves();
        StartGrind();
    }
}
