namespace Parsnub.Playtest;

/// <summary>A round patch of an arena.</summary>
public readonly record struct Circle(Vector3 Centre, float Radius)
{
    public bool Holds(Vector3 point) => (point - Centre).Flat.Length() < Radius;

    public Vector3 Nearest(Vector3 point) => Centre + (point - Centre).Flat.ClampLength(Radius);
}

public sealed partial class Bot
{
    /// <summary>One frame's running toward a point of an arena, round whatever is in the way and out of whatever is too near.</summary>
    public void RunAround(Vector3 goal, Circle arena, params ReadOnlySpan<Circle> dangers)
    {
        var way = (arena.Nearest(goal) - Feet).Flat;
        var heading = way.Length() > 0.5f ? way.Normalized : Vector3.Zero;
        var escape = Vector3.Zero;
        foreach (var danger in dangers)
        {
            var toward = (danger.Centre - Feet).Flat;
            float distance = toward.Length();
            if (distance < danger.Radius)
                escape += WayOut(danger, toward, dangers) * (danger.Radius - distance);

            // Aims at the circle's edge instead, on the side where the goal lies unless the arena ends there.
            float halfWidth = MathF.Asin(MathF.Min(1, danger.Radius / distance)) * Maths.ToDegrees;
            float off = Maths.AngleBetween(toward.Yaw, heading.Yaw);
            if (heading == Vector3.Zero || MathF.Abs(off) > halfWidth || way.Length() < distance - danger.Radius)
                continue;
            float side = off < 0 ? -1 : 1;
            if (!arena.Holds(danger.Centre + Vector3.FromYaw(toward.Yaw + side * 110) * danger.Radius))
                side = Maths.AngleBetween(toward.Yaw, (arena.Centre - Feet).Yaw) < 0 ? -1 : 1;
            heading = Vector3.FromYaw(toward.Yaw + side * halfWidth);
        }
        Thumbs.Steer(heading + escape * 1.5f + (arena.Nearest(Feet) - Feet).Flat);
        Thumbs.Hold(Thumbs.Run);
    }

    /// <summary>
    /// Straight away from a danger's centre, or across if another danger lies close that way: squeezed between a
    /// landing boss and a spiked ball, backing off from the one runs him into the other.
    /// </summary>
    Vector3 WayOut(Circle danger, Vector3 toward, ReadOnlySpan<Circle> dangers)
    {
        const float Close = 3;
        var away = -toward.Normalized;
        foreach (var other in dangers)
        {
            var toOther = (other.Centre - Feet).Flat;
            if (other == danger || toOther.Length() > other.Radius + Close || Vector3.Dot(away, toOther) <= 0)
                continue;
            var across = Vector3.FromYaw(toward.Yaw + 90);
            return Vector3.Dot(across, toOther) > 0 ? -across : across;
        }
        return away;
    }
}
