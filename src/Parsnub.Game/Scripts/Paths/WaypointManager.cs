namespace FENWIX.Skiplane;

/// <summary>
/// A path. It moves nothing itself: its follower heads for <see cref="current"/> and calls <see cref="Next"/> for as
/// long as it stands there.
/// </summary>
public partial class WaypointManager : Component
{
    public WaypointMode mode;

    /// <summary>How long each change of point takes, which is the follower's rest there.</summary>
    public float waitTime;
    public List<SceneObject> waypoints = [];

    SceneObject? m_current;
    bool m_pong;
    int m_next;
    float m_waited;

    public bool m_changing { get; private set; }

    public bool isEmpty => waypoints.Count == 0;

    /// <summary>The point to head for. An empty path has none.</summary>
    public SceneObject current => m_current.Exists() ? m_current : m_current = waypoints[0];

    public int index => isEmpty ? -1 : waypoints.IndexOf(current);

    /// <summary>
    /// Chooses the next point, which becomes current after the wait, or at once on a path with none. Calls during the
    /// wait are ignored.
    /// </summary>
    public void Next()
    {
        if (m_changing || isEmpty || PointAfter(index, waypoints.Count) is not { } next)
            return;
        if (waitTime <= 0)
            m_current = waypoints[next];
        else
            (m_changing, m_next, m_waited) = (true, next, 0);
    }

    protected override void OnFrame()
    {
        if (m_changing && (m_waited += Time.Delta) >= waitTime)
            (m_current, m_changing) = (waypoints[m_next], false);
        if (drawLine)
            CreateLineWhenDue();
    }

    int? PointAfter(int at, int count) =>
        mode switch
        {
            WaypointMode.Loop => (at + 1) % count,
            WaypointMode.PingPong => Bounce(at, count),
            WaypointMode.Random => Rng.Whole(0, count),
            WaypointMode.Once when at + 1 < count => at + 1,
            _ => null,
        };

    int Bounce(int at, int count)
    {
        m_pong = m_pong ? at > 0 : at + 1 == count;
        return Math.Clamp(m_pong ? at - 1 : at + 1, 0, count - 1);
    }
}
