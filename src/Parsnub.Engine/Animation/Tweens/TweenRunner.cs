/*
 * Keeps the running tweens of one object and writes their values to it in each OnAnimate. Start
 * adds a tween or puts it in the place of the one on the same channel; OnAnimate then advances
 * each, applies it and finally drops those that are over. Apply gets the share done before the
 * step as well, because MoveBy and Fade work by increments while the other kinds compute their
 * value afresh from the start.
 */
namespace Parsnub.Engine;

/// <summary>Runs the tweens of its object.</summary>
sealed class TweenRunner : Component
{
    static readonly Curve punch = Curve.Wobble(1);

    readonly List<RunningTween> tweens = [];
    readonly List<IColored> faded = [];

    /// <summary>The scale to which a running punch will return.</summary>
    public Vector3? UnpunchedScale =>
        IndexOf(Channels.Scale) is >= 0 and var i && tweens[i].Kind == TweenKind.PunchScale ? tweens[i].From : null;

    public void Start(in RunningTween tween)
    {
        // Keeps at most one tween on each channel but None, which is why IndexOf may stop at its
        // first match. The replaced tween stops where it is, without jumping to its end.
        if (tween.Channel != Channels.None && IndexOf(tween.Channel) is >= 0 and var replaced)
            tweens[replaced] = tween;
        else
            tweens.Add(tween);

        if (tween.Kind == TweenKind.Fade)
        {
            faded.Clear();
            // Collected once per fade, so what joins the tree later is left out. Inactive items
            // are included, or they would show unfaded when switched on midway.
            Object.CollectInTree(faded, includeInactive: true);
        }
    }

    protected override void OnAnimate()
    {
        // A callback may start further tweens; those wait for the next frame.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            float before = tween.Done;
            tween.Elapsed += Time.Delta;
            // Forcing 1 at the end lands exactly on the target and spares a tween of zero seconds
            // the division by zero.
            tween.Done = tween.IsOver ? 1 : tween.Ease.At(tween.Elapsed / tween.Seconds);
            tweens[i] = tween;
            Apply(tween, before);
        }
        // A tween of zero seconds started by a callback is over at once, but its Done is still 0,
        // so it stays until it has been applied.
        tweens.RemoveAll(static tween => tween.Done == 1 && tween.IsOver);
    }

    void Apply(in RunningTween tween, float before)
    {
        var value = Vector3.Lerp(tween.From, tween.To, tween.Done);
        switch (tween.Kind)
        {
            case TweenKind.MoveTo:
                Position = value;
                break;
            case TweenKind.MoveBy:
                // Adds only this step's share, 0.15 of the way when Done goes from 0.25 to 0.4, so
                // movement from elsewhere is kept.
                Position += tween.To * (tween.Done - before);
                break;
            case TweenKind.RotateTo:
                Rotation = Quaternion.Mix(tween.FromRotation, Quaternion.Euler(tween.To), tween.Done);
                break;
            case TweenKind.RotateLocallyTo:
                Object.LocalRotation = Quaternion.Mix(tween.FromRotation, Quaternion.Euler(tween.To), tween.Done);
                break;
            case TweenKind.RotateBy:
                // The angles are scaled, not the rotations mixed, so turns beyond half a circle
                // are made in full: two turns stand at 360 degrees when Done is 0.5.
                Object.LocalRotation = tween.FromRotation * Quaternion.Euler(value);
                break;
            case TweenKind.ScaleTo:
                Object.LocalScale = value;
                break;
            case TweenKind.PunchScale:
                // A hard punch must not turn a small thing inside out.
                Object.LocalScale = Vector3.Max(tween.From + tween.To * punch.Evaluate(tween.Done), tween.From / 10);
                break;
            case TweenKind.Fade when before < 1:
                // No starting alphas are stored, so each step closes a share of the gap that is
                // left. From 0.5 to 0.75 that is 0.25 / 0.5, which takes an alpha fading from 1 to
                // 0 from 0.5 to 0.25. The guard on before keeps the divisor above zero.
                CloseInOn(alpha: tween.To.X, share: (tween.Done - before) / (1 - before));
                break;
            case TweenKind.Value:
                tween.Apply!(new(value.X, value.Y));
                break;
        }
    }

    void CloseInOn(float alpha, float share)
    {
        foreach (var item in faded)
            item.Color = item.Color.WithAlpha(float.Lerp(item.Color.A, alpha, share));
    }

    int IndexOf(Channels channel)
    {
        for (int i = 0; i < tweens.Count; i++)
        {
            if (tweens[i].Channel == channel)
                return i;
        }
        return -1;
    }
}
