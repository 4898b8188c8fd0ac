namespace Parsnub.Engine;

/// <summary>
/// A long recording played from its file, decoded a little ahead of the mixer, so that a song is never held whole in
/// memory. One thread feeds the streams and the mixer drains them; neither waits for the other. The stream runs on
/// past the clip's end into its start again, and a voice that does not loop simply stops reading.
/// </summary>
sealed class RecordingStream
{
    /// <summary>About three quarters of a second: far more than the feeder ever falls behind.</summary>
    public const int RingFrames = 1 << 15;

    /// <summary>
    /// The most that the feeder decodes before the mixer may play it, so that a new stream is heard once the first of
    /// these is decoded rather than its whole ring.
    /// </summary>
    const int StepFrames = 1 << 12;

    const int FeedMilliseconds = 20;

    static readonly object gate = new();
    static readonly object feeding = new();
    static readonly List<RecordingStream> active = [];
    static readonly Stack<RecordingStream> idle = new();
    static readonly AutoResetEvent wake = new(false);
    static RecordingStream[] round = new RecordingStream[4];
    static Thread? feeder;

    readonly short[] ring = new short[RingFrames * 2];
    AudioClip? clip;
    string? path;
    RecordingDecoder? decoder;
    long written;
    long played;
    volatile bool isReleased;
    bool isBroken;

    public short[] Ring => ring;

    /// <summary>Frames in the ring that the mixer may play, counted from the start of the stream.</summary>
    public long Written => Volatile.Read(ref written);

    /// <summary>Frames that the mixer has played. Only the mixer moves it.</summary>
    public long Played
    {
        get => Volatile.Read(ref played);
        set => Volatile.Write(ref played, value);
    }

    /// <summary>
    /// A stream of the clip from its start, which the feeder wakes to fill. Decoding takes too long for the caller's
    /// frame, so the sound starts a few milliseconds late, whole.
    /// </summary>
    public static RecordingStream Begin(AudioClip clip)
    {
        RecordingStream stream;
        lock (gate)
        {
            stream = idle.TryPop(out var reused) ? reused : new RecordingStream();
            (stream.clip, stream.path, stream.written, stream.played) = (clip, clip.StreamedFrom, 0, 0);
            (stream.isReleased, stream.isBroken, stream.decoder) = (false, false, null);
            active.Add(stream);
            feeder ??= StartFeeder();
        }
        wake.Set();
        return stream;
    }

    /// <summary>Hands the stream back; the feeder closes its file.</summary>
    public void Release() => isReleased = true;

    /// <summary>Tops up every stream that is playing, and puts away those that are done.</summary>
    internal static void Feed()
    {
        lock (feeding)
        {
            int count;
            lock (gate)
            {
                if (round.Length < active.Count)
                    round = new RecordingStream[active.Count * 2];
                active.CopyTo(round);
                count = active.Count;
            }
            for (int i = 0; i < count; i++)
            {
                var stream = round[i];
                if (!stream.isReleased)
                {
                    stream.TopUp();
                    continue;
                }
                stream.decoder?.Dispose();
                (stream.decoder, stream.clip, stream.path) = (null, null, null);
                lock (gate)
                {
                    active.Remove(stream);
                    idle.Push(stream);
                }
            }
        }
    }

    static Thread StartFeeder()
    {
        var thread = new Thread(FeedForever) { Name = "Recording feeder", IsBackground = true };
        thread.Start();
        return thread;
    }

    static void FeedForever()
    {
        while (true)
        {
            wake.WaitOne(FeedMilliseconds);
            Feed();
        }
    }

    void TopUp()
    {
        if (clip is not { } song || path is not { } recording)
            return;
        int channels = song.Channels;
        long at = written;
        for (long room = Played + RingFrames - at; room > 0; )
        {
            int ringAt = (int)(at & (RingFrames - 1));
            int count = (int)Math.Min(Math.Min(room, RingFrames - ringAt), StepFrames);
            Fill(recording, ring.AsSpan(ringAt * channels, count * channels));
            at += count;
            room -= count;
            Volatile.Write(ref written, at);
        }
    }

    void Fill(string from, Span<short> samples)
    {
        if (!isBroken)
        {
            try
            {
                decoder ??= RecordingDecoder.Open(from, clip!);
                decoder.Read(samples);
                return;
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidDataException)
            {
                Log.Error($"The recording of \"{clip}\" cannot be read, so it goes silent: {error.Message}");
                isBroken = true;
            }
        }
        samples.Clear();
    }
}
