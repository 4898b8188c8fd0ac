namespace FENWIX.Skiplane;

/// <summary>Shows the touch controls that suit the screen's shape, and hides them for a pause or a real pad.</summary>
public class MobileRig : Component
{
    const float k_narrowestPhoneAspect = 1.77f;
    const float k_firstAppearanceDelay = 0.7f;

    public required SceneObject normal;
    public required SceneObject tablet;

    bool tabletMode;
    bool paused;
    float timer;
    bool canGo;

    static bool InDesktopBrowser => App.Platform == PlatformKind.Web && !Game.mobileWeb;

    // In a phone's browser the controls first appear only after a spell with no pad in use.
    static bool MayAppear => App.Platform != PlatformKind.Web || (Game.mobileWeb && !Game.controllerMode);

    protected override void OnEnable() => CheckEnable();

    protected override void OnFirstFrame()
    {
        tabletMode = (Camera.Main?.Aspect ?? Display.Aspect) < k_narrowestPhoneAspect;
        EnableRig(false);
    }

    // Late, so that a pause hides the controls in its own frame whichever object comes first in the scene.
    protected override void OnLateFrame()
    {
        if (!canGo)
        {
            if (!MayAppear || !timer.CountTo(k_firstAppearanceDelay))
                return;
            canGo = true;
            EnableRig(true);
        }

        bool hide = Time.Scale == 0 || Game.controllerMode;
        if (hide != paused)
        {
            paused = hide;
            EnableRig(!hide);
        }
    }

    void CheckEnable() => EnableRig(!paused && !Game.controllerMode && !InDesktopBrowser);

    void EnableRig(bool value)
    {
        ShowChildren(normal, value && !tabletMode);
        ShowChildren(tablet, value && tabletMode);
    }

    static void ShowChildren(SceneObject group, bool show)
    {
        for (int i = 0; i < group.Children.Count; i++)
            group.Children[i].Active = show;
    }
}
