/// <summary>A sleep letter: it sways from side to side as it rises, and is gone after three seconds.</summary>
public class snoozyZ : Component
{
    const float RiseSpeed = 0.4f;
    const float Lifetime = 3;
    const float PauseBetweenSways = 0.1f;

    public required SceneObject Z;

    /// <summary>Seconds for one sway.</summary>
    public float xSpeed = 1;

    float timer;
    float timer2;
    bool left = true;

    protected override void OnFirstFrame()
    {
        timer = xSpeed / 2;
        Tween.MoveBy(Z, Vector3.Right / 2, xSpeed / 2, Ease.InOutQuad);
    }

    protected override void OnFrame()
    {
        if (timer.CountTo(xSpeed + PauseBetweenSways))
        {
            Tween.MoveBy(Z, left ? Vector3.Left : Vector3.Right, xSpeed, Ease.InOutQuad);
            (timer, left) = (0, !left);
        }

        Position += Up * RiseSpeed * Time.Delta;
        if (timer2.CountTo(Lifetime))
            Object.Destroy();
    }
}
