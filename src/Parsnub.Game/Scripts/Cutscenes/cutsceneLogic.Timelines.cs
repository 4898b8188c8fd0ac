using FENWIX.Skiplane;

// What happens when. The two props may be in any scene; the intro and the logo have a list of steps each.
public partial class cutsceneLogic
{
    public const string HeroName = "Cutscene Parsnub";

    const float k_daikonTime = 9;
    const float k_pigeonTime = 9.5f;

    public SceneObject? daikon;
    public SceneObject? pigeon1;
    public SceneObject? pigeon2;

    /// <summary>The extras: the crowd of the intro, or what drops in on the logo.</summary>
    public SceneObject[] dust = [];

    (float After, Action Happen)[] steps = [];
    cutsceneActor hero = null!;
    bool daikonGo;
    bool pigeonGo;

    /// <summary>Where the daikon comes to stand.</summary>
    public static Vector3 DaikonPlace => new(-55.78f, 4.78f, -84.54f);

    /// <summary>How many steps have happened.</summary>
    public int sceneStep { get; private set; }

    void RunProps()
    {
        if (!daikonGo && timer > k_daikonTime && daikon is not null)
        {
            daikonGo = true;
            Tween.MoveTo(daikon, DaikonPlace, 1);
            Tween.RotateTo(daikon, new(0, 311, 0), 15);
        }
        if (!pigeonGo && timer > k_pigeonTime && pigeon1 is not null && pigeon2 is not null)
        {
            pigeonGo = true;
            ThrowUp(pigeon1);
            ThrowUp(pigeon2);
        }
    }

    void RunTimeline()
    {
        while (sceneStep < steps.Length && timer > steps[sceneStep].After)
            steps[sceneStep++].Happen();
    }

    static void ThrowUp(SceneObject pigeon)
    {
        var body = pigeon.Get<RigidBody>();
        body.UsesGravity = true;
        body.AddImpulse(new(0, 39, -8));
        pigeon.Get<Bird>().noPeck = true;
    }
}
