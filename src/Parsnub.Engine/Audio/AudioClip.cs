namespace Parsnub.Engine;

/// <summary>
/// A sound made in code. Its length is known from the start, so a game with no sound device knows what is playing
/// without ever making a sample.
/// </summary>
public sealed class AudioClip
{
    const float LongestEffect = 5;

    readonly Action<Span<short>> record;
    readonly Lock making = new();
    volatile short[]? samples;

    /// <param name="render">
    /// Fills a silent buffer, left and right in turn when <paramref name="stereo"/>. It runs on a background thread.
    /// </param>
    public AudioClip(string name, float seconds, Action<Span<float>> render, bool stereo = false)
        : this(name, seconds, stereo, samples => Quantize(render, samples)) { }

    AudioClip(string name, float seconds, bool stereo, Action<Span<short>> record)
    {
        Name = name;
        Frames = Math.Max(1, (int)MathF.Round(seconds * Mixer.SampleRate));
        Channels = stereo ? 2 : 1;
        this.record = record;
        if (!IsLong)
            ClipWorkshop.MakeWhenIdle(this);
    }

    /// <summary>A sound too long to be made in floats first: <paramref name="record"/> writes its finished samples.</summary>
    public static AudioClip Recorded(string name, float seconds, Action<Span<short>> record, bool stereo) =>
        new(name, seconds, stereo, record);

    public string Name { get; }
    public int Frames { get; }
    public int Channels { get; }
    public float Seconds => (float)Frames / Mixer.SampleRate;
    public bool IsReady => samples is not null || StreamedFrom is not null;

    /// <summary>Music and ambience: too big to make all in advance, or to keep for ever.</summary>
    internal bool IsLong => Seconds > LongestEffect;
    internal long Bytes => (long)Frames * Channels * sizeof(short);

    /// <summary>The recording that a long clip is played from, a little at a time, in place of holding its samples.</summary>
    internal string? StreamedFrom { get; private set; }
    internal bool IsStreamed => StreamedFrom is not null;
    internal short[]? Samples => samples;

    /// <summary>Has the clip made in the background, ahead of its first play, if there is a device to hear it.</summary>
    public void Prepare() => Mixer.Prepare(this);

    /// <summary>Makes a fresh copy of the sound on the calling thread, never from its recording.</summary>
    public float[] Render()
    {
        var made = new short[Frames * Channels];
        record(made);
        return [.. made.Select(sample => (float)sample / short.MaxValue)];
    }

    /// <summary>
    /// Makes the clip ready to play, on the calling thread, from its recording if the build made one. A clip that the
    /// workshop is making meanwhile is waited for rather than made twice.
    /// </summary>
    public void Make()
    {
        if (IsReady)
            return;
        lock (making)
        {
            if (IsReady)
                return;
            if (IsLong && ClipRecordings.Find(this) is { } recording)
            {
                StreamedFrom = recording;
                return;
            }
            var made = new short[Frames * Channels];
            if (!ClipRecordings.TryRead(this, made))
                record(made);
            samples = made;
        }
    }

    static void Quantize(Action<Span<float>> render, Span<short> samples)
    {
        using var scratch = new Scratch<float>(samples.Length);
        var exact = scratch.Span;
        render(exact);
        for (int i = 0; i < samples.Length; i++)
            samples[i] = (short)(Math.Clamp(exact[i], -1, 1) * short.MaxValue);
    }

    internal void Silence() => samples = new short[Frames * Channels];

    internal void Forget() => (samples, StreamedFrom) = (null, null);

    public override string ToString() => Name;
}
