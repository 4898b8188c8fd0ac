/// <summary>One letter of a credit, which flies in, holds its place and flies out.</summary>
public class creditsLetter : Component
{
    const float k_flightTime = 0.4f;
    const float k_stayTime = 4.7f;
    const float k_leavingTime = 0.6f;

    static readonly Vector2 exitPos = new(440, -350);

    public Vector2 targetPos;

    /// <summary>It ends a name, and so calls the next credit.</summary>
    public bool last;

    float timer;
    bool movingOut;

    public LayoutRect rect => field ??= Get<LayoutRect>();

    public void moveIn() => rect.SlideTo(targetPos, k_flightTime);

    public void moveOut() => rect.SlideTo(exitPos, k_flightTime);

    protected override void OnFrame()
    {
        if (!timer.CountTo(movingOut ? k_leavingTime : k_stayTime))
            return;
        if (!movingOut)
        {
            (movingOut, timer) = (true, 0);
            moveOut();
            return;
        }
        if (last)
            Find.Required(endCredits.ObjectName).Get<endCredits>().nextCredit();
        Object.Destroy();
    }
}
