/*
 * Leaves subclasses only the fitting of their one shape, which then answers every query. The shape
 * is null until the first Fit.
 */
namespace Parsnub.Engine;

/// <summary>A collider that is one convex shape.</summary>
public abstract class SingleShapeCollider : Collider
{
    ConvexShape shape = null!;

    /// <summary>In the object's own space.</summary>
    public Vector3 Center
    {
        get;
        set => Reshape(ref field, value);
    }

    private protected abstract ConvexShape FitShape(Vector3 scale, Vector3 center);

    private protected sealed override void Fit(Vector3 scale) => shape = FitShape(scale, Center * scale);

    /// <summary>
    /// The box is ignored, since returning too many shapes is allowed; the span points at the field
    /// itself.
    /// </summary>
    internal sealed override ReadOnlySpan<ConvexShape> ShapesNear(Bounds localBox) => new(in shape);

    internal sealed override Bounds BoundsAt(in Placement at) => shape.BoundsAt(at);
}
