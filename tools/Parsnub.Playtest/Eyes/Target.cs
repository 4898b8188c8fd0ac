namespace Parsnub.Playtest;

/// <summary>A goal as the bot sees it from frame to frame: where on it to come down, and whether the hero is there.</summary>
public sealed class Target
{
    const float EdgeMargin = 1.5f;
    const float Stride = 0.5f;

    readonly Vector3? offset;
    readonly List<Collider> colliders;
    readonly SplinePath? rail;

    public Target(Goal goal)
    {
        Object = Find.Named(goal.Name) ?? throw new PlaytestFailure($"sees nothing named \"{goal.Name}\"");
        offset = goal.Offset;
        colliders = Object.CollectInTree<Collider>([]);
        rail = Object.GetOrNull<SplinePath>();
    }

    public SceneObject Object { get; }

    /// <summary>Where the hero's feet should go.</summary>
    public Vector3 Aim { get; private set; }

    /// <summary>How far in from the edge that faces the hero the aim lies.</summary>
    public float Inset { get; private set; }

    public Vector3 Velocity { get; private set; }

    /// <summary>Aim at the middle even when there is room nearer, as for a spring or a button.</summary>
    public bool DeadCentre { get; init; }

    /// <summary>How near the aim he need come, for a thing that works at a touch from any side.</summary>
    public float Reach { get; init; }

    public bool IsSpot => offset is not null || (rail is null && SolidBounds() is null);

    /// <summary>
    /// Takes a fresh look. Its shape is known, but where it is only as far as the eyes saw it: the aim goes with the
    /// thing to where it was last seen.
    /// </summary>
    public void Observe(Eyes eyes)
    {
        var hero = eyes.Hero;
        var seen = eyes.Watch(Object);
        Velocity = seen.Velocity;

        if (offset is { } local)
            (Aim, Inset) = (Object.Position + Object.Rotation * local, 0);
        else if (rail is not null)
            (Aim, Inset) = (rail.Nearest(hero.position + hero.lateralVelocity * 0.3f, out _), 0);
        else if (SolidBounds() is { } bounds)
            AimAtNearSide(bounds, hero.position);
        else
            (Aim, Inset) = (Object.Position, 0);
        if (!seen.InView || eyes.AreLate)
            Aim = seen.ToWorld(Quaternion.Inverse(Object.Rotation) * (Aim - Object.Position));

        // Late eyes still expect what they see to go on as it went.
        if (seen.InView && eyes.AreLate)
            Aim += seen.Velocity * (Time.Now - seen.SeenAt);
    }

    public bool Carries(Player hero)
    {
        if (rail is not null && offset is null)
            return hero.onRails && hero.rails == rail;
        if (!hero.isGrounded && !(IsSpot && hero.onWater))
            return false;

        var way = Aim - hero.position;
        return IsSpot || DeadCentre
            ? way.Flat.Length() < 0.8f && MathF.Abs(way.Y + 1) < 2
            : colliders.Contains(hero.groundHit.Collider) && way.Flat.Length() < 1;
    }

    Bounds? SolidBounds()
    {
        Bounds? all = null;
        foreach (var collider in colliders)
        {
            if (collider is { IsRunning: true, IsTrigger: false })
                all = all?.Including(collider.Bounds) ?? collider.Bounds;
        }
        return all;
    }

    /// <summary>
    /// Feels its way over the top from the middle toward the hero, then steps back from the edge. What stands on the top,
    /// such as the Baby or a lamp, is no edge: the walk goes on past it, and the aim steps further in until it is clear.
    /// </summary>
    void AimAtNearSide(Bounds bounds, Vector3 hero)
    {
        var middle = bounds.Center with { Y = bounds.Max.Y };
        middle = TopUnder(middle, bounds.Size.Y + 1, out _) ?? middle;
        var toHero = (hero - middle).Flat;
        var step = toHero.Normalized * Stride;

        var edge = middle;
        float reach = 0;
        while (
            reach < toHero.Length() + EdgeMargin && step != Vector3.Zero && TopUnder(edge + step, 1, out _) is { } next
        )
            (edge, reach) = (next, reach + Stride);

        Inset = DeadCentre ? reach : MathF.Min(reach, EdgeMargin);
        var inward = step / Stride;
        Vector3? top = null;
        while (Inset < reach)
        {
            top = TopUnder(edge - inward * Inset, 2, out bool covered);
            if (!covered)
                break;
            Inset = MathF.Min(Inset + Stride, reach);
        }
        Aim = Inset == reach ? middle : top ?? edge - inward * Inset;
    }

    /// <summary>The target's own top under a point, and whether something else stands over it there.</summary>
    Vector3? TopUnder(Vector3 point, float depth, out bool covered)
    {
        covered = false;
        var from = point + Vector3.Up * 0.8f;
        float left = depth + 0.8f;
        for (int layer = 0; layer < 4 && Sight.Solid(from, Vector3.Down, left, out var hit); layer++)
        {
            if (colliders.Contains(hit.Collider))
                return hit.Point;
            covered = true;

            // A cast skips what it starts inside, so the next begins just within this thing.
            var within = hit.Point + Vector3.Down * 0.05f;
            left -= from.Y - within.Y;
            from = within;
        }
        return null;
    }
}
