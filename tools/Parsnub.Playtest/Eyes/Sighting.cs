namespace Parsnub.Playtest;

/// <summary>What the bot last saw of one thing, and how it was moving then.</summary>
public sealed class Sighting(string name, Quaternion facing, Bounds? shape = null)
{
    public string Name { get; } = name;

    public Vector3 Position { get; set; }

    public Quaternion Rotation { get; private set; } = facing;

    public Vector3 Forward => Rotation * Vector3.Forward;

    /// <summary>A point measured from where it was seen, along its own axes.</summary>
    public Vector3 ToLocal(Vector3 point) => Quaternion.Inverse(Rotation) * (point - Position);

    public Vector3 ToWorld(Vector3 local) => Position + Rotation * local;

    /// <summary>The box round what is drawn of it.</summary>
    public Bounds Bounds { get; private set; } = shape ?? default;

    /// <summary>Watched from one sighting to the next; zero until it has been seen twice running.</summary>
    public Vector3 Velocity { get; set; }

    public bool InView { get; set; }

    public float SeenAt { get; private set; } = float.NegativeInfinity;

    internal long CheckedAt { get; set; } = -1;

    long seenInFrame = -2;

    /// <summary>What was seen of it frame by frame, for eyes that take it in late: the newest last, in a ring.</summary>
    Glimpse[]? glimpses;
    int glimpseCount;
    int newestGlimpse;
    long glimpsedInFrame = -2;

    const int Memory = 64;

    readonly record struct Glimpse(Vector3 Position, Quaternion Rotation, Bounds Bounds, float At);

    internal void See(Vector3 position, Quaternion rotation, Bounds bounds, float now)
    {
        bool seenJustBefore = seenInFrame == Time.FrameCount - 1;
        if (seenJustBefore && now > SeenAt)
            Velocity = (position - Position) / (now - SeenAt);
        else if (!seenJustBefore)
            Velocity = Vector3.Zero;
        (Position, Rotation, Bounds, SeenAt, seenInFrame) = (position, rotation, bounds, now, Time.FrameCount);
    }

    /// <summary>
    /// Sees it as it was a reaction time ago, and moving as it moved then. Whether it has been in view that long, so
    /// that it has been taken in at all.
    /// </summary>
    internal bool SeeLate(Vector3 position, Quaternion rotation, Bounds bounds, float now, float reaction)
    {
        glimpses ??= new Glimpse[Memory];
        if (glimpsedInFrame != Time.FrameCount - 1)
            glimpseCount = 0;
        newestGlimpse = (newestGlimpse + 1) % Memory;
        glimpses[newestGlimpse] = new(position, rotation, bounds, now);
        glimpseCount = Math.Min(glimpseCount + 1, Memory);
        glimpsedInFrame = Time.FrameCount;

        for (int back = 0; back < glimpseCount; back++)
        {
            var glimpse = Glimpsed(back);
            if (now - glimpse.At < reaction && back < Memory - 1)
                continue;
            Velocity =
                back + 1 < glimpseCount && Glimpsed(back + 1) is var before && glimpse.At > before.At
                    ? (glimpse.Position - before.Position) / (glimpse.At - before.At)
                    : Vector3.Zero;
            (Position, Rotation, Bounds, SeenAt) = (glimpse.Position, glimpse.Rotation, glimpse.Bounds, glimpse.At);
            return true;
        }
        return false;
    }

    Glimpse Glimpsed(int back) => glimpses![(newestGlimpse - back + Memory) % Memory];
}
