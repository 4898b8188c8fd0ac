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

    internal void See(Vector3 position, Quaternion rotation, Bounds bounds, float now)
    {
        bool seenJustBefore = seenInFrame == Time.FrameCount - 1;
        if (seenJustBefore && now > SeenAt)
            Velocity = (position - Position) / (now - SeenAt);
        else if (!seenJustBefore)
            Velocity = Vector3.Zero;
        (Position, Rotation, Bounds, SeenAt, seenInFrame) = (position, rotation, bounds, now, Time.FrameCount);
    }
}
