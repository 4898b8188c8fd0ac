namespace FENWIX.Skiplane;

/// <summary>Slides by an offset, and back, when the scene's switches tell it to.</summary>
public class Mover : Component
{
    /// <summary>In its parent's space.</summary>
    public Vector3 offset;
    public float duration;
    public float resetDuration;

    Vector3 m_initialPosition;

    /// <summary>Always starts from home, even when it is under way.</summary>
    public void ApplyOffset() => Slide(m_initialPosition, m_initialPosition + offset, duration);

    public void Reset() => Slide(Object.LocalPosition, m_initialPosition, resetDuration);

    protected override void OnFirstFrame() => m_initialPosition = Object.LocalPosition;

    void Slide(Vector3 from, Vector3 to, float seconds)
    {
        StopRoutines();
        StartRoutine(Timed.Over(seconds, progress => Object.LocalPosition = Vector3.Lerp(from, to, progress)));
    }
}
