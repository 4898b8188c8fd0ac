namespace Parsnub.Engine;

/// <summary>One clip on its way through the mixer. Touched only under the mixer's lock.</summary>
sealed class Voice
{
    // Gains glide to their targets within about 5 ms, so that stopping, pausing and panning never click.
    const float Glide = 0.02f;
    const float Inaudible = 1e-4f;

    AudioClip? clip;
    short[]? samples;
    RecordingStream? stream;
    int frame;
    float volume;
    Vector2 gain;
    Vector2 target;
    bool loop;
    bool stopping;

    /// <summary>Null once the voice is left to finish by itself.</summary>
    public AudioSource? Source { get; private set; }
    public bool IsOneShot { get; private set; }
    public bool IsPaused { get; set; }
    public bool IsFree => clip is null;

    /// <summary>How much it would be missed. Music and loops are never given up for an effect.</summary>
    public float Importance =>
        clip is null ? -1
        : stopping ? 0
        : IsOneShot ? (target.X + target.Y) * (1 - (float)frame / clip.Frames)
        : float.MaxValue;

    public void Start(
        AudioSource source,
        AudioClip clip,
        RecordingStream? stream,
        float volume,
        bool oneShot,
        Vector2 sourceGain
    )
    {
        this.stream?.Release();
        (Source, this.clip, this.volume, IsOneShot) = (source, clip, volume, oneShot);
        (samples, this.stream, frame, stopping, IsPaused) = (clip.Samples, stream, 0, false, false);
        Follow(sourceGain, source.Loop);
        gain = target;
    }

    public void Follow(Vector2 sourceGain, bool sourceLoops)
    {
        target = sourceGain * volume;
        loop = sourceLoops && !IsOneShot;
    }

    public void LetRing() => Source = null;

    public void Stop()
    {
        (Source, stopping) = (null, true);
        if (frame == 0)
            Free();
    }

    public void Free()
    {
        stream?.Release();
        (Source, clip, samples, stream) = (null, null, null, null);
    }

    public void AddTo(Span<float> stereo)
    {
        if (clip is null)
            return;
        // A clip that is still being made starts late.
        if (stream is null && clip.IsStreamed)
            stream = RecordingStream.Begin(clip);
        if ((stream?.Ring ?? (samples ??= clip.Samples)) is not { } data)
            return;
        bool fading = stopping || IsPaused;
        var goal = fading ? Vector2.Zero : target;
        int channels = clip.Channels;
        // A stream counts frames from its start; the feeder may, rarely, not have caught up.
        long streamed = stream?.Played ?? 0;
        long ready = stream?.Written ?? long.MaxValue;
        bool ends = false;
        for (int i = 0; i + 1 < stereo.Length && streamed < ready; i += 2)
        {
            var gap = goal - gain;
            bool settled = gap.LengthSquared() < Inaudible * Inaudible;
            gain = settled ? goal : gain + gap * Glide;
            if (fading && settled)
            {
                ends = stopping;
                break;
            }
            int at = stream is null
                ? frame * channels
                : (int)(streamed++ & (RecordingStream.RingFrames - 1)) * channels;
            stereo[i] += data[at] * gain.X * (1f / short.MaxValue);
            stereo[i + 1] += data[at + channels - 1] * gain.Y * (1f / short.MaxValue);
            if (++frame < clip.Frames)
                continue;
            frame = 0;
            if (!loop)
            {
                ends = true;
                break;
            }
        }
        stream?.Played = streamed;
        if (ends)
            Free();
    }
}
