namespace Parsnub.Engine;

/// <summary>
/// Makes clips on a background thread, so that no frame waits for one: first those that are wanted now, then every
/// short effect in advance. Nothing is made until it is started.
/// </summary>
static class ClipWorkshop
{
    /// <summary>
    /// Of long clips made in play, because the build recorded none, enough for a world's song, the map's and an
    /// ambience, which a player goes back and forth between.
    /// </summary>
    const long LongClipBytesKept = 20 << 20;

    static readonly object gate = new();
    static readonly Queue<AudioClip> wanted = new(64);
    static readonly Queue<AudioClip> backlog = new();
    static readonly List<AudioClip> recentLongClips = [];
    static readonly List<AudioClip> waitingForCalm = [];
    static Thread? worker;
    static bool isSceneSettling;

    public static void Start()
    {
        if (worker is not null)
            return;
        worker = new Thread(Work) { Name = "Clip workshop", IsBackground = true };
        worker.Start();
    }

    public static void MakeWhenIdle(AudioClip clip)
    {
        lock (gate)
        {
            backlog.Enqueue(clip);
            Monitor.Pulse(gate);
        }
    }

    public static void MakeSoon(AudioClip clip)
    {
        lock (gate)
        {
            if (clip.IsLong)
                KeepAmongRecent(clip);
            if (clip.IsReady || wanted.Contains(clip) || waitingForCalm.Contains(clip))
                return;
            if (clip.IsLong && isSceneSettling)
            {
                waitingForCalm.Add(clip);
                return;
            }
            wanted.Enqueue(clip);
            Monitor.Pulse(gate);
        }
    }

    /// <summary>
    /// A scene's build and first picture are the most that the game ever holds at once, and mixing a song takes tens
    /// of megabytes for a moment, so songs asked for meanwhile wait until the scene has settled.
    /// </summary>
    public static void HoldLongClips()
    {
        lock (gate)
            isSceneSettling = true;
    }

    public static void ReleaseLongClips()
    {
        lock (gate)
        {
            if (!isSceneSettling)
                return;
            isSceneSettling = false;
            foreach (var clip in waitingForCalm)
                wanted.Enqueue(clip);
            waitingForCalm.Clear();
            Monitor.Pulse(gate);
        }
    }

    static void KeepAmongRecent(AudioClip clip)
    {
        recentLongClips.Remove(clip);
        recentLongClips.Add(clip);
        // A clip played from its recording holds next to nothing.
        recentLongClips.RemoveAll(static recent => recent.IsStreamed);
        long bytes = 0;
        foreach (var recent in recentLongClips)
            bytes += recent.Bytes;
        for (; bytes > LongClipBytesKept && recentLongClips.Count > 1; Forget(0))
            bytes -= recentLongClips[0].Bytes;
    }

    static void Forget(int index)
    {
        recentLongClips[index].Forget();
        recentLongClips.RemoveAt(index);
    }

    static void Work()
    {
        Niceness.GiveWay();
        while (true)
        {
            var clip = WaitForNext();
            try
            {
                clip.Make();
            }
            catch (Exception error)
            {
                Log.Error($"The sound \"{clip.Name}\" could not be made and stays silent: {error}");
                clip.Silence();
            }
        }
    }

    static AudioClip WaitForNext()
    {
        lock (gate)
        {
            AudioClip? clip;
            while (!wanted.TryDequeue(out clip) && !backlog.TryDequeue(out clip))
                Monitor.Wait(gate);
            return clip;
        }
    }
}
