namespace FENWIX.Skiplane;

/// <summary>Shows the image on its object at full strength for a moment and lets it fade.</summary>
public class Flash : Singleton<Flash>
{
    public float duration = 0.01f;
    public float fadeDuration = 0.05f;

    public void Trigger() => Trigger(duration, fadeDuration);

    public void Trigger(float duration, float fadeDuration)
    {
        StopRoutines();
        StartRoutine(Routine(Get<Image>(), duration, fadeDuration));
    }

    static IEnumerator<Wait> Routine(Image image, float duration, float fadeDuration)
    {
        image.Alpha = 1;
        yield return Wait.Seconds(duration);
        yield return Wait.For(Timed.Over(fadeDuration, progress => image.Alpha = 1 - progress));
    }
}
