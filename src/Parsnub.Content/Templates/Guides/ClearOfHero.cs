using FENWIX.Skiplane;

namespace Parsnub.Content.Templates;

/// <summary>
/// Lifts a sign's bubble, as the camera sees it, for as long as it would cover the hero; then lets it settle back. A
/// jump must never vanish behind the words that explain it.
/// </summary>
sealed class ClearOfHero : Component
{
    // Beyond his capsule: the leaves on his head, and a little air.
    const float Headroom = 1.2f;
    const float SettleSpeed = 3;

    public required Vector2 Size { get; init; }

    Vector3 rest;
    float lift;
    Player? hero;

    protected override void OnFirstFrame()
    {
        rest = Object.LocalPosition;
        hero = Find.First<Player>();
    }

    protected override void OnPresent()
    {
        Object.LocalPosition = rest;
        float needed = Object.Scale.X == 0 || Camera.Main is not { } camera || !hero.Exists() ? 0 : LiftToClear(camera);
        lift = MathF.Max(needed, Maths.MoveToward(lift, needed, SettleSpeed * Time.Delta));
        Position += (Camera.Main?.Up ?? Vector3.Up) * lift;
    }

    /// <summary>How far to move the bubble up the screen, at its own depth, so that its bottom edge clears his head.</summary>
    float LiftToClear(Camera camera)
    {
        var bubble = camera.Object.ToLocalPoint(Position);
        if (bubble.Z <= camera.Near)
            return 0;
        var half = Size * Object.Scale.X / 2;
        var (left, right, top) = (float.PositiveInfinity, float.NegativeInfinity, float.NegativeInfinity);
        var body = hero!.Get<Collider>().Bounds.Grown(new(0, Headroom / 2, 0)).Moved(new(0, Headroom / 2, 0));
        for (int corner = 0; corner < 8; corner++)
        {
            var point = new Vector3(
                (corner & 1) == 0 ? body.Min.X : body.Max.X,
                (corner & 2) == 0 ? body.Min.Y : body.Max.Y,
                (corner & 4) == 0 ? body.Min.Z : body.Max.Z
            );
            var seen = camera.Object.ToLocalPoint(point);
            if (seen.Z <= camera.Near)
                return 0;
            (left, right, top) = (
                MathF.Min(left, seen.X / seen.Z),
                MathF.Max(right, seen.X / seen.Z),
                MathF.Max(top, seen.Y / seen.Z)
            );
        }

        // In the camera's own slopes, where nearer and further things compare as they are drawn.
        bool beside = right < (bubble.X - half.X) / bubble.Z || left > (bubble.X + half.X) / bubble.Z;
        float bottom = (bubble.Y - half.Y) / bubble.Z;
        return beside || bottom >= top ? 0 : (top - bottom) * bubble.Z;
    }
}
