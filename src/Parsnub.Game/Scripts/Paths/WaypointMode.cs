namespace FENWIX.Skiplane;

/// <summary>Which point of a path comes next.</summary>
public enum WaypointMode
{
    Loop,
    PingPong,
    Random,

    /// <summary>The last point is final.</summary>
    Once,
}
