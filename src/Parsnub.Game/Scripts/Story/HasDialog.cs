using FENWIX.Skiplane;
using Quillora;

/// <summary>Stops the hero for a conversation, once: when he touches the zone, or in boss mode when he comes near.</summary>
public class HasDialog : Component
{
    const float k_pushBackSpeed = 4.2f;
    const float k_openingDelay = 0.9f;

    public DialogueUIController? _dialogueUIController;

    /// <summary>Starts by distance, and leaves the camera and the hero's place alone.</summary>
    public bool boss;
    public float dist = 15;

    /// <summary>Boss mode starts in mid-air too.</summary>
    public bool dududazeder;

    /// <summary>The hero is pushed back against the facing of <see cref="facer"/> instead of the zone's own.</summary>
    public bool level40;
    public SceneObject? facer;

    Player player = null!;
    Vector3 startFacing;
    bool timeStop;
    bool dialog;
    float timer;

    public bool triggered { get; private set; }

    bool CanStart => !triggered && player.isAlive;

    public void dialogGo()
    {
        _dialogueUIController?.ShowDialogueUI();

        // A skipped talk is over already, and nothing would ever let the hero look away again.
        if (!Game.bossDialogDone && _dialogueUIController is not { show: false })
            player.Get<LookAtTarget>().target = Object;
    }

    protected override void OnCreate()
    {
        player = Level.Required.player;
        startFacing = Forward;
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (boss || !other.IsHero() || !CanStart)
            return;
        HoldHero();
        player.endDialog = true;
        Find.Required("Player Camera").Get<PlayerCamera>().convo = true;

        var stats = player.stats.current;
        player.lateralVelocity =
            level40 && facer is not null ? facer.Forward * -stats.hurtBackwardsForce : startFacing * -k_pushBackSpeed;
        player.verticalSpeed = stats.hurtUpwardForce;
    }

    protected override void OnFrame()
    {
        if (triggered && !timeStop)
            timeStop = LevelScore.Required.stopTime = true;
        if (triggered && !dialog && (boss || timer.CountTo(k_openingDelay)))
        {
            dialog = true;
            dialogGo();
        }
        if (
            boss
            && CanStart
            && (player.isGrounded || dududazeder)
            && Vector3.Distance(player.Position, Position) < dist
        )
            HoldHero();
    }

    void HoldHero()
    {
        triggered = Game.hidePause = true;
        player.inputs.actions.Disable();
        player.inputs.actions["Look"].Enable();
        player.Get<LookAtTarget>().target = Object;
    }
}
