namespace FENWIX.Skiplane;

/// <summary>The music of the world maps, which plays on from one map to the next.</summary>
public class MenuMusic : Component
{
    AudioSource _audioSource = null!;

    public void PlayMusic()
    {
        if (!_audioSource.IsPlaying)
            _audioSource.Play();
    }

    public void StopMusic() => _audioSource.Stop();

    protected override void OnCreate()
    {
        _audioSource = Get<AudioSource>();

        // Every map brings its own copy; only the first lives on.
        if (Find.First<MenuMusic>() == this)
            Object.KeepAcrossScenes();
        else
            Object.Destroy();
    }

    protected override void OnFrame() => _audioSource.Volume = Game.music_disabled ? 0 : VolumeFollower.OnVolume;
}
