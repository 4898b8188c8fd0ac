using FENWIX.Skiplane;

/// <summary>
/// The end of a level, on the hero: records the win, then he and the Baby hop to and fro and fly away while the
/// screen is covered. The scene binds <see cref="OnActivate"/> to the level's finish.
/// </summary>
public partial class ExitDance : Component
{
    const float k_hopSpeed = 2;
    const float k_heroHopHeight = 16;
    const float k_babyHopImpulse = 10;
    const float k_flyAwaySpeed = 22;

    public readonly SceneEvent OnActivate = new();

    /// <summary>The level's star was collected on this visit.</summary>
    public bool starGet;

    public required Animator paboAni;
    public ParticleSystem? landDust;

    /// <summary>The sound of flying away, and the possum's.</summary>
    public AudioClip? clip;
    public AudioClip? clip2;

    /// <summary>The Baby's own animator dances even in possum mode.</summary>
    public bool forcePossum;

    /// <summary>Seconds between steps.</summary>
    public float jumpRate = 0.7f;

    Player player = null!;
    AudioSource m_audio = null!;
    bool ExitDanceGo;
    bool FlyAway;
    float timer;
    int jump_count;

    public bool saved { get; private set; }

    public Animator babyAni =>
        field ??= (Game.possum_mode && !forcePossum ? _Baby.PossumObj : _Baby.Object).Get<Animator>();

    Baby _Baby => field ??= Find.Required("Baby").Get<Baby>();

    /// <summary>Runs the next step. The first call starts the clock that runs the others.</summary>
    public void doDance()
    {
        Game.hideControls = true;
        if (!saved)
            RecordProgress();
        player.inputs.actions["Look"].Disable();
        ExitDanceGo = true;
        if (level40)
            GatewayStep(jump_count++);
        else
            DanceStep(jump_count++);
    }

    protected override void OnFirstFrame()
    {
        player = Get<Player>();
        m_audio = this.TakeAudio();
        if (level40)
            InitializeGateway();
    }

    protected override void OnFrame()
    {
        if (!ExitDanceGo)
            return;
        if (FlyAway)
            _Baby.Position = _Baby.Position with { Y = Position.Y };
        if (timer.CountTo(jumpRate))
        {
            doDance();
            timer = 0;
        }
        if (level40)
            WalkToGateway();
    }

    void RecordProgress()
    {
        var level = LevelRoutes.CurrentNumber;
        saved = true;
        Game.highest_level = Math.Max(Game.highest_level, level);
        if (starGet)
            Game.AwardStar(level);
        if (Game.timer_mode && Find.Named("HUD") is { } hud)
        {
            Game.levelTimes[level - 1] = MathF.Min(Game.levelTimes[level - 1], LevelScore.Required.time);
            hud.Active = false;
        }
        Game.Required.Get<Saver>().saveGame();
    }

    void DanceStep(int step)
    {
        switch (step)
        {
            case 0:
                Find.Required("Player Camera").Get<PlayerCamera>().convo_end = true;
                MusicPlayer.OfLevel?.Stop();
                player.dance = true;
                Hop(k_hopSpeed);
                break;
            case 1:
                CoverAllButTheDancers();
                paboAni.Set("exiting", true);
                paboAni.Fire("flip");
                Hop(-k_hopSpeed);
                break;
            case 2:
                paboAni.Fire("exitjump");
                Hop(k_hopSpeed);
                break;
            case 3:
                babyAni.Play("Crouch");
                paboAni.Fire("crouch");
                jumpRate = 0.5f;
                break;
            case 4:
                TakeOff();
                break;
            case 7:
                OnActivate.Raise();
                break;
        }
    }

    /// <summary>Both jump, toward each other at a positive speed and apart at a negative one.</summary>
    void Hop(float speed)
    {
        babyAni.Play("Jump");
        player.Jump(k_heroHopHeight);
        player.lateralVelocity = Forward * speed;
        _Baby.Get<RigidBody>().AddImpulse(Forward * -speed + Vector3.Up * k_babyHopImpulse);
    }

    void CoverAllButTheDancers()
    {
        if (Transitioner.Instance is { } transitioner)
        {
            transitioner._transitionCamera = Camera.Main;
            transitioner.TransitionOutWithoutChangingScene();
        }
        var overTheBlocks = Layers.Named("FART");
        Object.SetLayerOfTree(overTheBlocks);
        _Baby.Object.SetLayerOfTree(overTheBlocks);
    }

    void TakeOff()
    {
        paboAni.Fire("exitjump");
        babyAni.Play("Jump");
        player.danceExit = true;
        player.verticalSpeed = k_flyAwaySpeed;
        FlyAway = _Baby.FlyAway = true;
        landDust.Start();
        m_audio.PlayEffect(Game.possum_mode ? clip2 : clip);
        Jolt.Rumble(0.2f, 1);
    }
}
