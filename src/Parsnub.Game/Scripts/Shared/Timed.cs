/// <summary>Routines that change something evenly over a stretch of scaled time.</summary>
public static class Timed
{
    /// <summary>Hands <paramref name="apply"/> the progress in every frame: 0 at once, and exactly 1 at the end.</summary>
    public static IEnumerator<Wait> Over(float seconds, Action<float> apply)
    {
        float elapsed = 0;
        while (elapsed < seconds)
        {
            apply(elapsed / seconds);
            elapsed += Time.Delta;
            yield return Wait.Frame;
        }
        apply(1);
    }

    public static IEnumerator<Wait> Scale(SceneObject target, Vector3 from, Vector3 to, float seconds) =>
        Over(seconds, progress => target.LocalScale = Vector3.Lerp(from, to, progress));
}
