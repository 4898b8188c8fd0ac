namespace FENWIX.Skiplane;

/// <summary>A level's music. It is silent until asked to play, and carries out a request on its next frame.</summary>
public class MusicPlayer : MusicMuter
{
    public const string ObjectName = "__MUSIC__";

    /// <summary>Whether the music should be playing.</summary>
    public bool m_Play;

    /// <summary>A request is pending.</summary>
    public bool m_ToggleChange = true;

    public AudioClip? bossTheme;

    /// <summary>The clip that the scene put on the source.</summary>
    public AudioClip? normalTheme { get; private set; }

    public static MusicPlayer? OfLevel => Find.Named(ObjectName)?.GetOrNull<MusicPlayer>();

    /// <summary>Starts the present theme from its beginning.</summary>
    public void Play() => m_Play = m_ToggleChange = true;

    public void Stop() => (m_Play, m_ToggleChange) = (false, true);

    public void PlayBossTheme() => SwitchTo(bossTheme);

    public void PlayNormalTheme() => SwitchTo(normalTheme);

    protected override void OnFirstFrame()
    {
        m_Play = false;
        normalTheme = m_MyAudioSource.Clip;
        m_MyAudioSource.Volume = IsSwitchedOff ? 0 : OnVolume;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        m_MyAudioSource.ApplyRequest(m_Play, ref m_ToggleChange);
    }

    void SwitchTo(AudioClip? theme)
    {
        m_MyAudioSource.Clip = theme;
        Play();
    }
}
