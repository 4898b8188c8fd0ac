namespace FENWIX.Skiplane;

/// <summary>
/// The stages of the cereal's fight. Each crate pushed onto a button brings the next button and the next crate; the
/// fourth button drops a boulder on the boss.
/// </summary>
public class CerealBoss : Component
{
    public const string ObjectName = "Cereal Boss";

    const float k_boulderHeight = 60;

    // The arena is built round these points of the world.
    public static readonly Vector3 crate0pos = new(-21, 28, -69);
    public static readonly Vector3 crate1pos = new(6, 28, -98);
    public static readonly Vector3 crate2pos = new(-21, 28, -123);
    public static readonly Vector3 bridgePos = new(15.599998f, -9.2f, -90.9f);

    public required SceneObject button0;
    public required SceneObject button1;
    public required SceneObject button2;
    public required SceneObject button3;
    public required Template crate;

    /// <summary>It must be tagged as a ride's end.</summary>
    public required Template boulder;
    public required Template deadguy;
    public AudioClip? Thud;

    /// <summary>What the camera turns to once the boss is beaten.</summary>
    public required SceneObject cameraTarget;

    /// <summary>The way out, which slides to <see cref="bridgePos"/> once the boss is beaten.</summary>
    public required SceneObject bridge;

    /// <summary>The way in, which goes when the fight begins.</summary>
    public SceneObject? startBridge;

    /// <summary>It is beaten.</summary>
    public bool dieGo;

    Enemy enemy = null!;
    bool crushed;

    /// <summary>How many buttons have come up.</summary>
    public int stage { get; private set; }

    /// <summary>The boulder has been dropped.</summary>
    public bool dead { get; private set; }

    public void crateGo()
    {
        if (stage > 3)
            return;
        var (button, cratePos) = stage++ switch
        {
            0 => (button0, crate0pos),
            1 => (button1, crate1pos),
            2 => (button2, crate2pos),
            _ => (button3, (Vector3?)null),
        };
        button.Get<RedButton>().Rise();
        if (cratePos is { } point)
            crate.Spawn(point, Rotation);
        if (startBridge.Exists())
            startBridge.Destroy();
    }

    public void die() => dieGo = true;

    protected override void OnFirstFrame()
    {
        enemy = Get<Enemy>();
        foreach (var button in (ReadOnlySpan<SceneObject>)[button0, button1, button2, button3])
            Tween.MoveTo(button, button.Position + Vector3.Down * 2, 0.1f);
    }

    protected override void OnFrame()
    {
        if (!dieGo || dead || !enemy.isGrounded)
            return;
        dead = true;
        boulder.Spawn(Position + Vector3.Up * k_boulderHeight, Rotation);
        Tween.MoveTo(bridge, bridgePos, 4);
        if (Hero.Find() is { } hero)
            PlayerCamera.OfLevel.SwingTo((cameraTarget.Position - hero.Position).Yaw, pitch: 5, distance: 30);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // The boss has several triggers, and each of them reports the same impact.
        if (crushed || !other.HasTag(GameTags.RideEnd))
            return;
        crushed = true;
        deadguy.Spawn(Position, Rotation);
        enemy.DropKey(new(0, 2, 10));
        other.GetOrNull<AudioSource>().PlayEffect(Thud);
        Jolt.Shake(3, 0.3f);
        Jolt.Rumble(0.3f, 0.15f);
        MusicPlayer.OfLevel?.PlayNormalTheme();
        Object.Destroy();
    }
}
