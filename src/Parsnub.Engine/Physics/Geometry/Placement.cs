namespace Parsnub.Engine;

/// <summary>Where a shape stands. Scale is built into the shape, so distances are the same on both sides.</summary>
readonly record struct Placement(Vector3 Position, Quaternion Rotation)
{
    public static readonly Placement Origin = new(Vector3.Zero, Quaternion.Identity);

    public static Placement Of(SceneObject item) => new(item.Position, item.Rotation);

    public Placement ToWorld(Placement other) => new(ToWorld(other.Position), Rotation * other.Rotation);

    public Vector3 ToWorld(Vector3 point) => Position + Rotation * point;

    public Vector3 ToLocal(Vector3 point) => DirectionToLocal(point - Position);

    public Placement ToLocal(Placement other) => new(ToLocal(other.Position), Rotation.Inverted * other.Rotation);

    public Vector3 DirectionToLocal(Vector3 direction) => Rotation.Inverted * direction;

    /// <summary>Turns a normal, removing the rounding that would keep a level surface from being exactly level.</summary>
    public Vector3 NormalToWorld(Vector3 normal)
    {
        var turned = Rotation * normal;
        var isLevel = turned.X * turned.X + turned.Z * turned.Z < 1e-9f;
        return isLevel ? new Vector3(0, float.CopySign(1, turned.Y), 0) : turned;
    }

    public Bounds ToWorld(Bounds box) => box.Transformed(Matrix4x4.CreateFromQuaternion(Rotation)).Moved(Position);

    public Bounds ToLocal(Bounds box) =>
        box.Moved(-Position).Transformed(Matrix4x4.CreateFromQuaternion(Rotation.Inverted));

    public bool IsNear(Placement other, float tolerance) =>
        Vector3.Distance(Position, other.Position) <= tolerance && IsTurnedLike(other.Rotation, tolerance);

    public bool IsTurnedLike(Quaternion other, float tolerance) =>
        Math.Min((Rotation - other).Length(), (Rotation + other).Length()) <= tolerance;

    /// <summary>An amount above 1 carries the movement on past <paramref name="to"/>.</summary>
    public static Placement Between(Placement from, Placement to, float amount) =>
        new(
            from.Position + (to.Position - from.Position) * amount,
            Quaternion.Slerp(from.Rotation, to.Rotation, amount).Normalized
        );
}
