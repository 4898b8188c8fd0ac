namespace FENWIX.Skiplane;

/// <summary>An arrow to the neighbouring map. Moving the focus onto it is as good as pressing it.</summary>
public class NextButton : Component
{
    const float k_readyDelay = 1.5f;
    const float k_loadDelay = 0.3f;
    const float k_cameraTravel = 28;
    const float k_widescreen = 1.77f;

    /// <summary>The first level of the map that it leads to. Until that is open, there is no arrow.</summary>
    public required int levelNumber;
    public required string goToScene;
    public required SceneObject thisGuy;
    public required Sprite mobileSprite;
    public required Sprite mobileSpriteDown;
    public bool left;

    MapFrame mapFrame = null!;
    Button but = null!;
    Image img = null!;
    float timer;
    bool canGo;
    bool go;

    public bool tabletMode { get; private set; }

    public void Go()
    {
        if (mapFrame.buttonPressed)
            return;
        img.Sprite = mobileSpriteDown;
        mapFrame.buttonPressed = go = true;
        timer = 0;
        if (Camera.Main is { } camera)
            Tween.MoveTo(
                camera.Object,
                camera.Position + Vector3.Right * (left ? -k_cameraTravel : k_cameraTravel),
                1,
                Ease.InQuad
            );

        // The player arrives on the side of the next map from which he came.
        (Game.mapEnterPause, Game.mapEnterRight, Game.mapEnterLeft) = (false, left, !left);
    }

    protected override void OnFirstFrame()
    {
        var rect = Get<LayoutRect>();
        tabletMode = Camera.Main?.Aspect < k_widescreen;
        if (tabletMode)
            rect.Position += new Vector2(left ? 65 : -73, 0);

        (mapFrame, but, img) = (MapFrame.OfScene, Get<Button>(), Get<Image>());
        img.Sprite = mobileSprite;
        rect.Size = mobileSprite.Size;
        img.Enabled = Progress.IsOpen(levelNumber);
        but.Interactable = false;
    }

    protected override void OnFrame()
    {
        if (canGo && FocusSystem.Current?.Selected == thisGuy)
            Go();
        but.Interactable = canGo && img.Enabled && !mapFrame.buttonPressed;

        if (!go)
            canGo = timer.CountTo(k_readyDelay);
        else if (timer.CountTo(k_loadDelay))
            GameLoader.Required.Load(goToScene);
    }
}
