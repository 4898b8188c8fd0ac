namespace Parsnub.Content.Templates;

/// <summary>Measures any solid piece from its collider, so that things can be fitted to it.</summary>
public static class Footprints
{
    /// <summary>An outline drawn up into a solid or a trigger.</summary>
    public static ConvexCollider Prism(Vector2[] outline, float bottom, float top, bool isTrigger = false) =>
        new() { Points = [.. outline.Level(bottom), .. outline.Level(top)], IsTrigger = isTrigger };

    extension(SceneObject piece)
    {
        /// <summary>In its own space.</summary>
        public Bounds SolidBounds => Bounds.Of(CornersOf(piece));

        /// <summary>A trigger that lies on its top, drawn in from the edge by about <paramref name="inset"/>.</summary>
        public ConvexCollider CoverOfTop(float height, float inset = 0)
        {
            var bounds = piece.SolidBounds;
            var shrink = Vector3.Max(new(0.3f), Vector3.One - new Vector3(inset) / bounds.Extents);
            var plan = CornersOf(piece).Select(corner => bounds.Center + (corner - bounds.Center) * shrink);
            return Prism(
                [.. plan.Select(point => new Vector2(point.X, point.Z)).Distinct()],
                bounds.Max.Y,
                bounds.Max.Y + height,
                isTrigger: true
            );
        }
    }

    static Vector3[] CornersOf(SceneObject piece) =>
        piece.Get<Collider>() switch
        {
            ConvexCollider hull => [.. hull.Points],
            BoxCollider box =>
            [
                .. new[] { -0.5f, 0.5f }
                    .SelectMany(y => Outlines.Rectangle(box.Size.X, box.Size.Z).Level(y * box.Size.Y))
                    .Select(corner => corner + box.Center),
            ],
            _ => throw new InvalidOperationException($"\"{piece.Name}\" needs a box or a hull to be measured by."),
        };
}
