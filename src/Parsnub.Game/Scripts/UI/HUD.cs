/*
 * Rewrites the text from the LevelScore's time about ten times a second, counting frame time in
 * timerStep. OnCreate sets stopTime on the score in either mode, before it may switch the object
 * off.
 */
namespace FENWIX.Skiplane;

/// <summary>The running level time. Outside the speed-run mode it switches its object off.</summary>
public class HUD : Component
{
    const float timerRefreshRate = 0.1f;

    public required Text timer;

    float timerStep;

    public LevelScore m_score { get; private set; } = null!;

    public void UpdateTimer()
    {
        timerStep += Time.Delta;
        if (timerStep < timerRefreshRate)
            return;
        timer.Value = GameLevel.FormattedTime2(m_score.time);
        // The excess over 0.1 is dropped, which cannot make the clock drift because the time shown
        // comes from m_score.
        timerStep = 0;
    }

    protected override void OnCreate()
    {
        m_score = LevelScore.Required;
        m_score.stopTime = true;
        if (!Game.timer_mode)
            Object.Active = false;
    }

    protected override void OnFrame() => UpdateTimer();
}
