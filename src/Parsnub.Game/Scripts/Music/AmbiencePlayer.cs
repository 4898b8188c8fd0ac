namespace FENWIX.Skiplane;

/// <summary>A level's background sound, which follows the sound setting rather than the music's.</summary>
public class AmbiencePlayer : Component
{
    public bool m_Play;
    public bool m_ToggleChange = true;

    AudioSource m_MyAudioSource = null!;

    protected override void OnFirstFrame() => m_MyAudioSource = Get<AudioSource>();

    protected override void OnFrame()
    {
        m_MyAudioSource.Volume = Game.sound_disabled ? 0 : 0.9f;
        m_MyAudioSource.ApplyRequest(m_Play, ref m_ToggleChange);
    }
}
