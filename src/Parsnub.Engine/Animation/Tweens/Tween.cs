namespace Parsnub.Engine;

/// <summary>
/// Changes that run by themselves on scaled time, rest while their object is inactive and end with it. A new move,
/// turn, scale or fade replaces the object's last of that kind; value tweens run side by side.
/// </summary>
public static class Tween
{
    const Ease DefaultEase = Ease.OutExpo;

    /// <summary>Moves to a world position.</summary>
    public static void MoveTo(SceneObject target, Vector3 position, float seconds, Ease ease = DefaultEase) =>
        Start(target, new(TweenKind.MoveTo, seconds, ease) { From = target.Position, To = position });

    /// <summary>Moves along the object's own axes as they are now, on top of whatever else moves it.</summary>
    public static void MoveBy(SceneObject target, Vector3 amount, float seconds, Ease ease = DefaultEase) =>
        Start(target, new(TweenKind.MoveBy, seconds, ease) { To = target.ToWorldDirection(amount) });

    /// <summary>Turns the short way to Euler angles: in the world or, with <paramref name="local"/>, in the parent.</summary>
    public static void RotateTo(
        SceneObject target,
        Vector3 degrees,
        float seconds,
        Ease ease = DefaultEase,
        bool local = false
    ) =>
        Start(
            target,
            new(local ? TweenKind.RotateLocallyTo : TweenKind.RotateTo, seconds, ease)
            {
                FromRotation = local ? target.LocalRotation : target.Rotation,
                To = degrees,
            }
        );

    /// <summary>Turns about the object's own axes by a number of whole turns: 0.25 is a right angle.</summary>
    public static void RotateBy(SceneObject target, Vector3 turns, float seconds, Ease ease = DefaultEase) =>
        Start(target, new(TweenKind.RotateBy, seconds, ease) { FromRotation = target.LocalRotation, To = turns * 360 });

    public static void ScaleTo(SceneObject target, Vector3 scale, float seconds, Ease ease = DefaultEase) =>
        Start(target, new(TweenKind.ScaleTo, seconds, ease) { From = target.LocalScale, To = scale });

    /// <summary>Shakes the scale by up to an amount and returns it to what it was before this or any running punch.</summary>
    public static void PunchScale(SceneObject target, Vector3 amount, float seconds)
    {
        var from = target.GetOrNull<TweenRunner>()?.UnpunchedScale ?? target.LocalScale;
        Start(target, new(TweenKind.PunchScale, seconds, Ease.Linear) { From = from, To = amount });
    }

    /// <summary>Fades everything that is drawn on and below the object, each from its own alpha.</summary>
    public static void FadeTo(SceneObject target, float alpha, float seconds, Ease ease = Ease.Linear) =>
        Start(target, new(TweenKind.Fade, seconds, ease) { To = new(alpha) });

    public static void Value(SceneObject owner, float from, float to, float seconds, Ease ease, Action<float> apply) =>
        Value(owner, new Vector2(from), new Vector2(to), seconds, ease, value => apply(value.X));

    public static void Value(
        SceneObject owner,
        Vector2 from,
        Vector2 to,
        float seconds,
        Ease ease,
        Action<Vector2> apply
    ) =>
        Start(
            owner,
            new(TweenKind.Value, seconds, ease)
            {
                From = new(from, 0),
                To = new(to, 0),
                Apply = apply,
            }
        );

    static void Start(SceneObject target, in RunningTween tween) => target.GetOrAdd<TweenRunner>().Start(tween);
}
