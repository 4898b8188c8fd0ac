/*
 * Stretches one unit cube by Size and the object's scale, and refits it after either changes.
 */
namespace Parsnub.Engine;

public sealed class BoxCollider : SingleShapeCollider
{
    readonly Polytope box = new(ConvexHull.UnitCube);

    public Vector3 Size
    {
        get;
        set => Reshape(ref field, value);
    } = Vector3.One;

    private protected override ConvexShape FitShape(Vector3 scale, Vector3 center) => box.Fit(Size * scale, center);
}
