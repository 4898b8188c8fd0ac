/// <summary>Runs the ending: it leads the hero home through the five worlds, and then rises to the last letters.</summary>
public class endCamera : Component
{
    const float k_glideSpeed = 12.5f;
    const float k_backdropLag = 40;
    const float k_slowingDistance = 5;
    const float k_turnTime = 0.7f;

    /// <summary>Each world's backdrop, and the camera's x from which it fades.</summary>
    public static readonly (string Backdrop, float Until)[] Areas =
    [
        ("BackgroundInternet", -341),
        ("BackgroundSnow", -243),
        ("BackgroundToxic", -146),
        ("BackgroundBeach", -50),
        ("BackgroundForest", 47),
    ];

    static readonly Vector2 letterPlace = new(-0.6f, 22.1f);

    /// <summary>How far it keeps ahead of the hero.</summary>
    public int dist = 7;

    /// <summary>The x at which the road ends.</summary>
    public float endPos = 161;

    SceneObject Parsnub = null!;
    SceneObject battery = null!;
    endBG[] backgrounds = [];
    endGround EndGround = null!;
    int areaCount;
    bool followParsnub;
    bool reduceSpeed;
    bool atXEndRot;
    bool atXEnd;

    protected override void OnFirstFrame()
    {
        Parsnub = Find.Required(cutsceneLogic.HeroName);
        backgrounds = Array.ConvertAll(Areas, area => Find.Required(area.Backdrop).Get<endBG>());
        EndGround = Find.Required("EndGround").Get<endGround>();
        battery = Find.Required("Battery");
        battery.Active = false;
    }

    protected override void OnFrame()
    {
        if (areaCount < Areas.Length && Position.X > Areas[areaCount].Until)
        {
            backgrounds[areaCount++].FadeOut();
            EndGround.fade = true;
        }

        float heroX = Parsnub.Position.X;
        Track(heroX);
        foreach (var background in backgrounds)
            background.Position = background.Position with { X = Position.X - k_backdropLag };

        if (Passes(heroX > endPos - k_slowingDistance, ref reduceSpeed))
            foreach (var actor in Find.All<cutsceneActor>())
                actor.slowDown = true;
        if (Passes(heroX > endPos - dist, ref atXEndRot))
            Tween.RotateTo(Object, Vector3.Zero, k_turnTime, Ease.InOutQuad, local: true);
        if (Passes(heroX > endPos, ref atXEnd))
            StartRoutine(Finale());
    }

    void Track(float heroX)
    {
        float x = followParsnub ? MathF.Min(heroX + dist, endPos) : Position.X + k_glideSpeed * Time.Delta;
        Position = Position with { X = x };
        followParsnub |= x >= heroX + dist;
    }

    IEnumerator<Wait> Finale()
    {
        foreach (var actor in Find.All<cutsceneActor>())
        {
            actor.state = ActorState.Idle;
            actor.Animate("Walk", false);
            Tween.RotateBy(actor.Object, new(0, -0.25f, 0), k_turnTime);
        }
        yield return Wait.Seconds(1.8f);

        battery.Active = true;
        Find.Required(cutsceneLogic.ObjectName).Get<cutsceneLogic>().MoveBlackOut();
        // Up, and as far back again as it stands. Its x stays at the end of the road.
        Tween.MoveBy(Object, new(0, Position.Y + 120, Position.Z), 10, Ease.InOutQuad);
        Tween.RotateBy(Object, new(-0.07f, 0, 0), 9);
        yield return Wait.Seconds(10);

        Find.Required("Parachute").Get<parachuteDaikon>().go = true;
        yield return Wait.Seconds(2);

        foreach (char letter in "END")
        {
            Find.Required($"End {letter}").Get<LayoutRect>().SlideTo(letterPlace, 1, Ease.OutBounce);
            yield return Wait.Seconds(0.5f);
        }
    }

    /// <summary>True the first time that the condition is.</summary>
    static bool Passes(bool condition, ref bool hasPassed) => !hasPassed && (hasPassed = condition);
}
