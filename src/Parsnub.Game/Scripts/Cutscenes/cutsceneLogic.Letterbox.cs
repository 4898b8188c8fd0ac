// Two bars that part, and two titles that slide in along them. Places are in canvas units.
public partial class cutsceneLogic
{
    /// <summary>How far each bar's pivot is from the middle when the two meet.</summary>
    public const float ClosedBar = 161;

    /// <summary>
    /// Measured from the middle, like ClosedBar: each bar travels 312 - 161 = 151, which opens a
    /// gap of 302.
    /// </summary>
    const float k_openBar = 312;
    /// <summary>
    /// The ending's picture is taller and sits higher: the top bar travels 291 and the bottom one
    /// 81, a gap of 372.
    /// </summary>
    const float k_endingTopBar = 452;
    const float k_endingBottomBar = -242;
    const float k_bottomBarGone = -455.3f;
    const float k_leftTitleParked = -200;
    const float k_rightTitleParked = 1162;
    const float k_slideTime = 0.4f;

    LayoutRect topRect = null!;
    LayoutRect bottomRect = null!;
    LayoutRect titleLeftRect = null!;
    LayoutRect titleRightRect = null!;
    float titleLeftPos;
    float titleRightPos;

    /// <summary>Slides the bottom bar out of the picture.</summary>
    public void MoveBlackOut() => SlideBar(bottomRect, k_bottomBarGone, seconds: 2);

    /// <summary>
    /// Must run before any slide, since it fills the four rects. The titles' X is read before they
    /// are parked, as the scene's layout is the only record of where they belong; a second call
    /// with the titles parked would store the parked places instead.
    /// </summary>
    void FindLetterbox()
    {
        (topRect, bottomRect) = (RectOf("Black Top"), RectOf("Black Bottom"));
        (titleLeftRect, titleRightRect) = (RectOf("Title Left"), RectOf("Title Right"));
        (titleLeftPos, titleRightPos) = (titleLeftRect.Position.X, titleRightRect.Position.X);
        titleLeftRect.Position = titleLeftRect.Position with { X = k_leftTitleParked };
        titleRightRect.Position = titleRightRect.Position with { X = k_rightTitleParked };

        static LayoutRect RectOf(string name) => Find.Required(name).Get<LayoutRect>();
    }

    void OpenLetterbox()
    {
        SlideBar(topRect, ending ? k_endingTopBar : k_openBar);
        SlideBar(bottomRect, ending ? k_endingBottomBar : -k_openBar);
        SlideTitle(titleLeftRect, titleLeftPos);
        SlideTitle(titleRightRect, titleRightPos);
    }

    /// <summary>
    /// Undoes OpenLetterbox for either kind of opening, as the targets are fixed places and not
    /// distances from the present one.
    /// </summary>
    void CloseLetterbox()
    {
        SlideBar(topRect, ClosedBar);
        SlideBar(bottomRect, -ClosedBar);
        SlideTitle(titleLeftRect, k_leftTitleParked);
        SlideTitle(titleRightRect, k_rightTitleParked);
    }

    /// <summary>
    /// Only Y changes, so a bar keeps its X. The title version below does the reverse and keeps Y.
    /// </summary>
    static void SlideBar(LayoutRect bar, float y, float seconds = k_slideTime) =>
        bar.SlideTo(bar.Position with { Y = y }, seconds);

    static void SlideTitle(LayoutRect title, float x) => title.SlideTo(title.Position with { X = x }, k_slideTime);
}
