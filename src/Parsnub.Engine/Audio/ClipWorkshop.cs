namespace Parsnub.Engine;

/// <summary>
/// Makes clips on a background thread, so that no frame waits for one: first those that are wanted now, then every
/// short effect in advance. Nothing is made until it is started.
/// </summary>
static class ClipWorkshop
{
    const int LongClipsKept = 3;

    static readonly object gate = new();
    static readonly Queue<AudioClip> wanted = new(64);
    static readonly Queue<AudioClip> backlog = new();
    static readonly List<AudioClip> recentLongClips = new(LongClipsKept + 1);
    static Thread? worker;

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
            if (clip.IsReady || wanted.Contains(clip))
                return;
            wanted.Enqueue(clip);
            Monitor.Pulse(gate);
        }
    }

    static void KeepAmongRecent(AudioClip clip)
    {
        recentLongClips.Remove(clip);
        recentLongClips.Add(clip);
        if (recentLongClips.Count <= LongClipsKept)
            return;
        // A voice that is playing it holds on to the samples itself.
        recentLongClips[0].Forget();
        recentLongClips.RemoveAt(0);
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
