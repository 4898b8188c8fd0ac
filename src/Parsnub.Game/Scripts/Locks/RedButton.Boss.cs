namespace FENWIX.Skiplane;

// In a boss's arena a button opens nothing: it drops the sandwich's spiked ball, or takes one of the cereal's crates.
public partial class RedButton
{
    public const int SandwichNumber = 1;
    public const int CerealNumber = 4;

    const float k_travelSeconds = 2;
    const float k_returnDelay = 7;

    /// <summary>Where the ball may appear, measured from the button.</summary>
    public static readonly IReadOnlyList<Vector3> DropOffsets =
    [
        new(-10, 6, -10),
        new(-10, 6, 10),
        new(10, 6, -10),
        new(10, 6, 10),
    ];

    public bool boss;
    public int bossNumber = SandwichNumber;

    /// <summary>The spiked ball.</summary>
    public Template? Drop;

    /// <summary>The sandwich's hit points. Once they are gone the button stays down.</summary>
    public Health? bossHealth;

    bool reset;
    float BossTimer;

    public Vector3 startPos { get; private set; }

    /// <summary>It has taken its crate, and keeps it.</summary>
    public bool cerealBossDone { get; private set; }

    static CerealBoss? cerealBoss => Find.Named(CerealBoss.ObjectName)?.Get<CerealBoss>();

    /// <summary>Comes up out of the floor, for the hero to press.</summary>
    public void Rise()
    {
        hidden = false;
        Tween.MoveTo(Object, startPos, k_travelSeconds);
    }

    /// <summary>Its ball is spent.</summary>
    public void ComeBackLater() => (reset, BossTimer) = (true, 0);

    protected override void OnFirstFrame() => startPos = Position;

    protected override void OnFrame()
    {
        if (!reset || bossHealth is not { isEmpty: false } || !BossTimer.CountTo(k_returnDelay))
            return;
        reset = got = DownPlayer = DownCrate = IsDown = false;
        Ani.Fire("Up");
        Rise();
    }

    void TakeCrate(SceneObject crate)
    {
        if (bossNumber != CerealNumber || cerealBossDone)
            return;
        cerealBossDone = true;
        cerealBoss?.crateGo();
        crate.Get<RigidBody>().Frozen |= Freeze.Position;
        Tween.MoveTo(crate, Position with { Y = crate.Position.Y }, 1);
    }

    void FireAtBoss()
    {
        if (bossNumber == SandwichNumber)
        {
            hidden = true;
            Drop?.Spawn(Position + Rng.Pick(DropOffsets), Rotation).Get<subBossSpikedBall>().parent = this;
            Tween.MoveTo(Object, startPos + Vector3.Down, k_travelSeconds);
        }
        else if (bossNumber == CerealNumber && cerealBoss is { } cereal)
        {
            cereal.Get<Enemy>().CerealDead = true;
            cereal.die();
        }
    }
}
