namespace Parsnub.Engine;

/// <summary>It stays round on a stretched object, and takes the larger of the two scales across it.</summary>
public sealed class CapsuleCollider : SingleShapeCollider
{
    readonly RoundShape capsule = new();

    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    /// <summary>From tip to tip. Below twice the radius, the capsule is a sphere.</summary>
    public float Height
    {
        get;
        set => Reshape(ref field, value);
    } = 2;

    /// <summary>The object's own axis that the capsule lies along.</summary>
    public Axis Axis
    {
        get;
        set => Reshape(ref field, value);
    } = Axis.Y;

    private protected override ConvexShape FitShape(Vector3 scale, Vector3 center)
    {
        var (size, along) = (Vector3.Abs(scale), (int)Axis);
        var radius = Radius * Math.Max(size[(along + 1) % 3], size[(along + 2) % 3]);
        var toEnd = Vector3.Zero;
        toEnd[along] = Math.Max(Height * size[along] / 2 - radius, 0);
        return capsule.Fit(new Segment(center - toEnd, center + toEnd), radius);
    }
}

public enum Axis
{
    X,
    Y,
    Z,
}
