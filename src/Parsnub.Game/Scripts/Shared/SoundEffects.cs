using FENWIX.Skiplane;

/// <summary>The one place where one-shot sounds meet the sound setting.</summary>
public static class SoundEffects
{
    /// <summary>Plays a clip once, unless sound is off or the source or the clip is missing.</summary>
    public static void PlayEffect(this AudioSource? source, AudioClip? clip, float volume = 1)
    {
        if (!Game.sound_disabled && source.Exists())
            source.PlayOnce(clip, volume);
    }

    /// <summary>The audio source on the component's object, which is added if there is none.</summary>
    public static AudioSource TakeAudio(this Component owner) => owner.Object.GetOrAdd<AudioSource>();
}
