/*
 * Reads the menu's horizontal input in every frame, moves an index by one, and has Scroll slide
 * the view to that element. A new step stops the slide in progress and sets out from wherever the
 * view has got to.
 */
namespace FENWIX.Skiplane;

/// <summary>Scrolls a row one element at a time while left or right is held.</summary>
public class UIHorizontalAutoScroll : Component
{
    const float k_inputRepeatDelay = 0.1f;

    /// <summary>Raised with the index of the element that it sets out for.</summary>
    public readonly SceneEvent<int> OnScroll = new();

    public float scrollDuration = 0.25f;

    ScrollView m_scrollRect = null!;
    int m_totalChildren;
    int m_currentChild;
    bool m_moving;
    float m_moveInitTime;
    float m_moveRepeatTime;

    public void Scroll()
    {
        if (m_totalChildren < 2)
            return;
        StopRoutines();
        StartRoutine(ScrollRoutine());
        OnScroll.Raise(m_currentChild);
    }

    protected override void OnFirstFrame()
    {
        m_scrollRect = Get<ScrollView>();
        // Counted once, so the row must have its children by the first frame.
        m_totalChildren = m_scrollRect.Content.Object.Children.Count;
    }

    protected override void OnFrame()
    {
        int step = MathF.Sign(MenuInput.Move.X);
        if (step == 0)
        {
            (m_moving, m_moveInitTime, m_moveRepeatTime) = (false, 0, 0);
            return;
        }

        // Letting go sets the times to 0, so a new press steps at once. Holding on then waits for
        // RepeatDelay, and after that steps follow a little over 0.1 seconds apart.
        if (Time.Now <= m_moveInitTime + MenuInput.RepeatDelay)
            return;
        if (!m_moving)
            (m_moving, m_moveInitTime) = (true, Time.Now);
        if (Time.Now <= m_moveRepeatTime + k_inputRepeatDelay)
            return;

        m_moveRepeatTime = Time.Now;
        m_currentChild = Math.Max(0, Math.Min(m_currentChild + step, m_totalChildren - 1));
        Scroll();
    }

    IEnumerator<Wait> ScrollRoutine()
    {
        // Maps the index onto 0 to 1: of 5 elements, index 2 scrolls to 0.5. Scroll turns away
        // rows of fewer than two, which would divide by zero.
        var (start, target) = (m_scrollRect.Scroll, m_currentChild / (m_totalChildren - 1f));
        return Timed.Over(scrollDuration, progress => m_scrollRect.Scroll = Maths.Mix(start, target, progress));
    }
}
