namespace FENWIX.Skiplane;

/// <summary>
/// Silences the source on its object while a setting is off. It writes the volume only when the setting changes,
/// so a volume set by the scene or by the pause stays.
/// </summary>
public abstract class VolumeFollower : Component
{
    public const float OnVolume = 0.5f;

    bool mute;

    public AudioSource m_MyAudioSource => field ??= Get<AudioSource>();

    protected abstract bool IsSwitchedOff { get; }

    protected override void OnFrame()
    {
        if (mute == IsSwitchedOff)
            return;
        mute = IsSwitchedOff;
        m_MyAudioSource.Volume = mute ? 0 : OnVolume;
    }
}

/// <summary>Follows the music setting.</summary>
public class MusicMuter : VolumeFollower
{
    protected override bool IsSwitchedOff => Game.music_disabled;
}

/// <summary>Follows the sound setting.</summary>
public class Muter : VolumeFollower
{
    protected override bool IsSwitchedOff => Game.sound_disabled;
}

/// <inheritdoc/>
public class SoundDisabler : Muter;
