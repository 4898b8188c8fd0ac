namespace Parsnub.Engine;

/// <summary>Plays one clip of its own and any number of one-shots on top. Sound runs on real time.</summary>
public sealed class AudioSource : Component
{
    bool started;
    bool paused;
    float endsAt;
    float secondsLeftWhenPaused;

    /// <summary>What <see cref="Play"/> starts. Changing it does not cut off what is playing.</summary>
    public AudioClip? Clip
    {
        get;
        set => Mixer.Prepare(field = value);
    }

    /// <summary>May be above 1: the mixer's limiter keeps the sum in bounds.</summary>
    public float Volume { get; set; } = 1;
    public bool Loop { get; set; }
    public bool PlayOnEnable { get; set; }

    /// <summary>At 0 it sounds the same everywhere; at 1 it comes from where it is and fades with distance.</summary>
    public float SpatialBlend { get; set; }

    /// <summary>Whether its own clip is playing. One-shots do not count.</summary>
    public bool IsPlaying => started && !paused && (Loop || Time.RealNow < endsAt);

    /// <summary>Starts its clip from the beginning.</summary>
    public void Play()
    {
        if (Clip is null || !Enabled || !Object.IsActiveInScene)
            return;
        Mixer.Tell(this, StopUnlessOneShot);
        (started, paused, endsAt) = (true, false, Time.RealNow + Clip.Seconds);
        Mixer.Start(this, Clip, 1, oneShot: false);
    }

    public void PlayOnce(AudioClip? clip, float volume = 1)
    {
        if (clip is not null && Enabled)
            Mixer.Start(this, clip, volume, oneShot: true);
    }

    /// <summary>Stops its clip and its one-shots.</summary>
    public void Stop()
    {
        started = paused = false;
        Mixer.Tell(this, static voice => voice.Stop());
    }

    public void Pause()
    {
        if (IsPlaying)
            (paused, secondsLeftWhenPaused) = (true, endsAt - Time.RealNow);
        Mixer.Tell(this, static voice => voice.IsPaused = true);
    }

    public void Resume()
    {
        if (paused)
            (paused, endsAt) = (false, Time.RealNow + secondsLeftWhenPaused);
        Mixer.Tell(this, static voice => voice.IsPaused = false);
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    /// <summary>A thing that makes a sound and vanishes is still heard to the end of that sound.</summary>
    protected override void OnDisable()
    {
        started = paused = false;
        Mixer.Tell(
            this,
            static voice =>
            {
                if (voice is { IsOneShot: true, IsPaused: false })
                    voice.LetRing();
                else
                    voice.Stop();
            }
        );
    }

    static void StopUnlessOneShot(Voice voice)
    {
        if (!voice.IsOneShot)
            voice.Stop();
    }
}
