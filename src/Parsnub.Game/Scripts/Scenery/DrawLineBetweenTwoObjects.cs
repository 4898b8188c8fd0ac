/// <summary>A line from its object to another, which follows both. Without a target it looks for one now and then.</summary>
public class DrawLineBetweenTwoObjects : Component
{
    public SceneObject? Target;

    /// <summary>Looked for when there is no <see cref="Target"/>.</summary>
    public string TargetName = "";
    public float LineThickness = 10;

    /// <summary>The width at the line's end, when it is above -1.</summary>
    public float OverrideLineThickness = -1;
    public Color LineColor = Color.White;
    public Material LineMaterial = Material.Flat;

    /// <summary>Real milliseconds between looks for the target.</summary>
    public long maxTimeout = 1000;

    LineRenderer? _renderer;
    float lastAttempt;

    public float EndLineThickness => OverrideLineThickness > -1 ? OverrideLineThickness : LineThickness;

    protected override void OnFirstFrame() => TryToCreateLine();

    // Late, or the line would trail a frame behind ends that move.
    protected override void OnLateFrame()
    {
        if (_renderer is null)
        {
            if ((Time.RealNow - lastAttempt) * 1000 > maxTimeout)
                TryToCreateLine();
        }
        else if (Target.Exists())
        {
            (_renderer.Points[0], _renderer.Points[1]) = (Position, Target.Position);
        }
        else
        {
            DestroyLine();
        }
    }

    protected override void OnEnable() => _renderer?.Object.Active = true;

    protected override void OnDisable() => _renderer?.Object.Active = false;

    protected override void OnDestroy() => DestroyLine();

    void TryToCreateLine()
    {
        lastAttempt = Time.RealNow;
        if (!Target.Exists())
            Target = TargetName == "" ? null : Find.Named(TargetName);
        if (Target is null)
            return;

        _renderer = Cables.Draw(
            $"Line({Object.Name})",
            [Position, Target.Position],
            LineMaterial,
            LineColor,
            LineThickness,
            EndLineThickness
        );
    }

    void DestroyLine()
    {
        _renderer?.Object.Destroy();
        _renderer = null;
    }
}
