namespace FENWIX.Skiplane;

/// <summary>Makes a picture of the on-screen controls invisible when the settings or the exit dance say so.</summary>
public class hideGamepad : Component
{
    bool hidden;

    protected override void OnFrame()
    {
        bool shouldHide = !Game.on_screen_controls || Game.hideControls;
        if (shouldHide == hidden)
            return;
        hidden = shouldHide;
        Get<Image>().Alpha = hidden ? 0 : 1;
    }
}
