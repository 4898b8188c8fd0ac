/*
 * Moves a car through floating, sinking, resting and rising. The trigger callbacks set the flags
 * and OnLateFrame acts on them; at most one of goDown, pause and goUp is true, and with none of
 * them the car floats along foo. The bob is added to foo in every late frame, whatever the car is
 * doing, so that the float has an up-to-date place to rejoin.
 */
namespace FENWIX.Skiplane;

/// <summary>A floating wreck that sinks while something is in its trigger, and comes up again after a rest.</summary>
public class OldCar : Floater
{
    /// <summary>
    /// At the default sinkspeed of 1.5, the full depth takes 10 / 1.5, or about 6.7 seconds.
    /// </summary>
    const float k_sinkDepth = 10;
    const float k_restSeconds = 2;

    public required SceneObject car;
    public float sinkspeed = 1.5f;
    public AudioClip? clip;

    AudioSource m_audio = null!;
    Vector3 startpos;

    /// <summary>Where it would be by now had nothing stood on it.</summary>
    Vector3 foo;
    float timer;

    public bool goDown { get; private set; }
    public bool pause { get; private set; }
    public bool goUp { get; private set; }

    protected override void OnCreate() => Object.Tag = GameTags.Platform;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        m_audio = this.TakeAudio();
        startpos = foo = car.Position;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // A second collider that enters while the car is sinking makes no second sound.
        if (!goDown)
            m_audio.PlayEffect(clip);
        (timer, goDown, goUp, pause) = (0, true, false, false);
    }

    protected override void OnTriggerExit(Collider other) => (goDown, goUp, pause) = (false, false, true);

    protected override void OnLateFrame()
    {
        var bob = BobOf(car);
        foo += bob;
        if (goDown)
            MoveToward(startpos + Vector3.Down * k_sinkDepth);
        else if (pause)
            Rest(bob);
        else if (!goUp)
            car.Position = foo;
        else if (car.Position.Y >= foo.Y)
            goUp = false;
        else
            MoveToward(startpos);
    }

    void Rest(Vector3 bob)
    {
        car.Position += bob;
        timer += Time.Delta;
        if (timer >= k_restSeconds)
            (timer, goUp, pause) = (0, true, false);
    }

    void MoveToward(Vector3 target) => car.Position = car.Position.MoveToward(target, sinkspeed * Time.Delta);
}
