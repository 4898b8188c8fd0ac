namespace FENWIX.Skiplane;

/// <summary>Turns over every time the hero jumps, wherever he is.</summary>
public class GridPlatform : Component
{
    // Written out exactly, since the least rounding would decide which way round it swings.
    static readonly Quaternion s_halfTurn = new(0, 0, 1, 0);

    public required SceneObject platform;
    public float rotationDuration = 0.5f;

    bool m_clockwise = true;

    public void Move()
    {
        var from = platform.LocalRotation;
        var to = m_clockwise ? s_halfTurn : Quaternion.Identity;
        m_clockwise = !m_clockwise;
        StopRoutines();
        StartRoutine(MoveRoutine(from, to));
    }

    protected override void OnFirstFrame() => Find.First<Player>()?.playerEvents.OnJump.Add(Move);

    IEnumerator<Wait> MoveRoutine(Quaternion from, Quaternion to)
    {
        float elapsed = 0;
        while (elapsed < rotationDuration)
        {
            elapsed += Time.Delta;
            platform.LocalRotation = Quaternion.Lerp(from, to, Maths.Clamp01(elapsed / rotationDuration));
            yield return Wait.Frame;
        }
        platform.LocalRotation = to;
    }
}
