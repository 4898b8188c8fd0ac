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
    static Limiter limiter = new();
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
        {
            foreach (var voice in voices)
                voice.AddTo(stereo);
            limiter.Apply(stereo);
        }
    }

    internal static void Reset()
    {
        lock (gate)
        {
            foreach (var voice in voices)
                voice.Free();
            limiter = new Limiter();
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
        var stream = clip.IsStreamed ? RecordingStream.Begin(clip, prime: true) : null;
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

    static Vector2 GainOf(AudioSource source)
    {
        var placed = source.SpatialBlend > 0 && listener is { } ears ? ears.Hear(source.Position) : Vector2.One;
        return source.Volume * Vector2.Lerp(Vector2.One, placed, source.SpatialBlend);
    }
}
