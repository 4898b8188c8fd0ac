namespace FENWIX.Skiplane;

// The path drawn in the level as a cable, where its points were on the first frame.
public partial class WaypointManager
{
    public bool drawLine;
    public float LineThickness = 0.1f;

    /// <summary>The width at the line's end, when it is above -1.</summary>
    public float OverrideLineThickness = -1;
    public Color LineColor = Color.White;
    public Material LineMaterial = Material.Flat;

    /// <summary>Real milliseconds before the line appears.</summary>
    public long maxTimeout = 1000;

    readonly List<Vector3> waypoints_pos = [];
    SceneObject? line;
    float m_createdAt;

    public float EndLineThickness => OverrideLineThickness > -1 ? OverrideLineThickness : LineThickness;

    protected override void OnCreate() => m_createdAt = Time.RealNow;

    protected override void OnFirstFrame()
    {
        if (!drawLine || isEmpty)
            return;
        foreach (var point in waypoints)
            waypoints_pos.Add(point.Position);
        if (mode == WaypointMode.Loop)
            waypoints_pos.Add(waypoints_pos[0]);
    }

    protected override void OnEnable() => line?.Active = true;

    protected override void OnDisable() => line?.Active = false;

    protected override void OnDestroy() => line?.Destroy();

    void CreateLineWhenDue()
    {
        if (line is not null || (Time.RealNow - m_createdAt) * 1000 <= maxTimeout)
            return;
        line = Cables
            .Draw($"Line({Object.Name})", waypoints_pos, LineMaterial, LineColor, LineThickness, EndLineThickness)
            .Object;
    }
}
