namespace Parsnub.Engine;

enum TweenKind
{
    MoveTo,
    MoveBy,
    RotateTo,
    RotateLocallyTo,
    RotateBy,
    ScaleTo,
    PunchScale,
    Fade,
    Value,
}

/// <summary>A value, not an object, because some scripts start a tween anew in every frame.</summary>
record struct RunningTween(TweenKind Kind, float Seconds, Ease Ease)
{
    public Vector3 From { get; init; }
    public Vector3 To { get; init; }
    public Quaternion FromRotation { get; init; }
    public Action<Vector2>? Apply { get; init; }
    public float Elapsed { get; set; }

    /// <summary>The share of the change that has been made.</summary>
    public float Done { get; set; }

    public readonly bool IsOver => Elapsed >= Seconds;

    /// <summary>What the tween writes: two that write the same would fight.</summary>
    public readonly Channels Channel =>
        Kind switch
        {
            TweenKind.MoveTo or TweenKind.MoveBy => Channels.Position,
            TweenKind.RotateTo or TweenKind.RotateLocallyTo or TweenKind.RotateBy => Channels.Rotation,
            TweenKind.ScaleTo or TweenKind.PunchScale => Channels.Scale,
            TweenKind.Fade => Channels.Color,
            _ => Channels.None,
        };
}
