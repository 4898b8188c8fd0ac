namespace Parsnub.Engine;

/// <summary>It stays round on a stretched object, and takes the largest of the three scales.</summary>
public sealed class SphereCollider : SingleShapeCollider
{
    readonly RoundShape sphere = new();

    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    private protected override ConvexShape FitShape(Vector3 scale, Vector3 center)
    {
        var size = Vector3.Abs(scale);
        return sphere.Fit(new Segment(center, center), Radius * Math.Max(size.X, Math.Max(size.Y, size.Z)));
    }
}
