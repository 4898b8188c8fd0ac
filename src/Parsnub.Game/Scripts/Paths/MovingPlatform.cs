namespace FENWIX.Skiplane;

/// <summary>A platform that glides along the path on its object.</summary>
public class MovingPlatform : Component
{
    const float k_arrivalDistance = 0.01f;

    public float speed = 3;

    /// <summary>It has no path, and only carries whoever stands on it.</summary>
    public bool nowaypoints;

    /// <summary>How far it hangs below the path.</summary>
    public float VerticalOffset;

    /// <summary>Seconds before it sets off, counted from the touch if it waits for one.</summary>
    public float delay;

    /// <summary>It waits until something enters its trigger.</summary>
    public bool touchToStart;

    WaypointManager? waypoints;
    bool go;
    float timer;

    protected override void OnCreate()
    {
        Object.Tag = GameTags.Platform;
        waypoints = nowaypoints ? null : Get<WaypointManager>();
    }

    protected override void OnTriggerEnter(Collider other) => touchToStart = false;

    protected override void OnFrame()
    {
        if (touchToStart)
            return;
        if (!go)
            go = timer.CountTo(delay);
        else if (!nowaypoints && waypoints is { isEmpty: false })
            Follow(waypoints);
    }

    /// <summary>
    /// Goes a frame's distance along the path. What is left of it at a point that it passes without a rest is spent
    /// toward the next, so that a lap takes as long at any frame rate.
    /// </summary>
    void Follow(WaypointManager path)
    {
        float step = speed * Time.Delta;
        for (int legs = 0; legs <= path.waypoints.Count; legs++)
        {
            var target = path.current.Position + Vector3.Down * VerticalOffset;
            float left = Vector3.Distance(Position, target);
            Position = Position.MoveToward(target, step);
            if (Vector3.Distance(Position, target) > k_arrivalDistance)
                return;
            step -= left;
            path.Next();
            if (path.m_changing || step <= 0)
                return;
        }
    }
}
