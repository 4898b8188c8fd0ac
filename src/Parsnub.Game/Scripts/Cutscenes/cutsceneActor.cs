/// <summary>
/// A character in a story scene, which does what its <see cref="state"/> says. Its model faces backward. It asks its
/// animator for a motion by setting that motion's switch and firing <see cref="ChangeAnim"/>.
/// </summary>
public partial class cutsceneActor : Component
{
    public const string ChangeAnim = "changeAnim";

    const float k_slowestWalk = 1.5f;
    const float k_slowingPerFrame = 0.02f;
    const float k_hopInterval = 0.1f;
    const float k_snoreInterval = 1.2f;
    const float k_portalSpeed = 22;
    const float k_skidLossPerStep = 0.2f;
    const float k_birdsDelay = 1;

    public required Animator ani;

    /// <summary>One of <see cref="ActorState"/>.</summary>
    public string state = ActorState.Walk;

    /// <summary>Seconds before it walks, leaves a portal or collapses.</summary>
    public float delay = 2;

    /// <summary>Seconds more before it asks for the motions of those states.</summary>
    public float animDelay;

    /// <summary>Seconds more before its body starts to fall.</summary>
    public float gravityDelay;

    public float speed = 4;
    public bool slowDown;
    public float skidspeed = 8;

    /// <summary>What it looks at or chases.</summary>
    public SceneObject? target;
    public float RotationSpeed = 0.3f;

    /// <summary>Only the hero is flung out of portals and knocked down.</summary>
    public bool isParsnub;
    public bool sweat;

    public Template? snoozeZ;
    public SceneObject? exclamation;
    public SceneObject? birds;

    /// <summary>The part that tumbles on the way out of a portal.</summary>
    public SceneObject? node5;

    /// <summary>The part that takes <see cref="changeMaterial"/>.</summary>
    public SceneObject? BabyObject;
    public Material? changeMaterial;

    /// <summary>The model that takes <see cref="GreyedOut"/>.</summary>
    public SceneObject? innerObj;
    public Material? GreyedOut;

    public ParticleSystem? sweatParticle;
    public ParticleSystem? dustParticle;
    public ParticleSystem? sleepParticle;
    public AudioClip? Sound1;
    public AudioClip? Sound2;
    public AudioClip? Sound3;
    public AudioClip? Sound4;
    public AudioClip? Sound5;

    readonly MaterialSwap grey = new();
    float timer;
    float danceTimer;
    bool go;
    bool animGo;
    bool gravityGo;
    bool showBirds;

    public AudioSource m_audio => field ??= this.TakeAudio();

    public void greyOut()
    {
        if (innerObj is not null && GreyedOut is not null)
            grey.Apply(innerObj, GreyedOut);
    }

    public void greyOutOff()
    {
        grey.Restore();
        timer = 0;
    }

    /// <summary>Throws one of the animator's switches and has it choose a motion anew.</summary>
    public void Animate(string motion, bool on = true)
    {
        ani.Set(motion, on);
        ani.Fire(ChangeAnim);
    }

    /// <summary>Frees its body from whatever held it, and gives it a shove.</summary>
    public void Release(Vector3 impulse)
    {
        var body = Get<RigidBody>();
        body.Frozen = Freeze.None;
        body.AddImpulse(impulse);
    }

    protected override void OnFirstFrame()
    {
        exclamation?.Active = false;
        birds?.Active = false;
        animGo = animDelay == 0;
        gravityGo = gravityDelay == 0;
        if (!gravityGo)
            Get<RigidBody>().UsesGravity = false;
        if (changeMaterial is not null)
            BabyObject?.Get<Renderer>().Material = changeMaterial;
        if (sweat)
            sweatParticle.Start();
        if (state == ActorState.Nap)
            Animate("Sleep");
    }

    protected override void OnFrame()
    {
        if (slowDown && speed > k_slowestWalk)
            speed -= k_slowingPerFrame;

        ActAtOnce();
        if (!WaitOut(ref go, delay))
            return;
        WaitOut(ref animGo, animDelay);
        if (!gravityGo && WaitOut(ref gravityGo, gravityDelay))
            Get<RigidBody>().UsesGravity = true;
        ActAfterDelay();
    }

    protected override void OnFixedStep()
    {
        if (state == ActorState.Collapse)
            skidspeed = MathF.Max(skidspeed - k_skidLossPerStep, 0);
    }

    void ActAtOnce()
    {
        switch (state)
        {
            case ActorState.Look:
                TurnToTarget();
                break;
            case ActorState.Chase:
                Request("Run");
                Position += TurnToTarget() * (2 * speed * Time.Delta);
                break;
            case ActorState.Dance when onGround && danceTimer.CountTo(k_hopInterval):
                danceTimer = 0;
                Get<RigidBody>().AddImpulse((Up * 4 - Forward) * 2);
                break;
            case ActorState.Nap when danceTimer.CountTo(k_snoreInterval):
                danceTimer = 0;
                snoozeZ?.Spawn(Position + Up - Forward, Rotation);
                m_audio.PlayEffect(Sound1);
                break;
        }
    }

    void ActAfterDelay()
    {
        switch (state)
        {
            case ActorState.Walk:
                Advance("Walk", speed);
                break;
            case ActorState.ExitPortal:
                Advance("Flip", k_portalSpeed);
                break;
            case ActorState.Collapse:
                Advance("Static", skidspeed);
                if (!showBirds && WaitOut(ref showBirds, k_birdsDelay))
                    birds?.Active = true;
                break;
        }
    }

    bool WaitOut(ref bool isOver, float seconds)
    {
        if (!isOver && timer.CountTo(seconds))
            (isOver, timer) = (true, 0);
        return isOver;
    }

    /// <returns>The level way to the target; zero without one.</returns>
    Vector3 TurnToTarget()
    {
        var direction = target.Exists() ? (target.Position - Position).Flat.Normalized : Vector3.Zero;
        if (direction != Vector3.Zero)
            Rotation = Quaternion.Mix(Rotation, Quaternion.Look(-direction), Time.Delta * RotationSpeed);
        return direction;
    }

    void Advance(string motion, float pace)
    {
        Request(motion);
        Position -= Forward * (pace * Time.Delta);
    }

    void Request(string motion)
    {
        if (animGo && !ani.IsOn(motion))
            Animate(motion);
    }
}
