namespace FENWIX.Skiplane;

/// <summary>Pauses and resumes the level. It never interferes with a time scale that something else has set.</summary>
public class LevelPauser : Singleton<LevelPauser>
{
    const float k_pausedMusicVolume = 0.2f;

    public readonly SceneEvent OnPause = new();
    public readonly SceneEvent OnUnpause = new();

    public UIAnimator? pauseScreen;

    /// <summary>Switches on the actions of the input on this object shortly after the level has begun.</summary>
    public bool inputDisabled;

    float timer;
    float timer2;

    public bool canPause { get; set; }
    public bool paused { get; private set; }

    /// <summary>Set for a moment after each change, while the menus ignore their keys.</summary>
    public bool pauseDelay { get; private set; }

    public void Pause(bool value)
    {
        if (value && !paused && canPause && Time.Scale == 1)
            Freeze();
        else if (!value && paused && Time.Scale == 0)
            Resume();
    }

    protected override void OnFrame()
    {
        if (inputDisabled && timer.CountTo(0.1f))
        {
            inputDisabled = false;
            Get<PlayerInputManager>().actions.Enable();
        }
        if (pauseDelay)
        {
            pauseDelay = timer2 < 0.2f;
            timer2 += Time.RealDelta;
        }
    }

    void Freeze()
    {
        Level.Required.player.inputs.actions.Disable();
        SetPaused(true);
        pauseScreen?.SetActive(true);
        pauseScreen?.Show();
        OnPause.Raise();
        SetMusicVolume(k_pausedMusicVolume);
        Rumbler.instance?.StopRumbleNow();
    }

    void Resume()
    {
        SetPaused(false);
        pauseScreen?.Hide();
        OnUnpause.Raise();
        var hero = Level.Required.player;
        hero.inputs.actions.Enable();
        if (hero.dududazederMode)
            hero.inputs.actions["Look"].Disable();
        SetMusicVolume(VolumeFollower.OnVolume);
    }

    void SetPaused(bool value)
    {
        // The press that pauses must not also resume, and the one that resumes must not make the hero jump.
        Input.ConsumePresses();
        (paused, pauseDelay, timer2) = (value, true, 0);
        Time.Scale = value ? 0 : 1;
    }

    static void SetMusicVolume(float volume)
    {
        if (!Game.music_disabled)
            MusicPlayer.OfLevel?.Get<AudioSource>().Volume = volume;
    }
}
