namespace Parsnub.Engine;

/// <summary>
/// Sums everything that is playing. The game drives it through <see cref="AudioSource"/>s, and the host's sound
/// device pulls samples from a thread of its own, so a slow frame does not break the sound.
/// </summary>
public static class Mixer
{
    public const int SampleRate = 44100;

    const int VoiceCount = 48;

    static readonly Lock gate = new();
    static readonly Voice[] voices = [.. Enumerable.Range(0, VoiceCount).Select(_ => new Voice())];

    // Effects are limited on a bus of their own, so that a burst of them never turns the music down. Their ceiling
    // leaves the music's peaks room, and the sum's limiter is there only for the rare moment when both peak at once.
    const int BusSamples = 1024;
    static readonly float[] effectsBus = new float[BusSamples];
    static Limiter effectsLimiter = EffectsLimiter();
    static Limiter limiter = SumLimiter();
    static AudioListener? listener;
    static bool isOpen;

    /// <summary>Tells the mixer that someone will read it. Until then no samples are made.</summary>
    public static void Open()
    {
        isOpen = true;
        ClipWorkshop.Start();
    }

    public static void Close()
    {
        isOpen = false;
        Reset();
    }

    /// <summary>Fills the buffer with the next samples, left and right in turn. Safe on any thread.</summary>
    public static void Read(Span<float> stereo)
    {
        stereo.Clear();
        lock (gate)
            for (int first = 0; first < stereo.Length; first += BusSamples)
            {
                var mix = stereo.Slice(first, Math.Min(BusSamples, stereo.Length - first));
                var effects = effectsBus.AsSpan(0, mix.Length);
                effects.Clear();
                foreach (var voice in voices)
                    voice.AddTo(voice.IsOneShot ? effects : mix);
                effectsLimiter.Apply(effects);
                for (int i = 0; i < mix.Length; i++)
                    mix[i] += effects[i];
                limiter.Apply(mix);
            }
    }

    internal static void Reset()
    {
        lock (gate)
        {
            foreach (var voice in voices)
                voice.Free();
            (effectsLimiter, limiter) = (EffectsLimiter(), SumLimiter());
            listener = null;
        }
    }

    /// <summary>Once a frame, when everything has moved. With no ears, every sound is heard as if it were near.</summary>
    internal static void Listen(SceneObject? ears)
    {
        if (!isOpen)
            return;
        listener = ears is null ? null : new AudioListener(ears.Position, ears.Right);
        lock (gate)
            foreach (var voice in voices)
                if (voice.Source is { } source)
                    voice.Follow(GainOf(source), source.Loop);
    }

    internal static void Prepare(AudioClip? clip)
    {
        if (isOpen && clip is not null)
            ClipWorkshop.MakeSoon(clip);
    }

    internal static void Start(AudioSource source, AudioClip clip, float volume, bool oneShot)
    {
        if (!isOpen)
            return;
        var gain = GainOf(source);
        if (oneShot && gain == Vector2.Zero)
            return;
        Prepare(clip);
        var stream = clip.IsStreamed ? RecordingStream.Begin(clip) : null;
        lock (gate)
        {
            var leastMissed = voices[0];
            foreach (var voice in voices)
                if (voice.Importance < leastMissed.Importance)
                    leastMissed = voice;
            leastMissed.Start(source, clip, stream, volume, oneShot, gain);
        }
    }

    /// <summary>Does something to each of a source's voices.</summary>
    internal static void Tell(AudioSource source, Action<Voice> order)
    {
        lock (gate)
            foreach (var voice in voices)
                if (ReferenceEquals(voice.Source, source))
                    order(voice);
    }

    static Limiter EffectsLimiter() => new(knee: 0.6f, ceiling: 0.8f, releaseSeconds: 0.15f);

    static Limiter SumLimiter() => new(knee: 0.9f, ceiling: 0.98f, releaseSeconds: 0.05f);

    static Vector2 GainOf(AudioSource source)
    {
        var placed = source.SpatialBlend > 0 && listener is { } ears ? ears.Hear(source.Position) : Vector2.One;
        return source.Volume * Vector2.Lerp(Vector2.One, placed, source.SpatialBlend);
    }
}
