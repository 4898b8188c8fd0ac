namespace Parsnub.Engine;

/// <summary>The path that its object has lately taken. It starts at the object, and ends where it is oldest.</summary>
public sealed class TrailRenderer : RibbonRenderer
{
    readonly List<(float Birth, bool IsJoined)> history = [];
    bool wasEmitting;

    /// <summary>While it is off, what has been laid fades away and the trail is left with a gap.</summary>
    public bool Emitting { get; set; } = true;

    /// <summary>Seconds for which a point lasts.</summary>
    public float Lifetime { get; set; } = 0.5f;

    /// <summary>The least distance between two points.</summary>
    public float Spacing { get; set; } = 0.15f;

    /// <summary>From the object to where the trail is laid, along the world's axes.</summary>
    public Vector3 Offset { get; set; }

    /// <summary>Lays no more, and destroys its object once the last point has gone.</summary>
    public bool DestroysWhenFaded { get; set; }

    public void Clear()
    {
        Points.Clear();
        history.Clear();
    }

    protected override void OnDisable() => Clear();

    protected override void OnPresent()
    {
        while (history.Count > 0 && Time.Now - history[0].Birth > Lifetime)
            DropOldest();
        if (DestroysWhenFaded && history.Count == 0)
            Object.Destroy();
        else if (Emitting && !DestroysWhenFaded)
            Lay();
        wasEmitting = Emitting;
    }

    protected override float ProgressAt(int index) => Maths.Fraction(0, Lifetime, Time.Now - history[index].Birth);

    protected override bool IsJoinedToLast(int index) => index > 0 && history[index].IsJoined;

    void DropOldest()
    {
        // Tracks must stay where they were laid, not creep along as the tail shortens.
        if (Points.Count > 1 && IsJoinedToLast(1))
            TextureStart += Vector3.Distance(Points[0], Points[1]);
        Points.RemoveAt(0);
        history.RemoveAt(0);
    }

    void Lay()
    {
        if (wasEmitting && IsJoinedToLast(Points.Count - 1) && Vector3.Distance(Points[^1], Points[^2]) < Spacing)
            (Points[^1], history[^1]) = (Position + Offset, (Time.Now, true));
        else
        {
            Points.Add(Position + Offset);
            history.Add((Time.Now, wasEmitting));
        }
    }
}
