namespace FENWIX.Skiplane;

/// <summary>A button of the pause and settings pages: it clicks, flips and shows a setting, and reads the menu keys.</summary>
public class menuButton : Component
{
    const float k_refreshDelay = 0.15f;

    public AudioClip? ClickedClip;

    // A switch that shows its setting as a picture.
    public bool soundButton;
    public bool musicButton;
    public bool rumbleButton;
    public Sprite? on_sprite;
    public Sprite? off_sprite;

    // A switch that shows its setting in words.
    public bool settingsSoundButton;
    public bool settingsMusicButton;
    public bool settingsRumbleButton;
    public bool settingsInvertYButton;
    public bool settingsControlsButton;
    public Text? txt;

    // A button that turns the page.
    public bool settingsButton;
    public SceneObject? settingsMenu;
    public SceneObject? pauseMenu;

    /// <summary>Takes the focus on the pause page.</summary>
    public Button? selectTarget;

    /// <summary>Takes the focus on the settings page.</summary>
    public Button? selectTargetMobile;

    /// <summary>Replaces the graph of the button's animator when there is no pad.</summary>
    public MotionGraph? mobileAnimator;

    Image img = null!;
    Sprite? startSprite;
    Sprite? start_sprite;

    /// <summary>A refresh is pending. Switches are refused meanwhile, so that a double tap flips once.</summary>
    bool r;
    float timer;

    Sprite? SwitchPicture =>
        soundButton ? PictureFor(!Game.sound_disabled)
        : musicButton ? PictureFor(!Game.music_disabled)
        : rumbleButton ? PictureFor(!Game.rumble_disabled)
        : null;

    string? SwitchLabel =>
        settingsSoundButton ? LabelFor("SOUND", !Game.sound_disabled)
        : settingsMusicButton ? LabelFor("MUSIC", !Game.music_disabled)
        : settingsRumbleButton ? LabelFor("VIBRATION", !Game.rumble_disabled)
        : settingsControlsButton ? LabelFor("ON SCREEN CONTROLS", Game.on_screen_controls)
        : settingsInvertYButton ? LabelFor("INVERT Y AXIS", Game.invert_y)
        : null;

    public void clicked() => this.TakeAudio().PlayEffect(ClickedClip);

    public void toggleSound() => Flip(ref Game.sound_disabled);

    public void toggleMusic()
    {
        if (Flip(ref Game.music_disabled))
            MusicPlayer.OfLevel?.Get<AudioSource>().Volume = Game.music_disabled ? 0 : VolumeFollower.OnVolume;
    }

    public void toggleRumble() => Flip(ref Game.rumble_disabled);

    public void toggleInvertY() => Flip(ref Game.invert_y);

    public void toggleControls() => Flip(ref Game.on_screen_controls);

    public void reset() => (r, timer) = (true, 0);

    public void resetImage() => img.Sprite = startSprite ?? img.Sprite;

    public void openSettings()
    {
        selectTargetMobile?.Focus();
        settingsMenu?.Active = true;
        pauseMenu?.Active = false;
    }

    public void closeSettings()
    {
        pauseMenu?.Active = true;
        selectTarget?.Focus();
        Find.Named("__GAME__")?.Get<Saver>().saveGame();
        settingsMenu?.Active = false;
    }

    public void startPressed() => FocusSystem.Current?.Selected?.GetOrNull<Button>()?.Click();

    public void backPressed() => (Find.Named("Resume Button") ?? Find.Named("Back Button"))?.Get<Button>().Click();

    protected override void OnCreate()
    {
        img = Get<Image>();
        startSprite = img.Sprite;
    }

    protected override void OnFirstFrame()
    {
        if (mobileAnimator is not null && Input.Gamepad is null)
            Get<Animator>().Graph = mobileAnimator;
        if (settingsButton)
            settingsMenu?.Active = false;
        ShowSetting();
        start_sprite = img.Sprite;
    }

    protected override void OnFrame()
    {
        if (
            Time.Scale == 0
            && FocusSystem.Current?.Selected == Object
            && LevelPauser.instance is not { pauseDelay: true }
        )
            ReadKeys();

        if (r && (timer += Time.RealDelta) >= k_refreshDelay)
        {
            r = false;
            img.Sprite = start_sprite;
            ShowSetting();
        }
    }

    // The press is used up, or the button that takes the focus would act on it too in the same frame.
    void ReadKeys()
    {
        if (Input.WasPressed(KeyboardKey.Enter) || Input.WasPressed(MenuInput.ConfirmButton))
        {
            Input.ConsumePresses();
            startPressed();
        }
        else if (ResumeButton.BackWasPressed)
        {
            Input.ConsumePresses();
            backPressed();
        }
    }

    bool Flip(ref bool setting)
    {
        if (r)
            return false;
        setting = !setting;
        reset();
        return true;
    }

    void ShowSetting()
    {
        img.Sprite = SwitchPicture ?? img.Sprite;
        if (SwitchLabel is { } label)
            txt?.Value = label;
    }

    Sprite? PictureFor(bool isOn) => isOn ? on_sprite : off_sprite;

    static string LabelFor(string setting, bool isOn) => $"{setting}: {(isOn ? "ON" : "OFF")}";
}
