/*
 * Fades by changing the image's alpha a little in each frame, in a routine that calls onFinished
 * at the end; Start stops the running routine first, so two fades never pull against each other
 * and an interrupted one does not call back.
 */
namespace FENWIX.Skiplane;

/// <summary>Covers and uncovers the screen with the image on its object. A new fade cuts off the one under way.</summary>
public class Fader : Singleton<Fader>
{
    public float speed = 1;

    Image m_image = null!;

    public void FadeOut(Action? onFinished = null) => Start(FadeOutRoutine(onFinished));

    public void FadeIn(Action? onFinished = null) => Start(FadeInRoutine(onFinished));

    public void SetAlpha(float alpha) => m_image.Alpha = alpha;

    protected override void OnCreate()
    {
        base.OnCreate();
        m_image = Get<Image>();
    }

    void Start(IEnumerator<Wait> fade)
    {
        StopRoutines();
        StartRoutine(fade);
    }

    IEnumerator<Wait> FadeOutRoutine(Action? onFinished)
    {
        // Begins at the present alpha: from 0.4 at speed 1, covering the screen takes about 0.6
        // seconds.
        while (m_image.Alpha < 1)
        {
            m_image.Alpha += speed * Time.Delta;
            yield return Wait.Frame;
        }
        onFinished?.Invoke();
    }

    IEnumerator<Wait> FadeInRoutine(Action? onFinished)
    {
        while (m_image.Alpha > 0)
        {
            m_image.Alpha -= speed * Time.Delta;
            yield return Wait.Frame;
        }
        onFinished?.Invoke();
    }
}
