namespace Parsnub.Engine;

/// <summary>The path that its object has lately taken, from the start at the object to the end at the oldest point.</summary>
public sealed class TrailRenderer : RibbonRenderer
{
    readonly List<float> births = [];

    /// <summary>While it is off, what has been laid fades away and nothing is added.</summary>
    public bool Emitting { get; set; } = true;

    /// <summary>Seconds for which a point lasts.</summary>
    public float Lifetime { get; set; } = 0.5f;

    /// <summary>The least distance between two points.</summary>
    public float Spacing { get; set; } = 0.15f;

    /// <summary>From the object to where the trail is laid, along the world's axes.</summary>
    public Vector3 Offset { get; set; }

    /// <summary>Lays no more, and destroys its object once the last point has gone.</summary>
    public bool DestroysWhenFaded { get; set; }

    bool wasEmitting;

    public void Clear()
    {
        Points.Clear();
        births.Clear();
    }

    protected override void OnDisable() => Clear();

    protected override void OnPresent()
    {
        while (births.Count > 0 && Time.Now - births[^1] > Lifetime)
        {
            Points.RemoveAt(Points.Count - 1);
            births.RemoveAt(births.Count - 1);
        }

        if (DestroysWhenFaded && births.Count == 0)
            Object.Destroy();
        else if (Emitting && !DestroysWhenFaded)
            Lay();
        wasEmitting = Emitting;
    }

    protected override float ProgressAt(int index) => Maths.Fraction(0, Lifetime, Time.Now - births[index]);

    void Lay()
    {
        // Joining up with an earlier stretch would draw a path that was never laid.
        if (!wasEmitting)
            Clear();

        if (Points.Count < 2 || Vector3.Distance(Points[0], Points[1]) >= Spacing)
        {
            Points.Insert(0, Position + Offset);
            births.Insert(0, Time.Now);
        }
        else
            (Points[0], births[0]) = (Position + Offset, Time.Now);
    }
}
